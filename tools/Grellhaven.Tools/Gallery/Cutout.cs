/*
 * Trims a shot to the pixels that aren't zero and remembers where they lay, so that ContactSheet
 * can line up the frames of a strip.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grellhaven.Tools.Gallery;

/// <summary>What a shot on a clear ground painted, and where in the shot that lay.</summary>
sealed record Cutout(SKImage? Image, SKRectI Place)
{
    public static Cutout Of(SKBitmap shot)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(shot.GetPixelSpan());
        // The edges start inside out, so the first painted row sets them; right stays 0 only if
        // nothing was painted.
        int width = shot.Width, height = shot.Height, left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            // Right and bottom are exclusive: pixels 3 to 7 give 3 and 8.
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (right == 0)
            return new(null, SKRectI.Empty);

        var place = new SKRectI(left, top, right, bottom);
        using var whole = shot.PeekPixels();
        using var painted = whole.ExtractSubset(place);
        // Copies the pixels, since Easel.Shoot disposes of the bitmap.
        return new(SKImage.FromPixelCopy(painted), place);
    }

    /// <summary>The rectangle that holds all that the shots painted.</summary>
    public static SKRectI Around(IEnumerable<Cutout> shots) =>
        shots.Where(shot => shot.Image is not null).Select(shot => shot.Place).DefaultIfEmpty().Aggregate(SKRectI.Union);
}
