using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>
/// A rasterised picture or glyph in premultiplied RGBA, trimmed to what is painted. A border of one pixel repeats its edge,
/// so that filtering never reaches a neighbour in the atlas.
/// </summary>
public sealed class Pixels : IDisposable
{
    const int PixelsPerBand = 100_000;

    // A large picture is painted in bands side by side, but on no more than a quarter of the cores, and on threads that give way:
    // the rest are left to the window, which in software draws each frame on several of them.
    static readonly ParallelOptions Sharing = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4), TaskScheduler = Background.Helpers };
    const uint Opaque = 0xFF000000;

    // Outside the collected heap, where megabytes that live for a moment would linger.
    readonly SKBitmap bitmap;
    readonly int start;

    Pixels(SKBitmap bitmap, SKRectI painted, Vector2 origin, Vector2 perUnit)
    {
        this.bitmap = bitmap;
        Stride = bitmap.Width;
        if (painted.IsEmpty)
            return;

        (start, Width, Height) = (painted.Top * Stride + painted.Left, painted.Width + 2, painted.Height + 2);
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
        for (int y = 0; y < Height; y++)
            (Row(y)[0], Row(y)[^1]) = (Row(y)[1], Row(y)[^2]);

        Area = new(origin + new Vector2(painted.Left, painted.Top) / perUnit, origin + new Vector2(painted.Right, painted.Bottom) / perUnit);

        // A row of the border stands beside every edge, so the solid part keeps one pixel from the edges of what is opaque.
        if (LargestOpaque() is var (left, top, right, bottom) && right - left > 2 && bottom - top > 2)
            Solid = new(origin + new Vector2(painted.Left + left, painted.Top + top) / perUnit, origin + new Vector2(painted.Left + right - 2, painted.Top + bottom - 2) / perUnit);
    }

    /// <summary>0 when nothing is painted.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels from the start of one row to that of the next.</summary>
    public int Stride { get; }

    /// <summary>What the pixels inside the border cover, in the units of the picture or glyph.</summary>
    public Rect Area { get; }

    /// <summary>A band across the area through which nothing shows, even when it is filtered; empty if there is none.</summary>
    public Rect Solid { get; }

    /// <summary>Paints an area at about <paramref name="scale"/> pixels a unit, and keeps what is not transparent. A large area is painted in bands, side by side.</summary>
    public static Pixels Paint(Rect area, float scale, Action<SKCanvas> paint)
    {
        int width = Math.Max(1, (int)MathF.Round(area.Size.X * scale)), height = Math.Max(1, (int)MathF.Round(area.Size.Y * scale));
        var perUnit = new Vector2(width, height) / area.Size;
        var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, Sharing.MaxDegreeOfParallelism);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, Sharing, PaintBand);
        return new(bitmap, PaintedPart(bitmap), area.Min, perUnit);

        void PaintBand(int band)
        {
            Background.WaitTurn();
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(1, 1);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(perUnit.X, perUnit.Y);
            canvas.Translate(-area.Min.X, -area.Min.Y);
            paint(canvas);
        }
    }

    public Span<uint> Row(int y) => All(bitmap).Slice(start + y * Stride, Width);

    public void Dispose() => bitmap.Dispose();

    static Span<uint> All(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Measured from inside the bitmap's border.</summary>
    static SKRectI PaintedPart(SKBitmap bitmap)
    {
        var all = All(bitmap);
        int width = bitmap.Width - 2, height = bitmap.Height - 2, left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = all.Slice((y + 1) * (width + 2) + 1, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)), Math.Min(top, y), y);
        }

        // One clear pixel is kept around the paint, for smooth edges when it is turned.
        return right < 0 ? SKRectI.Empty : new(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
    }

    /// <summary>
    /// A large opaque rectangle, in rows and columns counted with the border, each end past the last: the longest opaque run of one
    /// of a few rows, stretched up and down for as long as it stays opaque. A panel with soft edges or a shadow has no row that is
    /// opaque from end to end, but a broad middle that is.
    /// </summary>
    (int Left, int Top, int Right, int Bottom) LargestOpaque()
    {
        const int Rows = 7;
        (int Left, int Top, int Right, int Bottom) largest = default;
        long largestArea = 0;
        for (int candidate = 1; candidate <= Rows; candidate++)
        {
            int y = Height * candidate / (Rows + 1);
            var (left, right) = LongestOpaqueRun(Row(y));
            if ((long)(right - left) * Height <= largestArea)
                continue;
            int top = y, bottom = y + 1;
            while (top > 0 && IsOpaque(Row(top - 1)[left..right]))
                top--;
            while (bottom < Height && IsOpaque(Row(bottom)[left..right]))
                bottom++;
            if ((long)(right - left) * (bottom - top) > largestArea)
                (largest, largestArea) = ((left, top, right, bottom), (long)(right - left) * (bottom - top));
        }
        return largest;
    }

    static (int Left, int Right) LongestOpaqueRun(ReadOnlySpan<uint> row)
    {
        (int Left, int Right) longest = default;
        for (int at = 0; at < row.Length;)
        {
            int start = row[at..].IndexOfAnyInRange(Opaque, uint.MaxValue);
            if (start < 0)
                break;
            start += at;
            int end = row[start..].IndexOfAnyExceptInRange(Opaque, uint.MaxValue) is >= 0 and var length ? start + length : row.Length;
            if (end - start > longest.Right - longest.Left)
                longest = (start, end);
            at = end;
        }
        return longest;
    }

    static bool IsOpaque(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue);
}
