using System.Globalization;

namespace Grellhaven;

/// <summary>
/// A signed decimal number of any size, kept as text. It divides two amounts for the timed task's bar.
/// Nothing here throws: unreadable text is 0, and arithmetic on a missing number gives none.
/// </summary>
public sealed partial class BigData
{
    /// <summary>The decimals that a quotient keeps.</summary>
    public const int num = 30;

    string m_numberValue = "0";

    public BigData() { }

    public BigData(int value) : this(new BigInteger(value)) { }

    public BigData(long value) : this(new BigInteger(value)) { }

    public BigData(float value) : this(FloatText.General(value)) { }

    public BigData(double value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    public BigData(decimal value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    public BigData(BigInteger value) : this(value.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>Reads a plain number, a number with unit letters or one with an exponent.</summary>
    public BigData(string? value) => CreateSelf(value);

    public static BigData Zero => new();

    /// <summary>The stored text. Setting it keeps a plain number as it is written and ignores anything else.</summary>
    public string NumberValue
    {
        get => m_numberValue;
        set => m_numberValue = IsNumber(value) ? value : m_numberValue;
    }

    public bool Valid => IsNumber(m_numberValue);

    public bool IsPlus => Valid && !IsNegative && !IsZero;

    public bool IsInteger => Valid && !m_numberValue.Contains('.');

    public bool IsZero => m_numberValue == "0";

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

    /// <summary>The quotient, cut to 30 decimals, or to none when it has about 30 digits anyway. Dividing by zero gives 0.</summary>
    public static BigData? operator /(BigData? a, BigData? b) => Compute(a, b, (x, y, _) =>
    {
        if (y.IsZero)
            return Zero;
        var extra = DigitCount(x) - DigitCount(y) < num ? num : 0;
        return Shifted(x * BigInteger.Pow(10, extra) / y, extra);
    });

    public static bool operator ==(BigData? a, BigData? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(BigData? a, BigData? b) => !(a == b);

    public static bool operator >(BigData? a, BigData? b) => a - b is { IsPlus: true };

    public static bool operator <(BigData? a, BigData? b) => b > a;

    public static bool operator >=(BigData? a, BigData? b) => a > b || a == b;

    public static bool operator <=(BigData? a, BigData? b) => a < b || a == b;

    public override bool Equals(object? obj) => obj is BigData other && other.m_numberValue == m_numberValue;

    public override int GetHashCode() => m_numberValue.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => m_numberValue;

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

    string Fraction => Split(m_numberValue).Fraction;

    void CreateSelf(string? value) => m_numberValue = GetNumberAndRemoveNone(value) ?? ReadWithUnit(value) ?? ReadWithExponent(value) ?? "0";

    /// <summary>Runs an operation on the two numbers scaled to integers; it is also told by how many places.</summary>
    static BigData? Compute(BigData? a, BigData? b, Func<BigInteger, BigInteger, int, BigData> operation)
    {
        if (a is null || b is null)
            return null;
        var places = Math.Max(a.Fraction.Length, b.Fraction.Length);
        return operation(a.Scaled(places), b.Scaled(places), places);
    }

    BigInteger Scaled(int places) => BigInteger.Parse(GetPower(m_numberValue, places), CultureInfo.InvariantCulture);

    static BigData Shifted(BigInteger value, int places) => new(GetPower(value.ToString(CultureInfo.InvariantCulture), -places));

    static int DigitCount(BigInteger value) => BigInteger.Abs(value).ToString(CultureInfo.InvariantCulture).Length;
}
