using System.Text.Json.Nodes;

namespace Varnok.Desktop.Tests;

/// <summary>The tower game in the real executable.</summary>
public sealed class TowerGameTests
{
    [WindowFact]
    public void A_new_player_wins_the_first_battle_to_unclipped_sound_and_the_save_file_holds_the_win()
    {
        using var battle = new FirstBattle();
        var (player, sound, game, battleStart) = (battle.Player, battle.Sound, battle.Game, battle.Start);
        game.ClickUntilLogged(0.5f, 0.91f, "Duel ended", within: TimeSpan.FromMinutes(5));
        Assert.Contains("Duel ended with result: PlayerWin", game.Output);

        // Heard all through, and seldom so loud that the limiter has to hold it down.
        var heard = sound.SamplesSince(battleStart);
        Assert.InRange(heard.Max(MathF.Abs), 0.2f, Limiter.Ceiling + 0.001f);
        Assert.InRange(heard.Count(sample => MathF.Abs(sample) > 0.8f), 0, heard.Length / 1000);
        Assert.All(heard.Chunk(AudioClip.SampleRate).SkipLast(1), second => Assert.True(second.Max(MathF.Abs) > 0.05f));
        Poll.Until(() => FirstField(player, "player_state") == 1);
        game.Window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
        Assert.True(FirstField(player, "soft_state") > 0);
        Assert.Equal(1, FirstField(player, "statistic_state"));
    }

    [WindowFact]
    public void A_minimised_battle_falls_silent_and_is_heard_again_when_restored()
    {
        using var battle = new FirstBattle();
        var (sound, game) = (battle.Sound, battle.Game);
        Poll.Until(() => sound.PeakSince(battle.Start) > 0.05f);

        game.Window.Minimize();
        var minimised = sound.Position;
        Poll.Until(() => sound.SamplesSince(minimised) is { Length: > 3 * AudioClip.SampleRate } heard &&
            heard[^(2 * AudioClip.SampleRate)..].All(sample => sample == 0));
        game.Window.Restore();
        var restored = sound.Position;
        Poll.Until(() => sound.PeakSince(restored) > 0.05f);

        Assert.DoesNotContain("Duel ended", game.Output, StringComparison.Ordinal);
        game.Window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_its_output_on_a_full_disk_or_a_terminal_since_closed_it_wins_a_battle_saves_the_win_and_ends_cleanly(
        bool onATerminal)
    {
        using var screen = new VirtualScreen();
        using var player = new PlayerFolder();
        using var terminal = new Terminal();
        using var game = new RunningGame(
            screen, player, sound: null, RunningGame.WritingTo(onATerminal ? terminal.Path : "/dev/full"), arguments: []);
        game.WaitForScene();
        if (onATerminal)
        {
            // As a game started in the background from a terminal that is then closed: no hangup comes, and nowhere is left to write.
            Poll.Until(() => terminal.Shown.Contains("warning: no sound device", StringComparison.Ordinal));
            terminal.Close();
        }

        // With no log to tell when the battle has begun, the battle button and the card are clicked all through.
        Poll.Until(
            () =>
            {
                game.Window.Click(0.5f, 0.8f);
                game.Window.Click(0.5f, 0.91f);
                return FirstField(player, "player_state") == 1;
            },
            within: TimeSpan.FromMinutes(3));
        game.Window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.True(FirstField(player, "soft_state") > 0);
        Assert.Equal(1, FirstField(player, "statistic_state"));
    }

    /// <summary>The number that follows a record's header: the selected battle, the gold, the battles played; null before it is saved.</summary>
    private static int? FirstField(PlayerFolder player, string record) =>
        File.Exists(player.SaveFile)
            && JsonNode.Parse(File.ReadAllText(player.SaveFile))![$"System.String{record}"]?["string"]?.GetValue<string>() is { } text
            ? BitConverter.ToInt32(Convert.FromBase64String(text), startIndex: 8)
            : null;

    /// <summary>A new player's game, started into its first battle on a screen and a sound server of its own.</summary>
    private sealed class FirstBattle : IDisposable
    {
        private readonly VirtualScreen _screen = new();

        public FirstBattle()
        {
            Game = new RunningGame(_screen, Player, Sound);
            try
            {
                Game.ClickUntilLogged(0.5f, 0.8f, "Duel started");
                Start = Sound.Position;
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        public PlayerFolder Player { get; } = new();

        public SoundRecorder Sound { get; } = new();

        public RunningGame Game { get; }

        /// <summary>Where the recording stood as the battle began.</summary>
        public int Start { get; }

        public void Dispose()
        {
            Game.Dispose();
            Sound.Dispose();
            _screen.Dispose();
            Player.Dispose();
        }
    }
}
