using System.Globalization;

namespace Grellhaven.Tools.Playthrough;

/// <summary>The game's amounts as plain numbers, which is exact enough to compare and to plot.</summary>
static class Amounts
{
    public static double Of(string digits) => double.Parse(digits, CultureInfo.InvariantCulture);

    public static double Of(float mantissa, string unit) => mantissa * Math.Pow(10, (int)Unit2String.UType(unit));

    public static double Of(CoinCompany amount) => Of(amount.value, amount.company);
}
