/*
 * Builds colours from bytes or hex text and blends them: Hex relies on TryParse, which unpacks the
 * digits and has Bytes scale them to floats; no step clamps a channel.
 */
using System.Globalization;

namespace Grellhaven.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White beneath the zero alpha, so a Lerp between this and White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Six or eight digits always fit a uint; signs and spaces fail the parse.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba))
            return false;
        // Without alpha digits the colour is opaque: "#336699" parses to 0x336699 and becomes
        // 0x336699ff.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xff;
        color = Bytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates: from 0 to 1 at 1.5 gives 1.5.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}
