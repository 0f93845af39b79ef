using System.Globalization;

namespace Grellhaven;

/// <summary>Arithmetic on amounts held as digit strings: "0" to "9" only, without leading zeros, never negative.</summary>
public static partial class ComputingUtils
{
    const int StackDigits = 128;

    public static string Add(string num1, string num2)
    {
        var length = Math.Max(num1.Length, num2.Length) + 1;
        var sum = length <= StackDigits ? stackalloc char[length] : new char[length];
        var carry = 0;
        for (var place = 1; place <= length; place++)
        {
            var digit = DigitAt(num1, place) + DigitAt(num2, place) + carry;
            carry = digit > 9 ? 1 : 0;
            sum[^place] = (char)('0' + digit - 10 * carry);
        }
        return WithoutLeadingZeros(sum);
    }

    /// <summary>The difference, with a "-" in front when <paramref name="num2"/> is the larger.</summary>
    public static string Sub(string num1, string num2)
    {
        if (Num1BiggerThanNum2(num1, num2) < 0)
            return "-" + Sub(num2, num1);

        var length = num1.Length;
        var difference = length <= StackDigits ? stackalloc char[length] : new char[length];
        var borrow = 0;
        for (var place = 1; place <= length; place++)
        {
            var digit = DigitAt(num1, place) - DigitAt(num2, place) - borrow;
            borrow = digit < 0 ? 1 : 0;
            difference[^place] = (char)('0' + digit + 10 * borrow);
        }
        return WithoutLeadingZeros(difference);
    }

    /// <summary>1 when the first amount is the larger, −1 when the second is, 0 when they are equal. Takes strings or arrays.</summary>
    public static int Num1BiggerThanNum2(ReadOnlySpan<char> num1, ReadOnlySpan<char> num2) =>
        Math.Sign(num1.Length != num2.Length ? num1.Length - num2.Length : num1.SequenceCompareTo(num2));

    /// <summary>
    /// The boss's health bar after a hit of <paramref name="agg"/>, when it stood at the fraction <paramref name="num"/>.
    /// The bar keeps two decimals, so a hit of up to 0.5 % does nothing.
    /// </summary>
    public static float Percentage(string agg, float hp, string hpUnit, float num)
    {
        const int Precision = 100_000;
        var health = Unit2String.UnitToString(hp, hpUnit);
        if (Num1BiggerThanNum2(agg, health) >= 0)
            return 0;
        var share = (float)(Number(agg) * Precision / Number(health)) / Precision;
        var left = FloatText.Round(num - share, 2);
        return left > 0 ? left : 0;
    }

    internal static string WithoutLeadingZeros(ReadOnlySpan<char> digits) => digits.TrimStart('0') is { Length: > 0 } rest ? new string(rest) : "0";

    static int DigitAt(string number, int placeFromRight) => placeFromRight <= number.Length ? number[^placeFromRight] - '0' : 0;

    static BigInteger Number(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    static string Digits(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);
}
