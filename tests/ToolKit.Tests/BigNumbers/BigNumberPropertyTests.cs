/*
 * Checks the arithmetic and ordering of BigResource and BigStat on thousands of generated
 * operands. Two tests send raw pairs of value and offset through constructors and operators and
 * hand the results to AssertNormalised. The other two compare the ordering operators with the
 * number a pair stands for, which is Value times 1000 to the power Offset.
 */
using CsCheck;

namespace Varnok.ToolKit.Tests;

public sealed class BigNumberPropertyTests
{
    /// <summary>
    /// Offsets near zero meet the ordinary cases, while the ends of the int range would overflow
    /// any unguarded sum or difference of offsets.
    /// </summary>
    private static readonly Gen<int> Offsets =
        Gen.OneOf(Gen.Int[-4, 8], Gen.Int, Gen.Const(int.MinValue), Gen.Int[int.MaxValue - 1, int.MaxValue]);

    private static readonly Gen<double> Reals = Gen.OneOf(Gen.Double, Gen.Double[0, 1e10], Gen.Double.Special);

    private static readonly Gen<float> Factors = Gen.OneOf(Gen.Float, Gen.Float[0, 10], Gen.Float.Special);

    private static readonly Gen<BigResource> AuthoredAmounts = Gen.Select(
        Gen.OneOf(Gen.Long, Gen.Const(0L), Gen.Const(long.MinValue), Gen.Const(long.MaxValue)),
        Offsets,
        (value, offset) => new BigResource { Value = value, Offset = offset });

    private static readonly Gen<BigStat> AuthoredStats =
        Gen.Select(Reals, Offsets, (value, offset) => new BigStat { Value = value, Offset = offset });

    [Fact]
    public void Whatever_the_operands_a_new_amount_is_normalised() =>
        Gen.Select(AuthoredAmounts, AuthoredAmounts, AuthoredStats, Factors).Sample((a, b, stat, factor) =>
        {
            // Authored operands are filled through initialisers and can hold negative or huge
            // parts. The two-argument constructor normalises them, so the list below covers
            // operators on normalised and on raw operands.
            var (left, right) = (new BigResource(a.Value, a.Offset), new BigResource(b.Value, b.Offset));
            BigResource[] results = [left, new(factor), left + right, left - right, a * b, a * factor, a * stat];

            Assert.All(results, result => AssertNormalised(result.Value, result.Offset));
            Assert.NotEmpty($"{a + b}{a - b}{a.GetOffsetValue(b.Offset)}");
        }, iter: 5000);

    [Fact]
    public void Whatever_the_operands_a_new_stat_is_normalised_and_converts_to_a_finite_number() =>
        Gen.Select(AuthoredStats, AuthoredStats, Factors).Sample((a, b, factor) =>
        {
            var (left, right) = (new BigStat(a.Value, a.Offset), new BigStat(b.Value, b.Offset));
            BigStat[] results =
                [left, left + right, left - right, a * b, a / b, a * factor, a / factor, a / BigStat.Zero, a / 0f];

            Assert.All(results, result => AssertNormalised(result.Value, result.Offset));
            Assert.True(double.IsFinite(a + b) && float.IsFinite(a - b));
            Assert.DoesNotMatch("NaN|Infinity|∞", $"{a}");
        }, iter: 5000);

    [Fact]
    public void Amounts_are_ordered_as_the_numbers_they_stand_for()
    {
        var values = Gen.OneOf(Gen.Long[0, 3], Gen.Long[0, 1_000_000_000_000]);
        var amounts = Gen.Select(values, Gen.Int[0, 5], (v, o) => new BigResource(v, o));
        Gen.Select(amounts, amounts).Sample((a, b) =>
        {
            // Exact reads the pair as stored after construction, so digits dropped by
            // normalisation do not count against the comparison.
            var order = Exact(a).CompareTo(Exact(b));

            Assert.Equal(
                [order < 0, order <= 0, order == 0, order != 0, order >= 0, order > 0],
                [a < b, a <= b, a == b, a != b, a >= b, a > b]);
            Assert.True(a + b >= a && a + b == b + a && a - b <= a);
        }, iter: 5000);

        static BigInteger Exact(BigResource amount) => amount.Value * BigInteger.Pow(1000, amount.Offset);
    }

    [Fact]
    public void Stats_are_ordered_as_the_numbers_they_stand_for_also_when_made_from_a_small_fraction()
    {
        var pairs = Gen.Select(Gen.Double[-12, 12].Select(digits => Math.Pow(10, digits)), Gen.Int[-2, 8]);
        Gen.Select(pairs, pairs).Sample((a, b) =>
        {
            // The ratio is computed without BigStat, as a reference. Pairs closer than 1e-12 are
            // let through because rounding could order them either way.
            var ratio = a.Item1 / b.Item1 * Math.Pow(1000, a.Item2 - b.Item2);
            return Math.Abs(ratio - 1) < 1e-12 || ratio < 1 == new BigStat(a.Item1, a.Item2) < new BigStat(b.Item1, b.Item2);
        }, iter: 5000);
    }

    private static void AssertNormalised(double value, int offset)
    {
        Assert.InRange(offset, 0, int.MaxValue);
        // An offset above zero requires a value of at least 1e6, which leaves one form for each
        // size. BitDecrement gives the largest double below 1e9, so the inclusive range check
        // excludes 1e9 itself.
        Assert.InRange(value, offset > 0 ? 1e6 : 0, Math.BitDecrement(1e9));
    }
}
