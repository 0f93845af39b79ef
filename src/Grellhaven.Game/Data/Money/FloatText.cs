using System.Globalization;

namespace Grellhaven;

/// <summary>
/// Floats as the money model writes, reads and rounds them: seven significant digits, "." for the point in every
/// language, and never an exponent. The seven digits hide binary noise, so 1.5 × 1.3 is 1.95.
/// </summary>
public static class FloatText
{
    /// <summary>From here on, seven significant digits leave no decimals to round.</summary>
    const float WholeFrom = 1e7f;

    /// <summary>The value in fixed-point form without trailing zeros.</summary>
    public static string General(float value)
    {
        if (!float.IsFinite(value) || value == 0)
            return "0";
        var text = value.ToString("G7", CultureInfo.InvariantCulture);
        return text.Contains('E') ? value.ToString(FixedPoint, CultureInfo.InvariantCulture) : text;
    }

    /// <summary>The number in the text; 0 when there is none.</summary>
    public static float Parse(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The value rounded to some decimals, halves away from zero.</summary>
    public static float Round(float value, int decimals) =>
        MathF.Abs(value) < WholeFrom ? (float)Math.Round((decimal)value, decimals, MidpointRounding.AwayFromZero) : value;

    /// <summary>Has room for the decimals of the smallest float.</summary>
    static readonly string FixedPoint = "0." + new string('#', 52);
}
