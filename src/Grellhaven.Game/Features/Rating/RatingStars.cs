namespace Grellhaven;

/// <summary>The row of five stars that a player picks a rating from.</summary>
static class RatingStars
{
    public const int Count = 5;

    public static List<Image> Build(Node body, float y)
    {
        var well = body.Panel("ui/inset", 548, 124, y: y).Named("Stars").Node;
        return [.. Enumerable.Range(0, Count).Select(i => well.Icon("icons/star-empty", 96, x: (i - 2) * 104).Touchable().Named($"Star{i + 1}"))];
    }

    /// <summary>Fills the first stars, which pop in one after the other, and empties the rest.</summary>
    public static void Paint(List<Image> stars, int count, Picture? filled, Picture? empty)
    {
        foreach (var (i, star) in stars.Index())
        {
            star.Node.KillTweens();
            (star.Picture, star.Node.Scale) = i < count ? (filled, 0.6f) : (empty, 1);
            if (i < count)
                star.Node.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetDelay(0.04f * i);
        }
    }
}
