namespace Varnok.Driving;

/// <summary>The real executable, driven from outside as a player would. Places are fractions of the window from its top left.</summary>
public sealed class RunningGame : ChildProcess
{
    private readonly VirtualScreen? _screen;

    /// <param name="screen">Null for no display.</param>
    /// <param name="sound">Null for no sound server.</param>
    public RunningGame(VirtualScreen? screen, PlayerFolder player, SoundRecorder? sound = null, params string[] arguments)
        : base("env", ["--default-signal", "dotnet", Executable, .. arguments], new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen?.Name,
            ["XDG_DATA_HOME"] = player.Path,
            ["PULSE_SERVER"] = sound?.Address ?? "unix:/nowhere",
            ["ALSA_CONFIG_PATH"] = "/dev/null",
        }) => _screen = screen;

    // Started through env because a test run in the background inherits an ignored Ctrl+C.
    private static string Executable => Path.Combine(AppContext.BaseDirectory, "Ironvale.dll");

    /// <summary>The window's id; waits for it to open.</summary>
    public string Window => field ??= Poll.For(
        () => WhileRunning().Run("xdotool", "search", "--all", "--onlyvisible", "--pid", Id, "--name", "Ironvale"), id => id.Length > 0);

    public Screenshot Look()
    {
        using var dump = WhileRunning().Start("xwd", "-silent", "-nobdrs", "-id", Window);
        return Screenshot.FromWindowDump(dump.WaitForExit() == 0 ? dump.OutputBytes : []);
    }

    /// <summary>Looks until the picture passes a test.</summary>
    public Screenshot WaitToSee(Func<Screenshot, bool> isRight) => Poll.For(Look, picture => picture.Width > 0 && isRight(picture));

    /// <summary>A press and a release with no time between them.</summary>
    public void Click(float x, float y)
    {
        var picture = WaitToSee(_ => true);
        Do("mousemove", "--window", Window, (int)(x * picture.Width), (int)(y * picture.Height), "mousedown", 1, "mouseup", 1);
    }

    public void HoldKey(string key) => Do("keydown", key);

    public void ReleaseKey(string key) => Do("keyup", key);

    public void Resize(int width, int height) => Do("windowsize", Window, width, height);

    public void Minimize() => Do("windowminimize", "--sync", Window);

    public void Restore() => Do("windowactivate", "--sync", Window);

    /// <summary>As the close button of the window's frame does.</summary>
    public void CloseWindow() => WhileRunning().Run("wmctrl", "-i", "-c", Window);

    private void Do(params object[] command) => WhileRunning().Run("xdotool", command);

    private VirtualScreen WhileRunning() => HasExited
        ? throw new InvalidOperationException($"The game ended with code {WaitForExit()}:\n{string.Join('\n', ErrorLines)}")
        : _screen ?? throw new InvalidOperationException("The game was started without a screen.");
}
