using Varnok.Players;

namespace Varnok.Squad.Tests;

/// <summary>A short form of the long clicking trial: a few seeds, from a new and from a late save.</summary>
public sealed class CarelessPlayerTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Random_clicking_logs_no_error_and_leaves_a_building_that_can_be_cleared(int seed, bool late)
    {
        if (SquadClicking.Play(seed, minutes: 2, late) is { } failure)
            Assert.Fail(failure);
    }
}
