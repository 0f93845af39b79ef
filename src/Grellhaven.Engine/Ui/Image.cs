namespace Grellhaven.Engine;

/// <summary>How an image shows a <see cref="Image.Fill"/> below 1.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise }

/// <summary>A picture over its node's rectangle, nine-sliced if the picture has borders. Without a picture it draws nothing but can take touches.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fits the picture inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Repeats the picture at its own size, shifted by <see cref="TileOffset"/>.</summary>
    public bool Tiled { get; set; }

    public Vector2 TileOffset { get; set; }

    /// <summary>Says that the picture has no pixel to see through. While it fills the canvas, nothing under it is listed.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Gives the node the picture's own size.</summary>
    public void SetNativeSize() => Node.Size = Picture?.Size ?? Node.Size;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        var box = Node.Rect;
        if (Picture is not { } picture || Fill <= 0 || box.IsEmpty)
            return;

        if (KeepAspect)
        {
            var half = picture.Size * Math.Min(box.Size.X / picture.Size.X, box.Size.Y / picture.Size.Y) / 2;
            box = new(box.Centre - half, box.Centre + half);
        }

        // From here on the box is measured like a picture: from its top left corner, y down.
        var painter = new Painter(list, picture, new Matrix3x2(1, 0, 0, -1, box.Min.X, box.Max.Y) * toCanvas, Color.Faded(alpha), Shown(box.Size));
        var stretch = box.Size / picture.Size;
        if (Tiled)
            DrawTiles(painter, box.Size);
        else if (picture.Slice is { } borders)
            DrawSlices(painter, box.Size, borders);
        else if (FillMethod == FillMethod.Clockwise && Fill < 1)
            DrawDial(painter, stretch);
        else
            painter.Paint(new(Vector2.Zero, picture.Size), new(Vector2.Zero, box.Size), Math.Max(stretch.X, stretch.Y));
    }

    /// <summary>Whether it paints over the whole canvas, at the place and opacity that the stage has worked out for it.</summary>
    internal bool HidesCanvas(in Matrix3x2 toCanvas, float alpha, Rect clip) =>
        IsOpaque && Picture is { Slice: null } && Fill >= 1 && !KeepAspect && !Tiled && Color.A * alpha >= 1
        && toCanvas is { M12: 0, M21: 0 } && clip.Contains(Canvas.Bounds) && Node.Rect.Transform(toCanvas).Contains(Canvas.Bounds);

    Rect Shown(Vector2 size) => FillMethod switch
    {
        FillMethod.FromLeft => new(0, 0, size.X * Fill, size.Y),
        FillMethod.FromBottom => new(0, size.Y * (1 - Fill), size.X, size.Y * Fill),
        _ => new(Vector2.Zero, size),
    };

    void DrawTiles(in Painter painter, Vector2 size)
    {
        var tile = painter.Picture.Size;
        for (float y = TileOffset.Y % tile.Y - tile.Y; y < size.Y; y += tile.Y)
        {
            for (float x = TileOffset.X % tile.X - tile.X; x < size.X; x += tile.X)
                painter.Paint(new(Vector2.Zero, tile), new(x, y, tile.X, tile.Y), 1);
        }
    }

    static void DrawSlices(in Painter painter, Vector2 size, Borders b)
    {
        // Borders that do not fit shrink together, so that corners stay round.
        var own = painter.Picture.Size;
        float k = Math.Min(1, Math.Min(size.X / (b.Left + b.Right), size.Y / (b.Top + b.Bottom)));
        ReadOnlySpan<float> sourceX = [0, b.Left, own.X - b.Right, own.X], sourceY = [0, b.Top, own.Y - b.Bottom, own.Y];
        ReadOnlySpan<float> x = [0, b.Left * k, size.X - b.Right * k, size.X], y = [0, b.Top * k, size.Y - b.Bottom * k, size.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                painter.Paint(Cell(sourceX, sourceY, column, row), Cell(x, y, column, row), k);
            }
        }

        // A middle of no width is read from a sliver, so that it can still be stretched.
        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
            new(new(xs[column], ys[row]), new(Math.Max(xs[column + 1], xs[column] + 0.001f), Math.Max(ys[row + 1], ys[row] + 0.001f)));
    }

    void DrawDial(in Painter painter, Vector2 stretch)
    {
        var half = painter.Picture.Size / 2;
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        ReadOnlySpan<Vector2> quarters = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];
        for (int i = 0; i < Fill * 4; i++)
        {
            var source = new Rect(quarters[i] * half, (quarters[i] + Vector2.One) * half);
            var keptSide = i + 1 > Fill * 4 ? new Vector2(-cos, -sin) : default;
            painter.Paint(source, new(source.Min * stretch, source.Max * stretch), Math.Max(stretch.X, stretch.Y), keptSide);
        }
    }

    readonly record struct Painter(DrawList List, Picture Picture, Matrix3x2 BoxToCanvas, Color Color, Rect Shown)
    {
        // The same for the nine pieces of a sliced picture, or the many of a tiled one.
        readonly float boxEnlargement = DrawList.Enlargement(BoxToCanvas);

        public void Paint(Rect source, Rect place, float enlargement, Vector2 keptSide = default)
        {
            var visible = place.Intersect(Shown);
            if (visible.IsEmpty || source.IsEmpty)
                return;
            var scale = place.Size / source.Size;
            var shift = place.Min - source.Min * scale;
            var piece = visible == place ? source : new Rect((visible.Min - shift) / scale, (visible.Max - shift) / scale);
            // A scale and a shift, then the box's way to the canvas, written out as one matrix.
            var (across, down) = (new Vector2(BoxToCanvas.M11, BoxToCanvas.M12), new Vector2(BoxToCanvas.M21, BoxToCanvas.M22));
            var (x, y, at) = (across * scale.X, down * scale.Y, BoxToCanvas.Translation + shift.X * across + shift.Y * down);
            List.Add(Picture, piece, new Matrix3x2(x.X, x.Y, y.X, y.Y, at.X, at.Y), Color, enlargement * boxEnlargement, keptSide);
        }
    }
}
