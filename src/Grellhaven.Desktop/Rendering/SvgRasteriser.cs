using System.Xml.Linq;
using Svg.Skia;

namespace Grellhaven.Desktop;

/// <summary>Turns pictures into pixels. It remembers the last file, because the parts of a sheet come one after another.</summary>
public sealed class SvgRasteriser
{
    (string File, XElement Root)? last;

    /// <param name="scale">Pixels to one unit of the picture.</param>
    public Pixels Rasterise(Picture picture, float scale)
    {
        if (last?.File != picture.File)
            last = (picture.File, XElement.Load(picture.File));
        var root = last.Value.Root;

        var shown = root.Elements().Where(child => picture.Part is null || child.Name.LocalName == "defs" || (string?)child.Attribute("id") == picture.Part);
        var document = new XElement(root.Name, root.Attributes(), shown);
        document.SetAttributeValue("width", picture.Size.X);
        document.SetAttributeValue("height", picture.Size.Y);

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException($"{picture} cannot be drawn.");
        return Pixels.Paint(new Rect(Vector2.Zero, picture.Size), scale, canvas => canvas.DrawPicture(drawing));
    }
}
