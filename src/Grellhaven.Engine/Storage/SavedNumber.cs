using System.Globalization;

namespace Grellhaven.Engine;

/// <summary>
/// A number as a save may hold it, written by the game or by a hand: " 42 ", "42.0", "4.2e1" and "1e3" all say what they mean,
/// whether they stand as a number or as a text. Every reader of a saved number goes through here, so that they all agree.
/// </summary>
/// <param name="Negative">Whether a minus sign stood before it; never for zero.</param>
/// <param name="Digits">The significant digits, without leading or trailing zeros; empty for zero.</param>
/// <param name="Point">Where the decimal point stands after the first of <see cref="Digits"/>: "1.5e3" has digits "15" and point 4.</param>
public readonly record struct SavedNumber(bool Negative, string Digits, long Point)
{
    /// <summary>Past this many digits a mantissa is no number that the game writes, and is not read.</summary>
    public const int MostDigits = 4096;

    public bool IsZero => Digits.Length == 0;

    public bool IsWhole => IsZero || Point >= Digits.Length;

    /// <summary>The number that a text says, with white space around it allowed; null when it says none.</summary>
    public static SavedNumber? Parse(ReadOnlySpan<char> text)
    {
        text = text.Trim();
        int at = 0;
        bool negative = false;
        if (at < text.Length && text[at] is '-' or '+')
            negative = text[at++] == '-';

        int wholeStart = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
            at++;
        var whole = text[wholeStart..at];
        ReadOnlySpan<char> fraction = [];
        if (at < text.Length && text[at] == '.')
        {
            int fractionStart = ++at;
            while (at < text.Length && char.IsAsciiDigit(text[at]))
                at++;
            fraction = text[fractionStart..at];
        }
        if (whole.Length + fraction.Length == 0 || whole.Length + fraction.Length > MostDigits)
            return null;

        long exponent = 0;
        if (at < text.Length && text[at] is 'e' or 'E')
        {
            at++;
            bool down = false;
            if (at < text.Length && text[at] is '-' or '+')
                down = text[at++] == '-';
            int exponentStart = at;
            while (at < text.Length && char.IsAsciiDigit(text[at]))
            {
                // Beyond any number that matters either way; the digits that follow change nothing.
                if (exponent < 1L << 40)
                    exponent = exponent * 10 + (text[at] - '0');
                at++;
            }
            if (at == exponentStart)
                return null;
            if (down)
                exponent = -exponent;
        }
        if (at != text.Length)
            return null;

        string digits = string.Concat(whole, fraction);
        int leading = digits.Length - digits.TrimStart('0').Length;
        digits = digits.Trim('0');
        if (digits.Length == 0)
            return new SavedNumber(false, "", 0);
        return new SavedNumber(negative, digits, whole.Length - leading + exponent);
    }

    /// <summary>The number as a double, infinities for those beyond its range.</summary>
    public double ToDouble()
    {
        if (IsZero)
            return 0;
        // The exponent is checked first: text of a point far out would be as long as the point is far.
        if (Point > 400)
            return Negative ? double.NegativeInfinity : double.PositiveInfinity;
        if (Point < -400)
            return Negative ? -0.0 : 0;
        var text = FormattableString.Invariant($"{(Negative ? "-" : "")}0.{Digits}e{Point}");
        return double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The whole number nearest to it towards zero, held within the range of an int.</summary>
    public int ToInt() => (int)Math.Clamp(Math.Truncate(ToDouble()), int.MinValue, int.MaxValue);

    /// <summary>
    /// The whole part in plain decimal digits, without a sign, "0" for none. A number of more than <paramref name="most"/> whole
    /// digits gives null, as does a negative one, since no amount is less than nothing.
    /// </summary>
    public string? WholeDigits(int most)
    {
        if (IsZero || Point <= 0)
            return "0";
        if (Negative || Point > most)
            return null;
        return Point >= Digits.Length ? Digits + new string('0', (int)(Point - Digits.Length)) : Digits[..(int)Point];
    }

    /// <summary>In plain decimal notation, never in exponent form: "1.5e3" is "1500", "25E-1" is "2.5". Null past <paramref name="most"/> digits.</summary>
    public string? Plain(int most = MostDigits)
    {
        if (IsZero)
            return "0";
        if (Point > most || Point < -most)
            return null;
        string whole, fraction;
        if (Point <= 0)
            (whole, fraction) = ("0", new string('0', (int)-Point) + Digits);
        else if (Point >= Digits.Length)
            (whole, fraction) = (Digits + new string('0', (int)Point - Digits.Length), "");
        else
            (whole, fraction) = (Digits[..(int)Point], Digits[(int)Point..]);
        var plain = fraction == "" ? whole : $"{whole}.{fraction}";
        return Negative ? "-" + plain : plain;
    }
}
