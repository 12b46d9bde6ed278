/*
 * Plays the squad campaign from a fresh start with two scripted players and checks its length and
 * difficulty. SquadPlayer goes through all levels, and NewcomerSquadPlayer only the first, where
 * the tries at each building are counted.
 */
using Xunit.Abstractions;

namespace Varnok.Squad.Tests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_clears_all_three_levels_in_ten_to_thirty_minutes_and_loses_units_on_the_way()
    {
        var store = new PreferenceStore();
        // A key the squad game does not own, to show that its saving leaves foreign entries alone.
        store.SetString("tower game", "kept");
        using var game = new TestSquadGame(store);

        var fights = new SquadPlayer(game).PlayAllLevels();

        fights.ForEach(fight => output.WriteLine($"{fight}"));
        // CountBy keeps the order in which levels first appear, so this checks their sequence as
        // well as the 11 fights.
        Assert.Equal([3, 4, 4], fights.CountBy(fight => fight.Level).Select(level => level.Value));
        Assert.InRange(Time.Now / 60, 10, 30);
        Assert.InRange(fights.Sum(fight => fight.Losses), 5, 100);
        Assert.Empty(game.Log.Warnings);
        Assert.Equal(["building", "cash", "is_tutorial", "level", "tower game", "unitsData"], store.Keys);
        Assert.Equal("kept", store.GetString("tower game"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_who_attacks_at_once_clears_the_first_building_by_its_second_try_and_the_rest_of_the_street_by_its_third(
        int seed)
    {
        using var game = new TestSquadGame(seed: seed);

        var fights = new NewcomerSquadPlayer(game).PlayLevel();

        fights.ForEach(fight => output.WriteLine($"{fight}"));
        Assert.Equal([0, 1, 2], fights.Select(fight => fight.Building));
        Assert.InRange(fights[0].Tries, 1, 2);
        Assert.All(fights, fight => Assert.InRange(fight.Tries, 1, 3));
        // Levels count from 0, so 1 means the first was completed.
        Assert.Equal(1, game.App.model.Level);
    }
}
