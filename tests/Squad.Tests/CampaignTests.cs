using Xunit.Abstractions;

namespace Varnok.Squad.Tests;

public sealed class CampaignTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_player_clears_all_three_levels_in_ten_to_thirty_minutes_and_loses_units_on_the_way()
    {
        var store = new PreferenceStore();
        store.SetString("tower game", "kept");
        using var game = new TestSquadGame(store);

        var fights = new SquadPlayer(game).PlayAllLevels();

        fights.ForEach(fight => output.WriteLine($"{fight}"));
        Assert.Equal([3, 4, 4], fights.CountBy(fight => fight.Level).Select(level => level.Value));
        Assert.InRange(Time.Now / 60, 10, 30);
        Assert.InRange(fights.Sum(fight => fight.Losses), 5, 100);
        Assert.Empty(game.Log.Warnings);
        Assert.Equal(["building", "cash", "is_tutorial", "level", "tower game", "unitsData"], store.Keys);
        Assert.Equal("kept", store.GetString("tower game"));
    }
}
