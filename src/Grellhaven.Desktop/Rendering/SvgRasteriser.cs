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

    /// <summary>The pictures read so far, and the bytes that they are kept in.</summary>
    public (int Pictures, long Bytes) Kept => (drawings.Count, drawings.Values.Where(drawing => drawing.IsValueCreated).Sum(drawing => (long)drawing.Value.Packed.Length));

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
        PutOpacityOnPaint(document);

        using var svg = new SKSvg();
        return Drawing.Pack(svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{picture} cannot be drawn."));
    }

    /// <summary>
    /// A shape with an opacity of its own is painted on a layer as large as the picture, so a large picture with many such shapes takes
    /// several times as long; the layer also cuts the ends off some wide strokes. A shape that is only filled or only stroked looks the
    /// same with that opacity on its one paint.
    /// </summary>
    public static void PutOpacityOnPaint(XElement document)
    {
        var uses = document.Descendants().Where(element => element.Name.LocalName == "use")
            .ToLookup(use => ((string?)use.Attribute("href") ?? "").TrimStart('#'));
        foreach (var shape in document.Descendants().Where(element => Shapes.Contains(element.Name.LocalName)))
        {
            if (shape.Attribute("opacity") is not { } opacity || shape.Ancestors().Any(parent => parent.Name.LocalName is "clipPath" or "mask"))
                continue;
            string? paint = Inherited(shape, "fill", "black", uses, 0) == "none" ? "stroke" : Inherited(shape, "stroke", "none", uses, 0) == "none" ? "fill" : null;
            if (paint is null)
                continue;
            double own = (double?)shape.Attribute($"{paint}-opacity") ?? 1;
            shape.SetAttributeValue($"{paint}-opacity", own * (double)opacity);
            opacity.Remove();
        }
    }

    static readonly HashSet<string> Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon"];

    /// <summary>
    /// A paint as the shape inherits it, in place or from each use of it or of what holds it; null unless all of these agree. What is
    /// defined only to be used inherits nothing from where it is defined.
    /// </summary>
    static string? Inherited(XElement shape, string paint, string otherwise, ILookup<string, XElement> uses, int depth)
    {
        var found = new HashSet<string?>();
        for (var element = shape; ; element = element.Parent)
        {
            if ((string?)element.Attribute(paint) is { } given)
            {
                found.Add(given);
                break;
            }
            foreach (var use in element.Attribute("id") is { } id ? uses[id.Value] : [])
                found.Add(depth < 4 ? Inherited(use, paint, otherwise, uses, depth + 1) : null);
            if (element.Parent is null)
                found.Add(otherwise);
            if (element.Parent is null || element.Parent.Name.LocalName is "defs" or "symbol")
                break;
        }
        return found.Count == 1 ? found.Single() : null;
    }

    /// <summary>A picture's strokes and fills, compressed.</summary>
    sealed record Drawing(byte[] Packed, int Length)
    {
        public static Drawing Pack(SKPicture strokes)
        {
            using var plain = strokes.Serialize();
            using var room = SKData.Create(BrotliEncoder.GetMaxCompressedLength((int)plain.Size));
            BrotliEncoder.TryCompress(plain.Span, room.Span, out int written, quality: 5, window: 22);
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
