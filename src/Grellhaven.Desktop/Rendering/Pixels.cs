using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>
/// A rasterised picture or glyph in premultiplied RGBA, trimmed to what is painted. A border of one pixel repeats its edge,
/// so that filtering never reaches a neighbour in the atlas.
/// </summary>
/// <param name="Area">What the pixels inside the border cover, in the units of the picture or glyph.</param>
public sealed record Pixels(uint[] Data, int Width, int Height, Rect Area)
{
    public static readonly Pixels None = new([], 0, 0, default);

    /// <summary>Paints an area at about <paramref name="scale"/> pixels a unit, and keeps what is not transparent.</summary>
    public static Pixels Paint(Rect area, float scale, Action<SKCanvas> paint)
    {
        int width = Math.Max(1, (int)MathF.Round(area.Size.X * scale)), height = Math.Max(1, (int)MathF.Round(area.Size.Y * scale));
        var perUnit = new Vector2(width, height) / area.Size;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(perUnit.X, perUnit.Y);
            canvas.Translate(-area.Min.X, -area.Min.Y);
            paint(canvas);
        }

        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int left = width, right = -1, top = height, bottom = -1;
        for (int y = 0; y < height; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, right, top, bottom) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)), Math.Min(top, y), y);
        }
        if (right < 0)
            return None;

        // One clear pixel is kept around the paint, for smooth edges when it is turned.
        (left, top, right, bottom) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
        int keptWidth = right - left + 2, keptHeight = bottom - top + 2;
        var data = new uint[keptWidth * keptHeight];
        for (int y = 0; y < keptHeight; y++)
        {
            var row = data.AsSpan(y * keptWidth, keptWidth);
            all.Slice(Math.Clamp(top + y - 1, top, bottom - 1) * width + left, right - left).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        return new(data, keptWidth, keptHeight, new(area.Min + new Vector2(left, top) / perUnit, area.Min + new Vector2(right, bottom) / perUnit));
    }
}
