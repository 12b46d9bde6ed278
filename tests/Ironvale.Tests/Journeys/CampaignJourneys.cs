using Varnok.Players;

namespace Varnok.Ironvale.Tests;

public sealed class CampaignJourneys
{
    [Fact]
    public void A_sensible_player_goes_from_a_new_save_to_victory_in_the_last_epoch()
    {
        using var game = new TestGame { FrameRate = 30 };

        var last = new SensiblePlayer(game, seed: 1).PlayCampaign().Last().Fight;

        Assert.Equal((5, 11, true), (last.Epoch, last.Battle, last.IsWon));
    }
}
