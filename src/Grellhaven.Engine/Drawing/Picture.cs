using System.Globalization;
using System.Xml;

namespace Grellhaven.Engine;

/// <summary>The borders of a picture that keep their size when it is stretched.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>An SVG drawing, or one part of a rig's sheet. The engine knows only its measures; the host turns it into pixels.</summary>
public sealed class Picture
{
    readonly Lazy<Dictionary<string, Picture>> parts;

    Picture(string name, string file, Vector2 size, Borders? slice, string? part)
    {
        (Name, File, Size, Slice, Part) = (name, file, size, slice, part);
        parts = new(ReadParts);
    }

    public string Name { get; }
    public string File { get; }
    public Vector2 Size { get; }
    public Borders? Slice { get; }

    /// <summary>The id of the top-level group that this is, or null for the whole drawing.</summary>
    public string? Part { get; }

    /// <summary>The picture of a name or resource key.</summary>
    /// <exception cref="FileNotFoundException">There is none.</exception>
    public static Picture Load(string key) => Assets.Current.FindPicture(key) ?? throw new FileNotFoundException($"There is no picture \"{key}\".");

    public override string ToString() => Part is null ? Name : $"{Name}#{Part}";

    internal Picture? FindPart(string id) => parts.Value.GetValueOrDefault(id);

    internal static Picture? Open(string name, string file)
    {
        if (!System.IO.File.Exists(file))
            return null;
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers(reader["viewBox"]) is not [0, 0, var width, var height])
            throw new InvalidDataException($"{file} needs a viewBox that starts at 0 0.");
        Borders? slice = Numbers(reader["data-slice"]) is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null;
        return new Picture(name, file, new(width, height), slice, null);
    }

    static float[] Numbers(string? text) =>
        [.. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    Dictionary<string, Picture> ReadParts()
    {
        var found = new Dictionary<string, Picture>();
        using var reader = XmlReader.Create(File);
        while (reader.Read())
        {
            if (reader is { NodeType: XmlNodeType.Element, Depth: 1, LocalName: "g" } && reader["id"] is { } id)
                found[id] = new Picture(Name, File, Size, null, id);
        }
        return found;
    }
}
