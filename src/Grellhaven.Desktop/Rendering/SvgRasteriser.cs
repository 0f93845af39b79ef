using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Grellhaven.Desktop;

/// <summary>
/// Turns pictures into pixels, on any thread. Reading an SVG takes several times as long as painting it, and what was read
/// takes far less room than pixels, so it is kept.
/// </summary>
public sealed class SvgRasteriser
{
    sealed record Source(string File, XElement Root);

    readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> drawings = new();

    // The parts of a sheet come one after another.
    Source? last;

    /// <param name="scale">Pixels to one unit of the picture.</param>
    public Pixels Rasterise(Picture picture, float scale)
    {
        var drawing = Read(picture);
        return Pixels.Paint(new Rect(Vector2.Zero, picture.Size), scale, canvas => canvas.DrawPicture(drawing));
    }

    /// <summary>The picture as strokes and fills, which are worked out only the first time.</summary>
    public SKPicture Read(Picture picture) => drawings.GetOrAdd(picture, key => new(() => Parse(key))).Value;

    SKPicture Parse(Picture picture)
    {
        if (last is not { } source || source.File != picture.File)
            last = source = new(picture.File, XElement.Load(picture.File));

        var shown = source.Root.Elements().Where(child => picture.Part is null || child.Name.LocalName == "defs" || (string?)child.Attribute("id") == picture.Part);
        var document = new XElement(source.Root.Name, source.Root.Attributes(), shown);
        document.SetAttributeValue("width", picture.Size.X);
        document.SetAttributeValue("height", picture.Size.Y);

        // Disposing the reader would take its drawing with it.
        return new SKSvg().FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{picture} cannot be drawn.");
    }
}
