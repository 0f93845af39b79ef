/*
 * Checks the arithmetic that the game does on amounts of money held as strings of decimal digits,
 * and the short forms such as 12.3K in which they are shown. Two property tests draw random
 * amounts and compare the results with BigInteger, and the theories pin single cases at the edges
 * of rounding, units and odd input. The last test repeats a sample under other system cultures.
 * The tests call static helpers and share only the generator of amounts.
 */
using System.Globalization;
using CsCheck;

namespace Grellhaven.Tests;

public class MoneyTests
{
    /// <summary>Up to 140 digits, rich in the runs of 0 and 9 that carry and borrow.</summary>
    static readonly Gen<BigInteger> Amounts = Gen.String[Gen.Char["0009990123456789"], 1, 140].Select(digits => BigInteger.Parse(digits));

    [Fact]
    public void Digit_strings_compute_like_big_integers() => Gen.Select(Amounts, Amounts).Sample((x, y) =>
    {
        // Going through BigInteger drops the leading zeros that the generator can draw, so both
        // operands are in plain form.
        var (a, b) = (x.ToString(), y.ToString());
        Assert.Equal((x + y).ToString(), ComputingUtils.Add(a, b));
        Assert.Equal((x - y).ToString(CultureInfo.InvariantCulture), ComputingUtils.Sub(a, b));
        Assert.Equal("0", ComputingUtils.Sub(a, a));
        Assert.Equal(Math.Sign(x.CompareTo(y)), ComputingUtils.Num1BiggerThanNum2(a, b));
        // Des gives the quotient and then the remainder, and the next line multiplies back. For a
        // divisor of 0 the product is 0, so the remainder must be the whole dividend.
        var division = ComputingUtils.Des(a, b);
        Assert.Equal(a, ComputingUtils.Add(ComputingUtils.Mut(division[0], b), division[1]));
    }, iter: 2000);

    [Fact]
    public void An_amount_read_back_from_its_short_form_keeps_exactly_the_digits_shown() => Amounts.Where(x => x < BigInteger.Pow(10, 93)).Sample(x =>
    {
        var digits = x.ToString();
        // The short form cuts to a tenth of its unit, and step is that tenth. For 12399 the power
        // is 4 / 3 * 3 - 1 = 2, so step is 100 and 12300 must come back. Up to four digits are
        // shown whole. The limit of 10^93 keeps the amounts within the last unit, az.
        var step = digits.Length < 5 ? 1 : BigInteger.Pow(10, (digits.Length - 1) / 3 * 3 - 1);
        var shown = Unit2String.String2CoinAndUnit(digits);
        Assert.Equal((x / step * step).ToString(), Unit2String.UnitToString(shown.value, shown.company));
        Assert.Equal(Unit2String.StringToUnit(digits, false), shown.ToString());
    }, iter: 2000);

    [Theory]
    [InlineData("9999", 0, "9999")]
    [InlineData("12399", 0, "12.3|K")]
    [InlineData("120", 3, "120|K")]
    [InlineData("1999999", 0, "1.9|M")]
    [InlineData("1", 15, "1|aa")]
    [InlineData("1", 69, "1|as")]
    [InlineData("9999", 89, "999.9|az")]
    [InlineData("12", 92, "1.2|")]
    public void Amounts_are_shown_cut_to_one_decimal_of_their_unit(string digits, int zeros, string shown) =>
        Assert.Equal(shown, Unit2String.StringToUnit(digits + new string('0', zeros), true));

    /// <summary>
    /// Fractions of a coin are cut, not rounded. Units match by exact case, so "k" and "As" count
    /// as no unit, and negative or NaN mantissas give 0.
    /// </summary>
    [Theory]
    [InlineData(20.29412f, "K", "20294")]
    [InlineData(0.9f, "M", "900000")]
    [InlineData(1.5f * 1.3f, "B", "1950000000")]
    [InlineData(1.5e-6f, "B", "1500")]
    [InlineData(1.2345678e12f, "K", "1234568000000000")]
    [InlineData(0.0001f, "K", "0")]
    [InlineData(7.9f, "", "7")]
    [InlineData(1.5f, "k", "1")]
    [InlineData(2f, "As", "2")]
    [InlineData(3f, null, "3")]
    [InlineData(1e10f, "", "10000000000")]
    [InlineData(-5f, "K", "0")]
    [InlineData(float.NaN, "K", "0")]
    public void A_mantissa_and_a_unit_become_digits(float mantissa, string? unit, string digits) => Assert.Equal(digits, Unit2String.UnitToString(mantissa, unit));

    /// <summary>
    /// The share of the hit is rounded to a whole per cent before it is taken off: 5 of 1000 is 0.5
    /// % and costs nothing, while 6 of 1000 costs 0.01. The bar stops at 0.
    /// </summary>
    [Theory]
    [InlineData("1", 3f, "", 1f, 0.67f)]
    [InlineData("3000", 3f, "K", 1f, 0f)]
    [InlineData("900", 3f, "K", 0.2f, 0f)]
    [InlineData("5", 1f, "K", 1f, 1f)]
    [InlineData("6", 1f, "K", 1f, 0.99f)]
    [InlineData("250000000000000000000000000000000000000000000000", 1f, "al", 0.8f, 0.55f)]
    public void A_hit_lowers_the_boss_bar_by_whole_per_cent(string hit, float health, string unit, float before, float after) =>
        Assert.Equal(after, ComputingUtils.Percentage(hit, health, unit, before));

    [Fact]
    public void Shares_of_amounts_beyond_a_float_are_right_whatever_their_lengths()
    {
        // The hit has 36 digits and the health 37, yet 999 of 1000 parts are gone and 0.001 is
        // left.
        Assert.Equal(0.001f, ComputingUtils.HPPercentage("999" + new string('0', 33), 1, "ah", 1, "ah"));
        Assert.Equal(0, ComputingUtils.HPPercentage("1001", 1, "K", 1, "K"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    [InlineData("tr-TR")]
    public void The_system_culture_changes_nothing(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        // These cultures differ in the decimal comma, the minus sign and, for Turkish, the casing
        // of i, which the BigData comparison below meets.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(["1.3", "M"], Unit2String.ZUnit(1.25f, "M"));
            Assert.Equal(["900", "K"], Unit2String.ZUnit(0.85f, "M"));
            Assert.Equal(["10.5", "K"], Unit2String.AddCoin("9999", "501"));
            Assert.Equal("12.3K", Unit2String.String2CoinAndUnit("12345").ToString());
            Assert.Equal(0.67f, ComputingUtils.Percentage("1", 3, "", 1));
            Assert.Equal("-3.5", (new BigData(-7) / new BigData(2.0))!.ToString());
            Assert.Equal(new BigData("1ai"), new BigData("1AI"));
            Assert.Equal(new TableValue(6, 0.25f, 10), StringUtils.StringSplitValue("6_0.25_10", '/', ',', '_')[0][0]);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
