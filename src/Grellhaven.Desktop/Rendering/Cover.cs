namespace Grellhaven.Desktop;

/// <summary>
/// The parts of the canvas that opaque pictures fill, gathered from front to back. What lies under them need not be drawn: a
/// picture partly hidden is drawn in the pieces around what hides it. Where the screen is drawn in software, every pixel drawn
/// costs, and a dialog's panel would otherwise be drawn over the whole street beneath it.
/// </summary>
sealed class Cover
{
    // Smaller ones hide too little to be worth asking.
    const float LeastArea = 10_000;

    // Edges that meet on paper may miss by a rounding.
    const float Slack = 0.01f;

    // A picture is cut into no more pieces than this; what would take more is drawn whole where it is not yet cut.
    const int MostPieces = 8;

    readonly List<Rect> solids = [];
    Matrix3x2 toPixels = Matrix3x2.Identity, toCanvas = Matrix3x2.Identity;

    /// <summary>Starts a frame drawn through <paramref name="canvasToPixels"/>, an upright transform.</summary>
    public void Clear(in Matrix3x2 canvasToPixels)
    {
        solids.Clear();
        toPixels = canvasToPixels;
        Matrix3x2.Invert(canvasToPixels, out toCanvas);
    }

    public void Add(Rect solid)
    {
        // On whole pixels, the pieces around it meet between pixel centres, so none is drawn twice or missed.
        var pixels = solid.Transform(toPixels);
        solid = new Rect(new(MathF.Ceiling(pixels.Min.X), MathF.Ceiling(pixels.Min.Y)), new(MathF.Floor(pixels.Max.X), MathF.Floor(pixels.Max.Y))) is { IsEmpty: false } inside ? inside.Transform(toCanvas) : default;

        // The two tiles of a scrolling layer hide together what neither hides alone.
        if (solids is [.., var last] && last.Min.Y == solid.Min.Y && last.Max.Y == solid.Max.Y && last.Min.X <= solid.Max.X + Slack && solid.Min.X <= last.Max.X + Slack)
            solids[^1] = new(Vector2.Min(last.Min, solid.Min), Vector2.Max(last.Max, solid.Max));
        else if (!solid.IsEmpty && solid.Size.X * solid.Size.Y >= LeastArea)
            solids.Add(solid);
    }

    /// <summary>
    /// Adds to <paramref name="pieces"/> the parts of <paramref name="clip"/> through which something of the <paramref name="bounds"/>
    /// shows: the clip itself where nothing hides any of it, none where all is hidden.
    /// </summary>
    public void Uncovered(Rect clip, Rect bounds, List<Rect> pieces)
    {
        int first = pieces.Count;
        var seen = bounds.Intersect(clip);
        if (seen.IsEmpty)
            return;
        pieces.Add(clip);
        foreach (var solid in solids)
        {
            for (int i = first; i < pieces.Count; i++)
            {
                var piece = pieces[i].Intersect(seen);
                if (!piece.Overlaps(solid))
                    continue;
                var hidden = piece.Intersect(solid);
                bool below = hidden.Min.Y > piece.Min.Y + Slack, above = hidden.Max.Y < piece.Max.Y - Slack;
                bool left = hidden.Min.X > piece.Min.X + Slack, right = hidden.Max.X < piece.Max.X - Slack;
                int parts = (below ? 1 : 0) + (above ? 1 : 0) + (left ? 1 : 0) + (right ? 1 : 0);
                if (pieces.Count - first - 1 + parts > MostPieces)
                    continue;

                // Across the whole piece below and above what is hidden, and beside it only within its height.
                pieces.RemoveAt(i--);
                if (below)
                    pieces.Insert(++i, new(piece.Min, new(piece.Max.X, hidden.Min.Y)));
                if (above)
                    pieces.Insert(++i, new(new(piece.Min.X, hidden.Max.Y), piece.Max));
                if (left)
                    pieces.Insert(++i, new(new(piece.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)));
                if (right)
                    pieces.Insert(++i, new(new(hidden.Max.X, hidden.Min.Y), new(piece.Max.X, hidden.Max.Y)));
            }
        }
    }
}
