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

    /// <summary>Reads a plain number, a number with unit letters or one with an exponent.</summary>
    public BigData(string? value) => CreateSelf(value);

    public static BigData Zero => new();

    public bool IsZero => m_numberValue == "0";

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

    public override bool Equals(object? obj) => obj is BigData other && other.m_numberValue == m_numberValue;

    public override int GetHashCode() => m_numberValue.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => m_numberValue;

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
