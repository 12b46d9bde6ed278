using Varnok.Players;

namespace Varnok.Ironvale.Tests;

/// <summary>A short form of the crowd bench: real duels in which both sides buy bursts of eight cards.</summary>
public sealed class CrowdDuelTests
{
    [Theory]
    [InlineData(0, 30)]
    [InlineData(0, 144)]
    [InlineData(4, 30)]
    [InlineData(4, 144)]
    [InlineData(10, 30)]
    [InlineData(10, 144)]
    public void Living_bodies_in_a_duel_of_bursts_never_sink_into_each_other_by_a_tenth_of_their_radii(int battle, int frameRate)
    {
        var measure = new CrowdMeasure();
        foreach (var pace in new[] { 1f, 3f })
            measure.Duel(battle, seed: 1, frameRate, pace, seconds: 40);

        Assert.InRange(measure.Spawned, 60, int.MaxValue);
        Assert.InRange(measure.Worst, 0, CrowdMeasure.Line);
    }
}
