/*
 * Plays the squad game in the real executable, started with --squad, and then reads the save file
 * it leaves. Both tests wait for the scene, click at fixed places until an expected line appears
 * in the log, close the window and check exit code and error lines. One begins with an empty
 * player folder, the other with a save whose records can be used in part or not at all.
 */
namespace Varnok.Desktop.Tests;

/// <summary>The squad game in the real executable.</summary>
public sealed class SquadGameTests
{
    [WindowFact]
    public void A_new_player_hires_at_the_hint_starts_a_fight_and_keeps_the_squad_on_closing()
    {
        using var player = new PlayerFolder();
        using var screen = new VirtualScreen();
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, player, sound, "--squad");
        game.WaitForScene(0.2f, 0.8f);

        game.ClickUntilLogged(0.82f, 0.755f, "Tutorial Finished");
        // A death in the log is the sign that a fight is under way.
        game.ClickUntilLogged(0.5f, 0.35f, "is Dead.");
        Assert.True(sound.PeakSince(0) > 0.05f);
        game.Window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.ErrorLines);

        // On a slow machine the fight may cost the hire; the squad saved is the squad alive.
        var breacherFell = game.Output.Contains("Breacher is Dead.", StringComparison.Ordinal);
        // Both sides must agree: a hire who lived is in the save, and one who fell is not.
        Assert.Equal(!breacherFell, File.ReadAllText(player.SaveFile).Contains("Breacher", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_cash_and_a_squad_it_cannot_use_are_kept_beside_the_save_with_one_warning()
    {
        // The cash has twenty digits, more than a signed 64-bit number holds. The squad is JSON
        // inside a JSON string, hence the escaped quotes, and lists one known kind and one
        // unknown. So the first record is dropped whole and the second in part.
        const string Save = """
            { "cash": { "string": "12345678901234567890" },
              "unitsData": { "string": "{\"unitsDatas\":[{\"unitID\":\"Rookie\",\"health\":1},{\"unitID\":\"Retired kind\"}]}" } }
            """;
        using var player = new PlayerFolder();
        Directory.CreateDirectory(player.SaveFolder);
        File.WriteAllText(player.SaveFile, Save);
        using var screen = new VirtualScreen();
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, player, sound, "--squad");
        game.WaitForScene(0.2f, 0.8f);

        game.ClickUntilLogged(0.82f, 0.755f, "Tutorial Finished");
        game.Window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(
            "warning: The saved record cash cannot be used as stored and starts again from its defaults. "
                + "The saved record unitsData can be used only in part, and what cannot is left out. "
                + $"The save file as it was is kept as {player.SaveFile}.unusable-1.",
            Assert.Single(game.ErrorLines));
        Assert.Contains("names the unit kind \"Retired kind\"", game.Output, StringComparison.Ordinal);
        Assert.Equal(Save, File.ReadAllText(player.SaveFile + ".unusable-1"));
        var saved = File.ReadAllText(player.SaveFile);
        // Neither the old amount nor the unknown kind may reach the new save; they live on in the
        // kept copy.
        Assert.All(["12345678901234567890", "Retired kind"], old => Assert.DoesNotContain(old, saved, StringComparison.Ordinal));
    }
}
