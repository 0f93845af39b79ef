namespace Grellhaven.Desktop;

/// <summary>The parts of the canvas that opaque pictures fill, gathered from front to back. What lies under them need not be drawn.</summary>
sealed class Cover
{
    // Smaller ones hide too little to be worth asking.
    const float LeastArea = 10_000;

    // Edges that meet on paper may miss by a rounding.
    const float Slack = 0.01f;

    readonly List<Rect> solids = [];

    public void Clear() => solids.Clear();

    public void Add(Rect solid)
    {
        // The two tiles of a scrolling layer hide together what neither hides alone.
        if (solids is [.., var last] && last.Min.Y == solid.Min.Y && last.Max.Y == solid.Max.Y && last.Min.X <= solid.Max.X + Slack && solid.Min.X <= last.Max.X + Slack)
            solids[^1] = new(Vector2.Min(last.Min, solid.Min), Vector2.Max(last.Max, solid.Max));
        else if (!solid.IsEmpty && solid.Size.X * solid.Size.Y >= LeastArea)
            solids.Add(solid);
    }

    /// <summary>Moves the top and bottom of <paramref name="clip"/> in, past what is hidden of the <paramref name="bounds"/> within it; empty if all is.</summary>
    public Rect Narrow(Rect clip, Rect bounds)
    {
        var seen = bounds.Intersect(clip);
        var (bottom, top) = (clip.Min.Y, clip.Max.Y);
        foreach (var solid in solids)
        {
            if (solid.Min.X > seen.Min.X + Slack || solid.Max.X < seen.Max.X - Slack)
                continue;
            if (solid.Min.Y <= Math.Max(bottom, seen.Min.Y) + Slack)
                bottom = Math.Max(bottom, solid.Max.Y);
            else if (solid.Max.Y >= Math.Min(top, seen.Max.Y) - Slack)
                top = Math.Min(top, solid.Min.Y);
        }
        return Math.Max(bottom, seen.Min.Y) + Slack < Math.Min(top, seen.Max.Y) ? new(new(clip.Min.X, bottom), new(clip.Max.X, top)) : default;
    }
}
