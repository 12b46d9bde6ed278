/*
 * Lets simulated players work through the campaign from a new save, with a fixed seed and 30
 * frames a second, and checks how far they get.
 */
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

    [Fact]
    public void A_newcomer_who_never_replays_a_battle_gets_past_battle_2_and_on_to_the_next_epoch()
    {
        using var game = new TestGame { FrameRate = 30 };

        var fights = new Newcomer(game, seed: 1).PlayFirstEpoch(TimeSpan.FromMinutes(20)).Select(round => round.Fight).ToList();

        var secondBattle = fights.FindAll(fight => fight.Battle == 1);
        // Battles count from 0, so 1 is "Battle 2". It must be won at the first, second or third
        // try; FindIndex gives -1 for no win, which also fails.
        Assert.InRange(secondBattle.FindIndex(fight => fight.IsWon), 0, 2);
        Assert.Equal(1, game.State.Upgrade.EpochLevel);
    }
}
