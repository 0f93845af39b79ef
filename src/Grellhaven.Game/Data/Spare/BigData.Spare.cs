using System.Globalization;

namespace Grellhaven;

// What the number offers beyond the division that the timed task's bar needs.
public sealed partial class BigData
{
    public BigData(int value) : this(new BigInteger(value)) { }

    public BigData(long value) : this(new BigInteger(value)) { }

    public BigData(float value) : this(FloatText.General(value)) { }

    public BigData(double value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    public BigData(decimal value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    public BigData(BigInteger value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>The stored text. Setting it keeps a plain number as it is written and ignores anything else.</summary>
    public string NumberValue
    {
        get => m_numberValue;
        set => m_numberValue = IsNumber(value) ? value : m_numberValue;
    }

    public bool Valid => IsNumber(m_numberValue);

    public bool IsPlus => Valid && !IsNegative && !IsZero;

    public bool IsInteger => Valid && !m_numberValue.Contains('.');

    bool IsNegative => m_numberValue[0] == '-';

    /// <summary>Stores a plain number or a number with unit letters; false for any other text.</summary>
    public bool SetNumberValue(string? value)
    {
        var read = GetNumberAndRemoveNone(value) ?? ReadWithUnit(value);
        m_numberValue = read ?? m_numberValue;
        return read != null;
    }

    /// <summary>A plain number or a number with unit letters; null for any other text.</summary>
    public static BigData? Parse(string? value) => IsNumber(value) || IsNumberWithUnit(value) ? new BigData(value) : null;

    /// <summary>Reads a plain number only.</summary>
    public static bool TryParse(string? value, out BigData? bn)
    {
        bn = IsNumber(value) ? new BigData(value) : null;
        return bn is not null;
    }

    public static BigData? operator +(BigData? a, BigData? b) => Compute(a, b, (x, y, places) => Shifted(x + y, places));

    public static BigData? operator -(BigData? a, BigData? b) => Compute(a, b, (x, y, places) => Shifted(x - y, places));

    public static BigData? operator *(BigData? a, BigData? b) => Compute(a, b, (x, y, places) => Shifted(x * y, 2 * places));

    public static bool operator >(BigData? a, BigData? b) => a - b is { IsPlus: true };

    public static bool operator <(BigData? a, BigData? b) => b > a;

    public static bool operator >=(BigData? a, BigData? b) => a > b || a == b;

    public static bool operator <=(BigData? a, BigData? b) => a < b || a == b;

    /// <summary>Cuts the number itself to some decimals (0 leaves it whole) and returns its text.</summary>
    public string ToString(int decimal_length)
    {
        var surplus = Fraction.Length - decimal_length;
        if (decimal_length > 0 && surplus > 0)
            m_numberValue = GetPower(m_numberValue[..^surplus], 0);
        return m_numberValue;
    }

    /// <summary>The digits before the point, without a sign.</summary>
    public string GetIntegerNumber() => Split(m_numberValue).Whole;

    public int GetIntegerNumberLength() => GetIntegerNumber().Length;

    /// <summary>The digits after the point; "0" when there are none.</summary>
    public string GetDecimal() => IsInteger ? "0" : Fraction;

    public int GetDecimalLength() => GetDecimal().Length;

    /// <summary>The own value with its point moved: right for a positive number, left for any other.</summary>
    public string GetPower(int power) => GetPower(m_numberValue, IsPlus ? power : -power);

    // The display with unit letters, the inverse of reading them.

    /// <summary>Whether the text is a plain number followed by unit letters in either case, as in "1.5k" or "2AB".</summary>
    public static bool IsNumberWithUnit(string? data) => ReadWithUnit(data) != null;

    /// <summary>Whether the text is like "1.5E+3".</summary>
    public static bool IsScientificNotation(string? value) => ReadWithExponent(value) != null;

    /// <summary>The display text: the number cut to some decimals of its largest unit, then that unit.</summary>
    public string GetBigDataWithUnit(int decimal_length, bool ifZeroIgnore)
    {
        var number = GetCurrentMaxUnitNumber(decimal_length);
        if (ifZeroIgnore && number.Contains('.'))
            number = number.TrimEnd('0').TrimEnd('.');
        return number + GetCurrentMaxUnit();
    }

    public string GetCurrentMaxUnitNumber(int decimal_length)
    {
        var (whole, fraction) = Split(m_numberValue);
        var leading = (whole.Length - 1) % 3 + 1;
        var rest = whole[leading..] + fraction;
        var decimals = rest[..Math.Clamp(decimal_length, 0, rest.Length)];
        return $"{(IsNegative ? "-" : "")}{whole[..leading]}.{decimals}".TrimEnd('.');
    }

    public string GetCurrentMaxUnit()
    {
        var groups = (GetIntegerNumberLength() - 1) / 3;
        if (groups < FirstLongUnit)
            return groups == 0 ? "" : ShortUnits[groups - 1].ToString();
        var letters = "";
        for (var rest = groups - FirstLongUnit; rest > 0; rest /= 26)
            letters = (char)('a' + rest % 26) + letters;
        return letters.PadLeft(2, 'a');
    }
}
