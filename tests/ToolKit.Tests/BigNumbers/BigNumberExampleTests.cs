/*
 * Pins down the arithmetic and text of BigResource and BigStat by worked examples. An amount is a
 * value times 1000 to the power of its offset, and Pair exposes both halves so that the tests see
 * how it is held. The constructor puts every test under the invariant culture and Dispose restores
 * the previous one, which the field initialiser saved before the constructor body ran.
 */
using System.Globalization;

namespace Varnok.ToolKit.Tests;

public sealed class BigNumberExampleTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public BigNumberExampleTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The value is kept to at most nine digits with the smallest offset that allows it: 5 at
    /// offset 3 becomes 5,000,000 at offset 1, since one more step would need ten digits. Digits
    /// below are cut off, negative amounts become 0, and an offset that cannot grow further caps
    /// the value at 999,999,999.
    /// </summary>
    [Theory]
    [InlineData(999_999_999, 0, 999_999_999, 0)]
    [InlineData(1_000_000_000, 0, 1_000_000, 1)]
    [InlineData(123_456_789_012, 0, 123_456_789, 1)]
    [InlineData(5, 3, 5_000_000, 1)]
    [InlineData(5, -1, 0, 0)]
    [InlineData(-7, 0, 0, 0)]
    [InlineData(long.MaxValue, 0, 9_223_372, 4)]
    [InlineData(5, int.MinValue, 0, 0)]
    [InlineData(long.MaxValue, int.MaxValue, 999_999_999, int.MaxValue)]
    public void An_amount_keeps_its_three_leading_groups(long v, int o, long value, int offset) =>
        Assert.Equal((value, offset), Pair(new BigResource(v, o)));

    /// <summary>
    /// The smaller amount is brought to the larger one's offset, and what falls below it is lost.
    /// One billion less 1 stays one billion because 1 is 0 thousands, while a million added to
    /// 1,000,000 at offset 2 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(123_456_789_000, '+', 999, 123_456_789, 1)]
    [InlineData(1_000_000_000, '-', 1, 1_000_000, 1)]
    [InlineData(5_000_000_000, '-', 6_000_000_000, 0, 0)]
    [InlineData(1_000_000_000_000_000, '+', 1_000_000, 1_000_000, 3)]
    [InlineData(1_000_000_000_000, '+', 1_000_000, 1_000_001, 2)]
    [InlineData(2_000_000_000, '*', 3_000_000_000, 6_000_000, 4)]
    public void Amounts_are_aligned_before_they_are_combined(long left, char operation, long right, long value, int offset)
    {
        var (a, b) = (new BigResource(left), new BigResource(right));

        Assert.Equal((value, offset), Pair(operation switch { '+' => a + b, '-' => a - b, _ => a * b }));
    }

    /// <summary>
    /// The exact product is 185,185,183.5, but floats of that size are 16 apart, which gives
    /// 185,185,184. Huge factors stop at long.MaxValue in offset 1, which normalises to 9,223,372
    /// at offset 5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 185_185_184, 1)]
    [InlineData(-2f, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(1e30f, 9_223_372, 5)]
    [InlineData(float.PositiveInfinity, 9_223_372, 5)]
    public void A_float_factor_works_in_single_precision_and_saturates(float factor, long value, int offset) =>
        Assert.Equal((value, offset), Pair(factor * new BigResource(123_456_789_000)));

    [Fact]
    public void A_stat_factor_works_in_double_precision()
    {
        Assert.Equal((185_185_183, 1), Pair(new BigResource(123_456_789_000) * new BigStat(1.5)));
        Assert.Equal((21_000_000, 2), Pair(new BigStat(3e12) * new BigResource(7)));
    }

    [Fact]
    public void An_authored_pair_counts_as_its_amount_and_survives_a_negligible_addend_untouched()
    {
        // Setting the properties skips normalisation. The hash set needs equal hash codes as well
        // as equality, so both must treat 5 at offset 3 like 5,000,000 at offset 1.
        var (authored, huge) = (new BigResource { Value = 5, Offset = 3 }, new BigResource { Value = 5, Offset = 9 });

        Assert.Contains(new BigResource(5_000_000_000), new HashSet<BigResource> { authored });
        Assert.Equal((5, 9), Pair(new BigResource(1) + huge));
        Assert.Equal((5, 9), Pair(huge - new BigResource(1)));
    }

    /// <summary>
    /// Rounding happens after the suffix is chosen, so 999,995 shows as 1000K and not 1M. Offsets 1
    /// to 4 are K, M, B and T; letter pairs follow from 5, 26 to each first letter, so 30 is az, 31
    /// is ba and 680 is zz.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1K")]
    [InlineData(1234, 0, "1.23K")]
    [InlineData(1235, 0, "1.24K")]
    [InlineData(1500, 0, "1.5K")]
    [InlineData(999_995, 0, "1000K")]
    [InlineData(999_999, 0, "1000K")]
    [InlineData(1_234_567, 0, "1.23M")]
    [InlineData(999_999_999, 0, "1000M")]
    [InlineData(123_456_789_012, 0, "123.46B")]
    [InlineData(1, 4, "1T")]
    [InlineData(1, 5, "1aa")]
    [InlineData(1, 6, "1ab")]
    [InlineData(1500, 29, "1.5az")]
    [InlineData(1, 30, "1az")]
    [InlineData(1, 31, "1ba")]
    [InlineData(1, 680, "1zz")]
    [InlineData(1, 681, "1za")]
    public void An_amount_shows_two_decimals_and_a_suffix(long v, int o, string text) =>
        Assert.Equal(text, $"{new BigResource(v, o)}");

    /// <summary>
    /// 0.125 is exact in binary, so its 0.13 shows that halves round up and not to the even digit.
    /// </summary>
    [Theory]
    [InlineData(12.345, "12.35")]
    [InlineData(0.125, "0.13")]
    [InlineData(0.005, "0.01")]
    [InlineData(0.004, "0")]
    [InlineData(999.999, "1000")]
    [InlineData(1234.5678, "1.23K")]
    [InlineData(2.5e12, "2.5T")]
    [InlineData(double.NaN, "0")]
    public void A_stat_shows_two_decimals_also_below_a_thousand(double v, string text) => Assert.Equal(text, $"{new BigStat(v)}");

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void The_text_of_an_amount_or_a_stat_is_the_same_under_a_culture_with_a_decimal_comma(string culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // Makes sure the culture really writes a comma here; otherwise the comparison below would
        // pass without testing anything.
        Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);

        Assert.Equal(
            ["1.5K", "123.46B", "12.35", "2.5T", "1.5K"],
            [
                $"{new BigResource(1500)}",
                new BigResource(123_456_789_012).ToString(),
                $"{new BigStat(12.345)}",
                new BigStat(2.5e12).NiceName,
                string.Create(CultureInfo.CurrentCulture, $"{new BigResource(1500)}"),
            ]);
    }

    [Theory]
    [InlineData(3000, 4, 750, 0, "750")]
    [InlineData(5, 5e9, 1e-9, 0, "0")]
    [InlineData(1e15, 1000, 1e6, 2, "1T")]
    [InlineData(1e15, 5e8, 2e6, 0, "2M")]
    [InlineData(0, 0, 0, 0, "0")]
    public void Stats_divide_across_offsets(double left, double right, double value, int offset, string text)
    {
        var quotient = new BigStat(left) / new BigStat(right);

        // The tolerance scales with the expected value, so a quotient of 0 must be exact,
        // including 0 divided by 0.
        Assert.Equal(value, quotient.Value, tolerance: value * 1e-15);
        Assert.Equal((offset, text), (quotient.Offset, quotient.ToString()));
    }

    /// <summary>
    /// Equality treats different pairs of the same amount as equal, so comparing amounts directly
    /// would hide a wrong normalisation.
    /// </summary>
    private static (long, int) Pair(BigResource amount) => (amount.Value, amount.Offset);
}
