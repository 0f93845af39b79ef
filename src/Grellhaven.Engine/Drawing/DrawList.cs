namespace Grellhaven.Engine;

/// <summary>A character at a size, or with an <paramref name="Outline"/> above 0 the halo of that width behind it.</summary>
public readonly record struct Glyph(int CodePoint, float Size, float Outline);

/// <summary>One thing to draw: a piece of a picture, or a glyph. Both are measured with y down; a glyph from its pen position.</summary>
public struct DrawCommand
{
    /// <summary>Null for a glyph.</summary>
    public Picture? Picture;
    public Glyph Glyph;

    /// <summary>The piece of the picture, in the picture's units.</summary>
    public Rect Source;

    /// <summary>Unless zero, only the side of the picture's centre that this points to is drawn.</summary>
    public Vector2 KeptSide;

    /// <summary>From the picture's or glyph's units to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>How many canvas units one unit of the picture is meant to cover: the host rasterises it that finely.</summary>
    public float Detail;

    public Color Color;
    public Rect Clip;
}

/// <summary>A frame, from back to front, ready for a host to draw.</summary>
public sealed class DrawList
{
    // A frame lists near a thousand commands: each is written once, in its place, and the array is kept from frame to frame.
    DrawCommand[] commands = new DrawCommand[256];
    int count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>The canvas rectangle that new commands are cut to.</summary>
    internal Rect Clip { get; set; }

    /// <summary>How much a transform enlarges.</summary>
    public static float Enlargement(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>A move by <paramref name="shift"/>, then <paramref name="m"/>: what a multiplication by a translation gives, for less.</summary>
    internal static Matrix3x2 Shifted(in Matrix3x2 m, Vector2 shift) =>
        m with { Translation = m.Translation + shift.X * new Vector2(m.M11, m.M12) + shift.Y * new Vector2(m.M21, m.M22) };

    public void Add(Picture picture, in Matrix3x2 transform, Color color, float detail) =>
        Add(picture, new Rect(Vector2.Zero, picture.Size), transform, color, detail);

    public void Add(Picture picture, Rect source, in Matrix3x2 transform, Color color, float detail, Vector2 keptSide = default)
    {
        if (color.A > 0 && !source.IsEmpty && source.Transform(transform).Overlaps(Clip))
            Write(picture, default, source, keptSide, transform, detail, color);
    }

    public void Add(Glyph glyph, in Matrix3x2 transform, Color color) => Write(null, glyph, default, default, transform, 0, color);

    /// <summary>Forgets the commands. The pictures that they named are the game's own, and the next frame writes over them.</summary>
    internal void Clear() => count = 0;

    void Write(Picture? picture, Glyph glyph, Rect source, Vector2 keptSide, in Matrix3x2 transform, float detail, Color color)
    {
        if (count == commands.Length)
            Array.Resize(ref commands, 2 * count);
        ref var command = ref commands[count++];
        command.Picture = picture;
        command.Glyph = glyph;
        command.Source = source;
        command.KeptSide = keptSide;
        command.Transform = transform;
        command.Detail = detail;
        command.Color = color;
        command.Clip = Clip;
    }
}
