/*
 * Starts the game's executable as a process of its own and judges it by its window, sound, output
 * and exit code. The tests cover play, window shapes, signals, a second copy, missing display or
 * OpenGL, and wrong arguments. A test sets up the screen and sound it needs, starts a RunningGame
 * on the shared _player folder, acts on it, and waits for its exit where the ending matters.
 * Passing null for the screen or the sound leaves the game without one.
 */
namespace Varnok.Desktop.Tests;

/// <summary>The real executable, seen from outside.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no test meets the
    /// saves or the running game of another.
    /// </summary>
    private readonly PlayerFolder _player = new();

    public void Dispose() => _player.Dispose();

    [WindowFact]
    public void Battle_button_answers_a_click_with_a_new_picture_and_a_sound()
    {
        using var screen = new VirtualScreen();
        using var sound = new SoundRecorder();
        using var game = new RunningGame(screen, _player, sound);
        var menu = game.WaitForScene();
        Assert.Equal((540, 960), (menu.Width, menu.Height));
        var (beforeClick, quiet) = (sound.Position, sound.PeakSince(0));

        game.ClickAway(0.5f, 0.8f);

        // The new peak must clear what was heard before the click: after a peak of 0.1 it has to
        // pass 0.17. The fixed 0.02 keeps faint noise after full silence from counting.
        Poll.Until(() => sound.PeakSince(beforeClick) > quiet * 1.5f + 0.02f);
        game.Window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
    }

    [WindowFact]
    public void Window_fits_a_small_display_and_centres_the_game_at_any_shape()
    {
        using var screen = new VirtualScreen(1280, 800);
        using var game = new RunningGame(screen, _player);
        // The usual 540 by 960 does not fit into 800 lines; 405 by 720 keeps its 9 to 16 shape.
        game.Window.WaitToSee(picture => picture is { Width: 405, Height: 720 } && RunningGame.ShowsAScene(picture));

        game.Window.Resize(250, 700);
        // The tall window is probed near its top and bottom, at 21 and 679 of 700 pixels; the wide
        // one below at its sides, at 275 and 825 of 1100. Those spots must show the surround, not
        // the scene.
        game.Window.WaitToSee(picture => picture.Width == 250 && ShowsSceneBetween(picture, (0.5f, 0.03f), (0.5f, 0.97f)));
        game.Window.Resize(1100, 600);
        game.Window.WaitToSee(picture => picture.Width == 1100 && ShowsSceneBetween(picture, (0.25f, 0.5f), (0.75f, 0.5f)));

        game.ClickAway(0.5f, 0.8f);

        static bool ShowsSceneBetween(Screenshot picture, params (float X, float Y)[] margins) => RunningGame.ShowsAScene(picture)
            && margins.All(place => Screenshot.AreAlike(picture[place.X, place.Y], FramePainter.Surround, tolerance: 0.01f));
    }

    [WindowTheory]
    [InlineData(ProcessSignal.Terminate)]
    [InlineData(ProcessSignal.Interrupt, "--squad")]
    public void Without_sound_it_warns_once_plays_and_ends_cleanly_on_a_signal(ProcessSignal signal, params string[] arguments)
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen, _player, sound: null, arguments);
        game.Window.WaitToSee(RunningGame.ShowsAScene);

        // Sent once a scene is up, so the game ends in good order with 0. During opening, as
        // tested below, the code is 128 plus the signal.
        game.Send(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith("warning: no sound device", Assert.Single(game.ErrorLines));
    }

    [WindowTheory]
    [InlineData(ProcessSignal.Terminate)]
    [InlineData(ProcessSignal.Interrupt)]
    [InlineData(ProcessSignal.Hangup)]
    public void A_signal_while_the_window_is_still_opening_ends_the_game(ProcessSignal signal)
    {
        using var display = new MuteDisplay();
        using var game = new RunningGame(display.Name, _player);
        display.WaitForCaller();

        game.Send(signal);

        // The shell's convention for a process ended by a signal: 143 for a SIGTERM of number 15.
        Assert.Equal(128 + (int)signal, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
    }

    [WindowFact]
    public void Second_copy_is_refused_and_the_first_plays_on()
    {
        using var screen = new VirtualScreen();
        using var first = new RunningGame(screen, _player);
        // The first copy must have its window before the second starts, or the two would race for
        // which is refused.
        first.Window.Look();

        using var second = new RunningGame(screen, _player);

        AssertRefused(second, "already running");
        first.Window.WaitToSee(RunningGame.ShowsAScene);
    }

    [WindowFact]
    public void Without_a_display_it_says_so()
    {
        using var game = new RunningGame(screen: null, _player);

        AssertRefused(game, "no display");
    }

    [WindowFact]
    public void Without_OpenGL_it_says_so()
    {
        using var screen = new VirtualScreen(managed: false, openGl: false);
        using var game = new RunningGame(screen, _player);

        AssertRefused(game, "OpenGL 3.3");
    }

    /// <summary>
    /// There is no screen, so a real start would end with 1; the codes 0 and 2 show that the
    /// arguments were judged before that. Help goes to the normal output, a usage error to the
    /// error output.
    /// </summary>
    [WindowTheory]
    [InlineData(0, "--help")]
    [InlineData(2, "--sqad")]
    [InlineData(2, "--squad", "now")]
    public void Usage_is_shown_without_starting(int exitCode, params string[] arguments)
    {
        using var game = new RunningGame(screen: null, _player, sound: null, arguments);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains("usage: Ironvale [--squad", exitCode == 0 ? game.Output : string.Join('\n', game.ErrorLines));
        Assert.False(Directory.Exists(_player.SaveFolder));
    }

    /// <summary>
    /// Writes to /dev/full fail as on a full disk. The last case has no arguments and ends with 1
    /// for want of a display; the failing message must not change any of the codes.
    /// </summary>
    [WindowTheory]
    [InlineData(0, "--help")]
    [InlineData(2, "--sqad")]
    [InlineData(1)]
    public void A_start_that_ends_at_once_ends_with_its_usual_code_when_its_words_cannot_be_written(
        int exitCode, params string[] arguments)
    {
        using var game = new RunningGame(screen: null, _player, sound: null, RunningGame.WritingTo("/dev/full"), arguments);

        Assert.Equal(exitCode, game.WaitForExit());
    }

    /// <summary>
    /// Wants exit code 1 and a single error line. The reason becomes part of a regular expression,
    /// so its special characters act as such.
    /// </summary>
    private static void AssertRefused(RunningGame game, string reason)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Matches($"^error: .*{reason}", Assert.Single(game.ErrorLines));
    }
}
