/*
 * Checks the game's big number type for its arithmetic, its reading of text and its display with
 * unit letters. Random decimals serve as the reference for calculation and comparison, and fixed
 * examples cover what decimals cannot show: quotients that do not end, unit letters and unreadable
 * text.
 */
using CsCheck;

namespace Grellhaven.Tests;

public class BigDataTests
{
    /// <summary>
    /// At most seven digits with up to six decimals, so even a product has no more than 12 decimals
    /// and decimal holds it exactly.
    /// </summary>
    static readonly Gen<decimal> Numbers = Gen.Select(Gen.Int[-1_000_000, 1_000_000], Gen.Int[0, 6], (digits, places) => digits / (decimal)Math.Pow(10, places));

    [Fact]
    public void It_computes_and_compares_like_decimals() => Gen.Select(Numbers, Numbers).Sample((x, y) =>
    {
        var (a, b) = (new BigData(x), new BigData(y));
        Assert.Equal(new BigData(x + y), a + b);
        Assert.Equal(new BigData(x - y), a - b);
        Assert.Equal(new BigData(x * y), a * b);
        // Division by zero gives zero instead of throwing, so the way back to a works only for a
        // divisor other than zero.
        Assert.Equal(y == 0 ? BigData.Zero : a, a * b / b);
        Assert.Equal((x > y, x >= y, x < y, x <= y, x == y), (a > b, a >= b, a < b, a <= b, a == b));
    }, iter: 500);

    [Fact]
    public void A_quotient_keeps_thirty_decimals_unless_it_is_that_long_itself()
    {
        Assert.Equal("0." + new string('3', 30), (new BigData(1) / new BigData(3))!.ToString());
        // The whole part already has thirty digits here, so no decimals follow. A null divisor
        // gives null.
        Assert.Equal("-" + new string('3', 30), (new BigData("-1E+30") / new BigData(3))!.ToString());
        Assert.Null(new BigData(1) / null);
    }

    /// <summary>
    /// Signs, leading and trailing zeros, exponents and unit letters are accepted. A missing digit
    /// on either side of the point, an unknown unit or null gives zero without an exception.
    /// </summary>
    [Theory]
    [InlineData("+007.50", "7.5")]
    [InlineData("-0.0", "0")]
    [InlineData("2K", "2000")]
    [InlineData("1.5aa", "1500000000000000000")]
    [InlineData("1E+07", "10000000")]
    [InlineData(".5", "0")]
    [InlineData("5.", "0")]
    [InlineData("5x", "0")]
    [InlineData("1zzzzzzzzzzzzzzzz", "0")]
    [InlineData(null, "0")]
    public void Text_is_read_or_gives_zero(string? text, string stored) => Assert.Equal(stored, new BigData(text).ToString());

    /// <summary>
    /// Two decimals at most, without trailing zeros. When a number outgrows its unit it moves to
    /// the next, and after zz the units go on with three letters.
    /// </summary>
    [Theory]
    [InlineData("-12.345", "-12.34")]
    [InlineData("1234567", "1.23m")]
    [InlineData("100000000", "100m")]
    [InlineData("1.2az", "1.2az")]
    [InlineData("1000zz", "1baa")]
    public void Numbers_are_shown_with_unit_letters(string number, string shown) => Assert.Equal(shown, new BigData(number).GetBigDataWithUnit(2, true));

    /// <summary>
    /// 1.50 from text and 1.5 from a float must agree in both equality and hash code, or the set
    /// would hold two.
    /// </summary>
    [Fact]
    public void Equal_numbers_are_one_key() => Assert.Single(new HashSet<BigData> { new("1.50"), new(1.5f) });
}
