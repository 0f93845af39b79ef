namespace Grellhaven;

/// <summary>Five sockets, and a star in as many of them as a gunman has earned.</summary>
public sealed class StarRow : Component
{
    public readonly List<Node> stars = [];

    public int Count
    {
        get => stars.Count(static star => star.Active);
        set
        {
            for (int i = 0; i < stars.Count; i++)
                stars[i].SetActive(i < value);
        }
    }

    /// <summary>A row that starts at <paramref name="left"/> and is five times <paramref name="size"/> long.</summary>
    public static StarRow Build(Node parent, float size, float left, float y)
    {
        var row = parent.Group("Stars", left, y).Add<StarRow>();
        for (int i = 0; i < TeamManager.TopStar; i++)
        {
            row.Node.Icon("icons/star-empty", size, x: (i + 0.5f) * size);
            row.stars.Add(row.Node.Icon("icons/star", size, x: (i + 0.5f) * size).Node);
        }
        return row;
    }
}
