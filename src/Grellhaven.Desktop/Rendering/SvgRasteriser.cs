using System.Collections.Concurrent;
using System.IO.Compression;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Grellhaven.Desktop;

/// <summary>
/// Turns pictures into pixels, on any thread. Reading an SVG takes several times as long as painting it, and what was read
/// packs into far less room than pixels, so it is kept.
/// </summary>
public sealed class SvgRasteriser
{
    sealed record Source(string File, XElement Root);

    readonly ConcurrentDictionary<Picture, Lazy<Drawing>> drawings = new();

    // The parts of a sheet come one after another.
    Source? last;

    /// <param name="scale">Pixels to one unit of the picture.</param>
    public Pixels Rasterise(Picture picture, float scale)
    {
        using var drawing = DrawingOf(picture).Unpack();
        return Pixels.Paint(new Rect(Vector2.Zero, picture.Size), scale, canvas => canvas.DrawPicture(drawing));
    }

    /// <summary>Reads a picture now, so that only the painting is left when it is wanted.</summary>
    public void ReadAhead(Picture picture) => DrawingOf(picture);

    Drawing DrawingOf(Picture picture) => drawings.GetOrAdd(picture, key => new(() => Read(key))).Value;

    Drawing Read(Picture picture)
    {
        if (last is not { } source || source.File != picture.File)
            last = source = new(picture.File, XElement.Load(picture.File));

        var shown = source.Root.Elements().Where(child => picture.Part is null || child.Name.LocalName == "defs" || (string?)child.Attribute("id") == picture.Part);
        var document = new XElement(source.Root.Name, source.Root.Attributes(), shown);
        document.SetAttributeValue("width", picture.Size.X);
        document.SetAttributeValue("height", picture.Size.Y);

        using var svg = new SKSvg();
        return Drawing.Pack(svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{picture} cannot be drawn."));
    }

    /// <summary>A picture's strokes and fills, compressed.</summary>
    sealed record Drawing(byte[] Packed, int Length)
    {
        public static Drawing Pack(SKPicture strokes)
        {
            using var plain = strokes.Serialize();
            using var room = SKData.Create(BrotliEncoder.GetMaxCompressedLength((int)plain.Size));
            BrotliEncoder.TryCompress(plain.Span, room.Span, out int written, quality: 1, window: 18);
            return new(room.Span[..written].ToArray(), (int)plain.Size);
        }

        public SKPicture Unpack()
        {
            using var plain = SKData.Create(Length);
            BrotliDecoder.TryDecompress(Packed, plain.Span, out _);
            return SKPicture.Deserialize(plain);
        }
    }
}
