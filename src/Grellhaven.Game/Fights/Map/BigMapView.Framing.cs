namespace Grellhaven;

// Keeping the towns' names and chests whole at the edges of the screen.
public sealed partial class BigMapView
{
    /// <summary>How far inside the screen a name or a chest keeps, to count as whole.</summary>
    const float EdgeMargin = 6;

    /// <summary>How far from where it was asked for the map may stand to keep what it shows whole, in canvas units.</summary>
    static readonly Vector2 FramingReach = Canvas.Size / 2;

    const float FramingStep = 6;

    /// <summary>Whether a rectangle of the canvas lies partly on the screen and partly off it.</summary>
    public static bool IsCut(Rect piece) => piece.Overlaps(Canvas.Bounds) && !IsWhole(piece);

    static bool IsWhole(Rect piece) => Inner.Contains(piece.Min) && Inner.Contains(piece.Max);

    static Rect Inner => new(Canvas.Bounds.Min + new Vector2(EdgeMargin), Canvas.Bounds.Max - new Vector2(EdgeMargin));

    /// <summary>The names and chests of the towns shown, in the units of the overview's content; a chest as large as it swells.</summary>
    /// <remarks>Written out, as the map's first opening would otherwise spend its frame compiling queries over rectangles.</remarks>
    public List<Rect> TownMarks()
    {
        var (map, marks) = (bigMap.target, new List<Rect>());
        foreach (var town in levelMapList)
        {
            Add(town.LevelNameText.Node.Parent!);
            Add(town.UnLockLevelNameText.Node.Parent!);
            Add(town.BoxImage);
        }
        return marks;

        void Add(Node piece)
        {
            if (IsShownOn(piece, map))
                marks.Add(piece.Get<Beckon>() is null ? RectOn(piece, map) : Grown(RectOn(piece, map), Beckon.Largest / piece.Scale));
        }
    }

    static Rect Grown(Rect rect, float factor) => new(rect.Centre - rect.Size * factor / 2, rect.Centre + rect.Size * factor / 2);

    /// <summary>
    /// Narrows where the overview may stand so that at its furthest on each axis no name or chest of those level with the screen
    /// lies across an edge. The painted land has room enough round the towns for the map to stop a little short of its border.
    /// </summary>
    Rect KeepTownsWhole(Rect allowed)
    {
        var marks = TownMarks();
        var (at, scale) = (bigMap.target.LocalPosition, bigMap.target.Scale);
        List<(float Min, float Max)> level = [], beside = [];
        foreach (var mark in marks)
        {
            if (mark.Min.Y * scale + at.Y < Canvas.Height / 2 && mark.Max.Y * scale + at.Y > -Canvas.Height / 2)
                level.Add((mark.Min.X * scale, mark.Max.X * scale));
            if (mark.Min.X * scale + at.X < Canvas.Width / 2 && mark.Max.X * scale + at.X > -Canvas.Width / 2)
                beside.Add((mark.Min.Y * scale, mark.Max.Y * scale));
        }
        var (lowX, highX) = Narrow(allowed.Min.X, allowed.Max.X, level, Canvas.Width / 2);
        var (lowY, highY) = Narrow(allowed.Min.Y, allowed.Max.Y, beside, Canvas.Height / 2);
        return new(new(lowX, lowY), new(highX, highY));
    }

    /// <summary>The furthest places on one axis, each moved inwards until no mark lies across either edge; as they were where none does.</summary>
    static (float Low, float High) Narrow(float low, float high, List<(float Min, float Max)> spans, float halfScreen)
    {
        bool IsClear(float place)
        {
            foreach (var (min, max) in spans)
            {
                if (Across(min + place, max + place, -halfScreen) || Across(min + place, max + place, halfScreen))
                    return false;
            }
            return true;
        }

        bool Across(float min, float max, float edge) => min < edge + EdgeMargin && max > edge - EdgeMargin;

        float reach = Math.Min(high - low, halfScreen);
        float? narrowHigh = Search(high, -1), narrowLow = Search(low, 1);
        return narrowHigh is { } h && narrowLow is { } l && l <= h ? (l, h) : (low, high);

        float? Search(float from, int way)
        {
            for (float shift = 0; shift <= reach; shift += FramingStep / 2)
            {
                if (IsClear(from + way * shift))
                    return from + way * shift;
            }
            return null;
        }
    }

    /// <summary>
    /// Centres the overview on the current town, then moves it as little as it can, so that the town and its pin stand whole and
    /// every other name and chest is either whole or off the screen. At the closest zoom a region may not fit, so it steps back
    /// until one does: first to show the chest of the town just finished, if its reward waits, beside the current one.
    /// </summary>
    void FrameCurrentTown()
    {
        var town = levelMapList[LocationIndex];
        var finished = LocationIndex > 0 && levelMapList[LocationIndex - 1] is { isGetReward: TownRewardState.Waiting } before ? before : null;
        if (finished is null || !TryFrame(town, finished.BoxImage))
        {
            if (!TryFrame(town, null))
            {
                bigMap.LookAt(town.Node.LocalPosition, bigMap.maxDistance);
                ShowNamesByZoom();
            }
        }
    }

