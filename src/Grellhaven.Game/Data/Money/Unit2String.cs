using System.Collections.Frozen;
using System.Globalization;

namespace Grellhaven;

/// <summary>Converts between the digit string of an amount and its short form, a mantissa with a unit.</summary>
public static partial class Unit2String
{
    /// <summary>Amounts of fewer digits are shown whole.</summary>
    const int ShortenedFrom = 5;

    /// <summary>The text of each unit, at its exponent ÷ 3.</summary>
    static readonly string[] UnitTexts =
        [.. Enum.GetValues<UnitType>().Select(unit => unit switch { UnitType.Default => "", UnitType.As => "as", _ => unit.ToString() })];

    static readonly FrozenDictionary<string, UnitType> Units =
        Enum.GetValues<UnitType>().ToFrozenDictionary(unit => UnitTexts[(int)unit / 3], StringComparer.Ordinal);

    /// <summary>The whole part of <paramref name="num"/> × the unit, as a digit string. What is not above zero gives "0".</summary>
    public static string UnitToString(float num, string? unit)
    {
        if (!(num > 0))
            return "0";
        num = MathF.Min(num, float.MaxValue);
        var type = UType(unit);
        return type == UnitType.Default
            ? new BigInteger(num).ToString(CultureInfo.InvariantCulture)
            : Str(FloatText.General(num), type);
    }

    /// <summary>The unit with this text, which is case-sensitive; <see cref="UnitType.Default"/> when there is none.</summary>
    public static UnitType UType(string? unit) => Units.GetValueOrDefault(unit ?? "");

    /// <summary>Moves the point of a decimal text right by the unit's exponent and drops the decimals that remain.</summary>
    public static string Str(string num, UnitType type)
    {
        var point = num.IndexOf('.');
        var whole = point < 0 ? num.AsSpan() : num.AsSpan(0, point);
        var decimals = point < 0 ? [] : num.AsSpan(point + 1);
        var exponent = (int)type;

        Span<char> digits = stackalloc char[whole.Length + exponent];
        digits.Fill('0');
        whole.CopyTo(digits);
        decimals[..Math.Min(decimals.Length, exponent)].CopyTo(digits[whole.Length..]);
        return ComputingUtils.WithoutLeadingZeros(digits);
    }

    /// <summary>
    /// The display text: cut, never rounded, to one decimal of the largest unit, as in "123.4K".
    /// With <paramref name="Separator"/>, a "|" stands before the unit. Beyond the last unit only the leading digits show.
    /// </summary>
    public static string StringToUnit(string num, bool Separator)
    {
        if (num.Length < ShortenedFrom)
            return num;
        var whole = WholeDigits(num);
        var tenth = num[whole];
        var bar = Separator ? "|" : "";
        return tenth == '0'
            ? string.Concat(num.AsSpan(0, whole), bar, UnitOf(num))
            : string.Concat(num.AsSpan(0, whole), ['.', tenth], bar, UnitOf(num));
    }

    public static string[] Str(string str, char c) => str.Split(c);

    /// <summary>The display parts of an amount whose mantissa is first rounded to one decimal.</summary>
    public static string[] ZUnit(float coin, string? unit) => DisplayParts(UnitToString(FloatText.Round(coin, 1), unit));

    /// <summary>The amount as it is displayed, as a mantissa and a unit.</summary>
    public static CoinCompany String2CoinAndUnit(string coin) => coin.Length < ShortenedFrom
        ? new CoinCompany(FloatText.Parse(coin), "")
        : new CoinCompany(FloatText.Parse(coin.AsSpan(0, WholeDigits(coin) + 1)) / 10, UnitOf(coin));

    static string[] DisplayParts(string digits) => Str(StringToUnit(digits, true), '|');

    static int WholeDigits(string digits) => (digits.Length - 1) % 3 + 1;

    static string UnitOf(string digits) => (digits.Length - 1) / 3 is var index && index < UnitTexts.Length ? UnitTexts[index] : "";
}
