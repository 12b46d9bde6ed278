/*
 * Checks what the game stores, when it stores it and how it copes with stored values it cannot
 * use. Most tests fill a store, run a game on it, and then either read the raw preference text or
 * start a second game on the same store to see what comes back. The last test goes through a real
 * folder instead, because it compares the bytes of the save file and of the copy kept beside it.
 */
namespace Varnok.Squad.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_hire_is_stored_with_its_price_and_comes_back_after_a_restart()
    {
        var store = new PreferenceStore();
        long cash;
        // The game is disposed at the end of this block, so the text read below is what outlives
        // it.
        using (var game = new TestSquadGame(store))
        {
            game.Hire(1);
            game.Hire(0);
            cash = game.Cash;
        }

        Assert.Equal(
            """{"unitsDatas":[{"unitID":"Rifleman","health":70},{"unitID":"Rookie","health":45}]}""", store.GetString("unitsData"));
        using var restarted = new TestSquadGame(store);
        Assert.Equal(["Rifleman", "Rookie"], restarted.Squad.Select(unit => unit.model.GetID));
        Assert.Equal(cash, restarted.Cash);
        Assert.NotNull(restarted.StartButton);
    }

    [Fact]
    public void Losing_the_focus_stores_the_arrived_then_the_walking_and_not_the_dead()
    {
        using var game = new TestSquadGame();
        game.Hire(1);
        // Disabled, the Rifleman never arrives and counts as still walking, which puts it last in
        // the stored text although it was hired first.
        game.Squad[0].Enabled = false;
        game.Hire(0);
        game.Hire(0);
        game.RunUntil(() => game.Squad.Count(unit => unit.isArrived) == 2);
        // The two lines address different units. Health 0 removes the first Rookie from the squad,
        // so index 1 then means the second Rookie, the one stored with 12.5.
        game.Squad[1].model.Health = 0;
        game.Squad[1].model.Health = 12.5f;

        game.World.SetFocus(false);

        Assert.Equal(
            """{"unitsDatas":[{"unitID":"Rookie","health":12.5},{"unitID":"Rifleman","health":70}]}""",
            Preferences.GetString("unitsData"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Closing_the_window_just_after_a_load_keeps_the_squad(int frames)
    {
        var store = Saves.StrongSquadAt(0, 0);
        using (var game = new TestSquadGame(store))
        {
            game.App.controller.ReloadGame();
            // With 0 or 1 frames since the reload, losing the focus stores a squad that has only
            // just begun to load. An empty list written here would cost the player all nine units.
            game.Step(frames);
            game.World.SetFocus(false);
        }

        using var restarted = new TestSquadGame(store);
        Assert.Equal(9, restarted.Squad.Count);
        Assert.All(restarted.Squad, unit => Assert.Equal(unit.model.GetNominalHealth, unit.model.Health));
    }

    /// <summary>
    /// The two indices are judged separately: a bad level keeps a building that exists in level 0,
    /// as in the first row. In the last row building 3 falls back too, because level 0 ends with
    /// building 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0, 1)]
    [InlineData(1, -5, 1, 0)]
    [InlineData(3, 3, 0, 0)]
    public void A_stored_index_that_names_nothing_starts_again_at_the_first(int level, int building, int usedLevel, int usedBuilding)
    {
        using var game = new TestSquadGame(Saves.StrongSquadAt(level, building));

        Assert.Equal((usedLevel, usedBuilding), (Preferences.GetInt("level"), Preferences.GetInt("building")));
    }

    /// <summary>
    /// The number rows store an integer where the game reads text, so the cash message quotes an
    /// empty string. Only the last row is usable in part: its Rookie comes back and the unknown
    /// kind is dropped, hence its own warning and a unitsBack of 1.
    /// </summary>
    [Theory]
    [InlineData("cash", "lots", "The saved cash, \"lots\", is not a whole number")]
    [InlineData("cash", "99999999999999999999", "The saved cash, \"99999999999999999999\", is not a whole number")]
    [InlineData("cash", 140, "The saved cash, \"\", is not a whole number")]
    [InlineData("unitsData", """{"unitsDatas":[{"unitID":"Rook""", "The saved squad (unitsData) is not a list of units")]
    [InlineData("unitsData", """{"unitsDatas":null}""", "The saved squad (unitsData) is not a list of units")]
    [InlineData("unitsData", """{"unitsDatas":[null]}""", "The saved squad (unitsData) is not a list of units")]
    [InlineData("unitsData", 3, "The saved squad (unitsData) is not a list of units")]
    [InlineData(
        "unitsData",
        """{"unitsDatas":[{"unitID":"Rookie","health":1},{"unitID":"Retired kind"}]}""",
        "The saved squad (unitsData) names the unit kind \"Retired kind\", which this game does not have; that unit is left out",
        "can be used only in part, and what cannot is left out",
        1)]
    public void An_unusable_stored_value_starts_again_and_the_file_it_came_from_is_kept_with_one_warning(
        string key, object stored, string said, string warned = "cannot be used as stored and starts again from its defaults",
        int unitsBack = 0)
    {
        var folder = Directory.CreateTempSubdirectory("ironvale-").FullName;
        var save = Path.Combine(folder, "preferences.json");
        try
        {
            using (var writer = FilePreferenceStore.Open(folder))
            {
                if (stored is int number)
                    writer.SetInt(key, number);
                else
                    writer.SetString(key, (string)stored);
            }

            // Read after the writer has closed and before any game runs, these bytes are the
            // reference for the kept copy.
            var loaded = File.ReadAllBytes(save);
            using (var store = FilePreferenceStore.Open(folder))
            using (var game = new TestSquadGame(store))
            {
                Assert.Equal((TestSquadGame.Catalog.Cash.defaultAmount, unitsBack), ($"{game.Cash}", game.Squad.Count));
                Assert.Equal(
                    $"The saved record {key} {warned}. The save file as it was is kept as {save}.unusable-1.",
                    Assert.Single(game.Log.Warnings));
                // The warning begins with the same words, so a single match also means that it is
                // not repeated among the messages.
                var told = Assert.Single(game.Log.Messages, line => line.StartsWith("The saved", StringComparison.Ordinal));
                Assert.StartsWith(said, told, StringComparison.Ordinal);

                game.Hire(1);
                game.Hire(0);
                Assert.Equal(unitsBack + 2, game.Squad.Count);
            }

            Assert.Equal(loaded, File.ReadAllBytes(save + ".unusable-1"));
            // No row stores a Rifleman, so finding one proves that the hires above reached the
            // main save file after the bad value was set aside.
            Assert.Contains("Rifleman", File.ReadAllText(save), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