    bool TryFrame(LevelMap town, Node? alsoWhole)
    {
        var map = bigMap.target;
        for (float zoom = bigMap.maxDistance; zoom >= NamesZoom - 0.001f; zoom = MathF.Round(zoom - bigMap.dis, 3))
        {
            map.Scale = bigMap.distance = zoom;
            ShowNamesByZoom();
            bigMap.MoveTo(-town.Node.LocalPosition * zoom);
            List<Rect> focus = [RectOn(town.LockImage, map), RectOn(town.LevelNameText.Node.Parent!, map), RectOn(pin.Children[0], map)];
            if (alsoWhole is not null)
                focus.Add(RectOn(alsoWhole, map));
            if (BestPlace(TownMarks(), focus) is { } place)
            {
                map.LocalPosition = place;
                return true;
            }
        }
        return false;
    }

    /// <summary>The allowed place nearest to where the overview stands at which the focus is whole and no mark is cut.</summary>
    Vector2? BestPlace(List<Rect> marks, List<Rect> focus)
    {
        var map = bigMap.target;
        var (allowed, from, scale) = (bigMap.Allowed(), map.LocalPosition, map.Scale);
        var reach = new Rect(from - FramingReach, from + FramingReach).Intersect(allowed);
        var near = new Rect(Canvas.Bounds.Min - FramingReach, Canvas.Bounds.Max + FramingReach);
        marks = marks.FindAll(mark => OnCanvas(mark, from).Overlaps(near));

        Func<Rect, (float, float)> alongX = static rect => (rect.Min.X, rect.Max.X), alongY = static rect => (rect.Min.Y, rect.Max.Y);
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        var clamped = Vector2.Clamp(from, allowed.Min, allowed.Max);
        if (Fits(Along(clamped.X, alongX), Along(clamped.Y, alongY)))
            (best, bestDistance) = (clamped, Vector2.Distance(clamped, from));

        // The places of a grid over the reach, in rings round the one nearest to where the overview stands: the first ring that
        // can hold nothing nearer than the best place found ends the search. Whether a piece is whole on the screen, or reaches
        // onto it, is worked out once for each column and each row, so that trying a place is a look-up.
        int columns = (int)MathF.Floor(reach.Size.X / FramingStep), rows = (int)MathF.Floor(reach.Size.Y / FramingStep);
        var (xs, ys) = (Spans(columns, reach.Min.X, alongX), Spans(rows, reach.Min.Y, alongY));
        int centreX = Math.Clamp((int)MathF.Round((from.X - reach.Min.X) / FramingStep), 0, columns);
        int centreY = Math.Clamp((int)MathF.Round((from.Y - reach.Min.Y) / FramingStep), 0, rows);
        for (int ring = 0; ring <= Math.Max(columns, rows) && (ring - 0.5f) * FramingStep <= bestDistance; ring++)
        {
            for (int column = centreX - ring; column <= centreX + ring; column++)
            {
                bool isSide = column == centreX - ring || column == centreX + ring;
                for (int row = centreY - ring; row <= centreY + ring; row += isSide ? 1 : Math.Max(1, 2 * ring))
                {
                    if (column < 0 || column > columns || row < 0 || row > rows)
                        continue;
                    var place = reach.Min + new Vector2(column, row) * FramingStep;
                    float distance = Vector2.Distance(place, from);
                    if (distance < bestDistance && FitsAt(column, row))
                        (best, bestDistance) = (place, distance);
                }
            }
        }
        return best;

        bool FitsAt(int column, int row) => Fits(xs[column], ys[row]);

        // The focus must be whole, and each mark whole or off the screen.
        bool Fits((bool IsWhole, bool IsOn)[] x, (bool IsWhole, bool IsOn)[] y)
        {
            for (int i = 0; i < x.Length; i++)
            {
                bool isWhole = x[i].IsWhole && y[i].IsWhole;
                if (i < focus.Count ? !isWhole : x[i].IsOn && y[i].IsOn && !isWhole)
                    return false;
            }
            return true;
        }

        (bool IsWhole, bool IsOn)[][] Spans(int count, float first, Func<Rect, (float Min, float Max)> axis)
        {
            var spans = new (bool, bool)[count + 1][];
            for (int step = 0; step <= count; step++)
                spans[step] = Along(first + step * FramingStep, axis);
            return spans;
        }

        // For a place on one axis, the focus and then the marks: whether each is whole within the screen, and whether it reaches onto it.
        (bool IsWhole, bool IsOn)[] Along(float place, Func<Rect, (float Min, float Max)> axis)
        {
            var (inner, screen) = (axis(Inner), axis(Canvas.Bounds));
            var row = new (bool, bool)[focus.Count + marks.Count];
            for (int i = 0; i < row.Length; i++)
            {
                var (min, max) = axis(i < focus.Count ? focus[i] : marks[i - focus.Count]);
                var (low, high) = (min * scale + place, max * scale + place);
                row[i] = (low >= inner.Min && high <= inner.Max, high > screen.Min && low < screen.Max);
            }
            return row;
        }

        Rect OnCanvas(Rect piece, Vector2 place) => new(piece.Min * scale + place, piece.Max * scale + place);
    }

    static bool IsShownOn(Node piece, Node content)
    {
        for (var node = piece; node != content; node = node.Parent!)
        {
            if (!node.Active)
                return false;
        }
        return true;
    }

    static Rect RectOn(Node piece, Node content)
    {
        var rect = piece.Rect;
        var (a, b) = (content.ToLocal(piece.ToWorld(rect.Min)), content.ToLocal(piece.ToWorld(rect.Max)));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
