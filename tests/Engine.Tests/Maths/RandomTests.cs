/*
 * Checks that random draws repeat for a seed and keep within their ranges, each time under a host
 * that is made before the first draw.
 */
namespace Varnok.Engine.Tests;

public sealed class RandomTests
{
    [Fact]
    public void A_seed_gives_the_same_draws_every_time()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        static List<float> Draws(int seed)
        {
            using var host = new TestHost(seed);
            // The list is filled before the host is disposed of; a lazy sequence would draw too
            // late. Fractions and whole numbers alternate, so both kinds must repeat.
            return [.. Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? Rng.Value : Rng.Range(0, 1000))];
        }
    }

    /// <summary>
    /// From 3 to 0 counts downwards, so 3 is included and 0 is not; equal ends give that one value.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2, 3 })]
    [InlineData(-2, -1, new[] { -2 })]
    [InlineData(5, 5, new[] { 5 })]
    public void A_whole_number_range_includes_its_first_end_and_excludes_its_second(int from, int to, int[] seen)
    {
        using var host = new TestHost();

        // With 300 draws from at most three values, missing one is practically impossible.
        Assert.Equal(seen, Enumerable.Range(0, 300).Select(_ => Rng.Range(from, to)).Distinct().Order());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, -2)]
    [InlineData(0.5f, 0.5f)]
    public void A_float_range_stays_between_its_ends_either_way_round(float min, float max)
    {
        using var host = new TestHost();

        // InRange accepts both ends, so equal ends must give exactly 0.5.
        Assert.All(
            Enumerable.Range(0, 1000).Select(_ => Rng.Range(min, max)),
            value => Assert.InRange(value, MathF.Min(min, max), MathF.Max(min, max)));
    }
}
