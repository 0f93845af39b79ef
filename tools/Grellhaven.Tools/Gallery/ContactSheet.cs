/*
 * Sets captioned shots in rows and paints them onto one page. Add only fixes where each cell goes
 * and lets the page grow; Save draws them all once the size is known. The sheet owns the images it
 * is given and frees them in Dispose.
 */
using Grellhaven.Desktop;
using SkiaSharp;

namespace Grellhaven.Tools.Gallery;

/// <summary>Captioned shots, set in rows like words on a page.</summary>
sealed class ContactSheet(float scale, SKColor ground) : IDisposable
{
    public static readonly SKColor Paper = new(0xe9, 0xcf, 0x98), Sand = new(0xdf, 0xab, 0x68), Dusk = new(0x5f, 0x78, 0x8c);

    /// <summary>
    /// At is the page point where the top left corner of Frame falls.
    /// </summary>
    readonly List<(string Caption, Cutout Shot, SKRectI Frame, SKPoint At)> cells = [];
    readonly SKFont font = new(SKTypeface.FromFamilyName("Roboto Slab"), 13 * scale);
    readonly int gap = (int)(10 * scale), captionHeight = (int)(18 * scale), pageWidth = (int)(1920 * scale);
    /// <summary>
    /// x is where the current row ends so far; width and height are the page's extent, closing gap
    /// included.
    /// </summary>
    int x, rowTop, width, height;

    /// <param name="frame">The part of the shot that the cell shows; by default what is painted.</param>
    public void Add(string caption, Cutout shot, SKRectI? frame = null)
    {
        var shown = frame ?? shot.Place;
        int cellWidth = Math.Max(shown.Width, (int)font.MeasureText(caption)) + gap;
        // At scale 1, with x at 1500, a cell of 420 needs 1930 pixels and wraps. A cell wider than
        // the page still goes in and widens the page.
        if (x + cellWidth + gap > pageWidth)
            NewRow();
        cells.Add((caption, shot, shown, new(x + gap, rowTop + captionHeight)));
        x += cellWidth;
        (width, height) = (Math.Max(width, x + gap), Math.Max(height, rowTop + captionHeight + shown.Height + gap));
    }

    /// <summary>Adds a row of the frames of one motion, all cut alike so that the movement shows.</summary>
    public void AddStrip(IReadOnlyList<(string Caption, Cutout Shot)> frames)
    {
        var frame = Cutout.Around(frames.Select(each => each.Shot));
        NewRow();
        foreach (var (caption, shot) in frames)
            Add(caption, shot, frame);
    }

    /// <summary>
    /// height lies below the tallest cell so far, so rows can't overlap, and a second call in a row
    /// changes nothing.
    /// </summary>
    public void NewRow() => (x, rowTop) = (0, height);

    public void Save(string path)
    {
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        using var ink = new SKPaint { Color = new SKColor(0x3a, 0x1f, 0x12), IsAntialias = true };
        canvas.Clear(ground);
        foreach (var (caption, shot, frame, at) in cells)
        {
            canvas.DrawText(caption, at.X, at.Y - 4 * scale, SKTextAlign.Left, font, ink);
            // Keeps the shot's offset within its frame: a shot from 120 in a frame from 100 lands
            // 20 pixels to the right.
            if (shot.Image is not null)
                canvas.DrawImage(shot.Image, at.X + shot.Place.Left - frame.Left, at.Y + shot.Place.Top - frame.Top, SKSamplingOptions.Default);
        }
        Camera.SavePng(page, path);
    }

    public void Dispose()
    {
        cells.ForEach(cell => cell.Shot.Image?.Dispose());
        font.Dispose();
    }
}
