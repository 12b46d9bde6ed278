/*
 * Pins level presets, which chain distributors that each compute a value for a range of levels.
 * Prices and Chain build presets from typed generators, and GetValue then finds the segment for a
 * level and asks it for the result. The tests cover rounding and saturation of prices, the joins
 * between segments, and the creation of distributors from a type name held in data.
 */
using System.Globalization;
using Varnok.UpgradeSystem;

namespace Varnok.ToolKit.Tests;

public sealed class LevelPresetTests
{
    /// <summary>
    /// Fractions are cut, so 100 * 1.5^3 = 337.5 gives 337. At level 0 the start 123,456,789
    /// already becomes 123,456,792, the nearest float. At level 100 the price stands at about
    /// 9.22e18, the largest long, though the true product is near 4.07e19.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100, 0, "100")]
    [InlineData(100, 1, 150, 0, "150")]
    [InlineData(100, 3, 337, 0, "337")]
    [InlineData(100, 10, 5766, 0, "5.77K")]
    [InlineData(100, 100, 9_223_372, 4, "9.22ab")]
    [InlineData(100, 250, 5_881_020, 11, "5.88ai")]
    [InlineData(123_456_789, 0, 123_456_792, 0, "123.46M")]
    public void Geometric_prices_round_and_saturate_as_single_precision_does(
        int start, int level, long value, int offset, string text)
    {
        // The expected texts use a decimal point, which the machine's own culture might replace.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var price = Prices(new() { StartValue = new BigResource(start), Q = 1.5f }).GetValue(level);

        Assert.Equal((value, offset, text), (price.Value, price.Offset, price.ToString()));
    }

    [Fact]
    public void An_arithmetic_price_starts_at_its_start_value_exactly()
    {
        var prices = Chain(LevelDistributorGenerator<BigResource>.Of<BigResourceArithmeticLevelDistributor>(
            new BigResourceArithmeticLevelDistributorPreset { StartValue = new(123_456_789), Offset = new(10) }));

        Assert.Equal([123_456_789, 123_456_799], new[] { 0, 1 }.Select(level => prices.GetValue(level).Value));
    }

    [Fact]
    public void Geometric_stats_do_not_saturate()
    {
        var stats = Chain(LevelDistributorGenerator<BigStat>.Of<BigStatGeometricLevelDistributor>(
            new BigStatGeometricLevelDistributorPreset { StartValue = 100, Q = 1.5f }));

        Assert.Equal(4.0656e19, stats.GetValue(100), tolerance: 1e15);
    }

    /// <summary>
    /// The power is worked out in chunks of levels, and a chunk of 0 would make no progress.
    /// </summary>
    [Fact]
    public void A_chunk_size_that_would_never_end_is_an_error() => Assert.Contains(
        "PowDivideCount",
        Assert.Throws<InvalidOperationException>(() => Prices(new() { Q = 2, PowDivideCount = 0 }).GetValue(1)).Message);

    [Theory]
    [InlineData(-1, -1, 50)]
    [InlineData(2, 5, 0)]
    public void Segments_cover_the_levels_one_after_another(int lastCount, int levels, float atFive)
    {
        var chain = Chain(
            LevelDistributorGenerator<float>.Of<FloatDefaultLevelDistributor>(
                new FloatDefaultLevelDistributorPreset { Values = [10, 20, 30] }),
            LevelDistributorGenerator<float>.Of<FloatArithmeticLevelDistributor>(
                new FloatArithmeticLevelDistributorPreset { LevelsCount = lastCount, StartValue = 40, Offset = 5 }));

        Assert.Equal(levels, chain.LevelsCount);
        // Levels run from -1 to 5. Level -1 gives 0, the listed values cover 0 to 2, and the
        // arithmetic segment starts afresh at 40 on level 3. With a count of -1 it has no end and
        // the total is -1 too; with a count of 2 the chain ends before level 5.
        Assert.Equal([0, 10, 20, 30, 40, 45, atFive], Enumerable.Range(-1, 7).Select(chain.GetValue));
    }

    /// <summary>
    /// The names are plain strings, so renaming one of these types would leave its row passing
    /// merely because the type is not found.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("No.Such[[Type, Nowhere")]
    [InlineData("Varnok.UpgradeSystem.FloatDefaultLevelDistributorPreset")]
    [InlineData("Varnok.UpgradeSystem.BigStatArithmeticLevelDistributor")]
    [InlineData("Varnok.ToolKit.Tests.LevelPresetTests+MustNotBeMade")]
    [InlineData(null)]
    public void A_name_that_is_not_a_fitting_distributor_makes_nothing_and_is_left_out(string? typeName)
    {
        var chain = Chain(new LevelDistributorGenerator<float> { typeName = typeName });

        Assert.Equal((0, 0), (chain.LevelsCount, chain.GetValue(0)));
    }

    [Fact]
    public void The_nine_distributors_can_be_found_by_their_base()
    {
        var found = TypeHelper.FindTypesOfBase(typeof(IBaseTypeGeneratedObject<LevelDistributorPresetBase>));

        Assert.Equal(9, found.Count);
        // The assembly passed in is the core library, which does not contain these types, so the
        // lookup has to search beyond it.
        Assert.All(found, type => Assert.Same(type, TypeHelper.FindType(type.FullName, typeof(string).Assembly)));
    }

    private static LevelPreset<T> Chain<T>(params LevelDistributorGenerator<T>[] segments) =>
        new() { levelDistributors = segments };

    private static LevelPreset<BigResource> Prices(BigResourceGeometricLevelDistributorPreset preset) =>
        Chain(LevelDistributorGenerator<BigResource>.Of<BigResourceGeometricLevelDistributor>(preset));

    public sealed class MustNotBeMade
    {
        /// <summary>
        /// Throwing here means the type has to be checked before an instance is made, not after.
        /// </summary>
        public MustNotBeMade() => Assert.Fail("A class named by data was made although it is no distributor.");
    }
}
