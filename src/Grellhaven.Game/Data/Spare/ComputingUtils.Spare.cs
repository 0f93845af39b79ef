namespace Grellhaven;

// Products, quotients and shares of amounts, which no screen asks for.
public static partial class ComputingUtils
{
    /// <summary>The most digits that are sure to fit a float.</summary>
    const int FloatDigits = 35;

    const int DigitsDropped = 30;

    /// <summary>The shorter of the two, padded with leading zeros to the length of the longer.</summary>
    public static char[] InitString(char[] a, char[] b) =>
        new string(a.Length <= b.Length ? a : b).PadLeft(Math.Max(a.Length, b.Length), '0').ToCharArray();

    /// <summary>The text without leading zeros; zero stays "0".</summary>
    public static string RemoveZero(string str) => str.Length > 1 && str[0] == '0' ? WithoutLeadingZeros(str) : str;

    /// <summary>The product.</summary>
    public static string Mut(string num1, string num2) => Digits(Number(num1) * Number(num2));

    /// <summary>The quotient and the remainder. Dividing by zero leaves everything over.</summary>
    public static string[] Des(string num1, string num2)
    {
        if (num2 == "0")
            return ["0", num1];
        var (quotient, remainder) = BigInteger.DivRem(Number(num1), Number(num2));
        return [Digits(quotient), Digits(remainder)];
    }

    /// <summary>The health left after a hit, as a fraction of the total.</summary>
    public static float HPPercentage(string agg, float currentHP, string currentHPUnit, float totalHP, string totalHPUnit)
    {
        var left = Sub(Unit2String.UnitToString(currentHP, currentHPUnit), agg);
        return left[0] is '-' or '0' ? 0 : Ratio(left, Unit2String.UnitToString(totalHP, totalHPUnit));
    }

    /// <summary>The share of the total health that a hit takes.</summary>
    public static float HPPercentage(string agg, string totalHP)
    {
        Log.Info($"{agg}\n{totalHP}");
        return Ratio(agg, totalHP);
    }

    /// <summary>The leading digits of an amount too long for a float: it loses 30 digits at a time until it fits.</summary>
    public static string SubString(string str)
    {
        do
            str = str[..Math.Max(str.Length - DigitsDropped, 0)];
        while (str.Length > FloatDigits);
        return str;
    }

    /// <summary>Divides as doubles, which hold any amount whole; shortening the two separately would shift the result.</summary>
    static float Ratio(string part, string whole) => (float)((double)Number(part) / (double)Number(whole));
}
