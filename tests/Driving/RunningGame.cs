namespace Varnok.Driving;

/// <summary>The real executable, started from another folder with a save folder and devices of the test's choosing.</summary>
/// <remarks>It is started through <c>env</c> because a test run in the background inherits an ignored Ctrl+C.</remarks>
public sealed class RunningGame : ChildProcess
{
    // A blank window has one colour and a loading screen a few dozen.
    private const int ColorsOfAScene = 200;

    private readonly VirtualScreen? _screen;

    /// <param name="screen">Null for no display.</param>
    /// <param name="sound">Null for no sound device.</param>
    public RunningGame(VirtualScreen? screen, PlayerFolder player, SoundRecorder? sound = null, params string[] arguments)
        : this(screen, player, sound, launcher: [], arguments)
    {
    }

    /// <param name="launcher">A program and its arguments that the game is started by, as <see cref="AsOtherUser"/>.</param>
    public RunningGame(VirtualScreen? screen, PlayerFolder player, SoundRecorder? sound, string[] launcher, string[] arguments)
        : base(Command(launcher, arguments)[0], Command(launcher, arguments)[1..], Variables(screen?.Name, player, sound)) =>
        _screen = screen;

    /// <summary>On a display that is no screen to look at, such as a <see cref="MuteDisplay"/>.</summary>
    public RunningGame(string display, PlayerFolder player)
        : base(Command([], [])[0], Command([], [])[1..], Variables(display, player, sound: null))
    {
    }

    /// <summary>
    /// A launcher for a user who is not root, where the test runs as root: root may read any file and write into any folder.
    /// The player's folder must then be open to that user.
    /// </summary>
    public static string[] AsOtherUser => Environment.UserName == "root" ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"] : [];

    /// <summary>A launcher that sends the game's standard output and error into a file or device, in place of the test's pipes.</summary>
    public static string[] WritingTo(string path) => ["sh", "-c", "output=$1; shift; exec \"$@\" >\"$output\" 2>&1", "sh", path];

    /// <summary>Waits for it to open.</summary>
    public DrivenWindow Window =>
        field ??= new DrivenWindow(_screen ?? throw new InvalidOperationException("There is no screen."), Id, ThrowIfEnded);

    private static string Executable => Path.Combine(AppContext.BaseDirectory, "Ironvale.dll");

    public static bool ShowsAScene(Screenshot picture) => picture.ColorCount > ColorsOfAScene;

    /// <summary>Waits until a scene is shown and little moves any more around a place, and returns that picture.</summary>
    public Screenshot WaitForScene(float x = 0.5f, float y = 0.5f)
    {
        var last = Window.WaitToSee(ShowsAScene);
        return Window.WaitToSee(picture =>
        {
            var before = last;
            last = picture;
            Thread.Sleep(200);
            return ShowsAScene(picture) && picture.ChangeAround(x, y, reach: 0.04f, before) < 0.2f;
        });
    }

    /// <summary>Clicks a control until most of what is shown there has changed, as when it makes way for another screen.</summary>
    public void ClickAway(float x, float y)
    {
        var before = WaitForScene(x, y);
        Poll.Until(() =>
        {
            Window.Click(x, y);
            Thread.Sleep(500);
            return Window.Look().ChangeAround(x, y, reach: 0.04f, before) > 0.5f;
        });
    }

    /// <summary>Clicks a place again and again until the game has logged a text.</summary>
    public void ClickUntilLogged(float x, float y, string text, TimeSpan? within = null) => Poll.Until(
        () =>
        {
            Window.Click(x, y);
            return Output.Contains(text);
        },
        within,
        $"the log says '{text}'");

    private static Dictionary<string, string?> Variables(string? display, PlayerFolder player, SoundRecorder? sound) => new()
    {
        ["DISPLAY"] = display,
        ["XDG_DATA_HOME"] = player.Path,
        ["PULSE_SERVER"] = sound?.Address ?? "unix:/nowhere",
        ["ALSA_CONFIG_PATH"] = "/dev/null",
    };

    private static string[] Command(string[] launcher, string[] arguments) =>
        [.. launcher, "env", "--default-signal", "dotnet", Executable, .. arguments];

    private void ThrowIfEnded()
    {
        if (HasExited)
            throw new InvalidOperationException($"The game ended with code {WaitForExit()}:\n{string.Join('\n', ErrorLines)}");
    }
}
