using System.Globalization;
using System.Text.RegularExpressions;

namespace Grellhaven;

// Reading. These unit letters are not the wallet's: here "g" is 10^9 and "aa" is 10^18.
public sealed partial class BigData
{
    const string Plain = @"[+-]?[0-9]+(?:\.[0-9]+)?";
    const string ShortUnits = "kmgbt";

    /// <summary>"aa" stands for this many groups of three digits.</summary>
    const int FirstLongUnit = 6;

    /// <summary>No text may ask for a number longer than this, which would only exhaust the memory.</summary>
    const int MaxExponent = 1_000_000;

    /// <summary>Whether the text is digits with an optional sign and an optional point between them.</summary>
    public static bool IsNumber(string? value) => value != null && PlainSyntax().IsMatch(value);

    /// <summary>A plain number without "+" and without needless zeros; null for any other text.</summary>
    public static string? GetNumberAndRemoveNone(string? value) => IsNumber(value) ? GetPower(value!, 0) : null;

    /// <summary>A plain number × 10 to the power, without needless zeros.</summary>
    public static string GetPower(string value, int power)
    {
        var (whole, fraction) = Split(value);
        var digits = new string('0', Math.Max(-power, 0)) + whole + fraction + new string('0', Math.Max(power, 0));
        var point = whole.Length + Math.Max(power, 0);
        var text = $"{ComputingUtils.WithoutLeadingZeros(digits.AsSpan(0, point))}.{digits[point..].TrimEnd('0')}".TrimEnd('.');
        return value.StartsWith('-') && text != "0" ? "-" + text : text;
    }

    static (string Whole, string Fraction) Split(string value)
    {
        var parts = value.TrimStart('+', '-').Split('.');
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }

    static string? ReadWithUnit(string? value)
    {
        if (UnitSyntax().Match(value?.ToLowerInvariant() ?? "") is not { Success: true } match)
            return null;
        var letters = match.Groups[2].Value;
        var groups = letters.Length == 1
            ? ShortUnits.IndexOf(letters[0]) + 1
            : FirstLongUnit + letters.Aggregate(0.0, (sum, letter) => sum * 26 + (letter - 'a'));
        return Raised(match.Groups[1].Value, 3 * groups);
    }

    static string? ReadWithExponent(string? value) => ExponentSyntax().Match(value ?? "") is { Success: true } match
        ? Raised(match.Groups[1].Value, double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
        : null;

    static string? Raised(string number, double exponent) => exponent <= MaxExponent ? GetPower(number, (int)exponent) : null;

    [GeneratedRegex($@"\A{Plain}\z")]
    private static partial Regex PlainSyntax();

    [GeneratedRegex($@"\A({Plain})([{ShortUnits}]|[a-z]{{2,}})\z")]
    private static partial Regex UnitSyntax();

    [GeneratedRegex($@"\A({Plain})E\+([0-9]+)\z")]
    private static partial Regex ExponentSyntax();
}
