namespace Varnok.Driving;

/// <summary>
/// Wine on a virtual screen, in a Wine folder of its own that goes with it, to run this repository's programs as published
/// for Windows.
/// </summary>
public sealed class Wine : IDisposable
{
    private readonly TemporaryFolder _prefix = new();
    private readonly Dictionary<string, string?> _environment;

    public Wine(VirtualScreen screen)
    {
        _environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen.Name,
            ["WINEPREFIX"] = _prefix.Path,
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = "mshtml=",

            // Wine 8 cannot run a .NET 10 program without it.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        Run("wineboot", "--init");
    }

    /// <summary>The game's save folder, in the local application data of the user that Wine runs as.</summary>
    public string SaveFolder => Path.Combine(_prefix.Path, "drive_c", "users", Environment.UserName, "AppData", "Local", "Ironvale");

    public string Version => Run("wine", "--version").Trim();

    /// <summary>A path on this system as Wine's programs see it.</summary>
    public static string OnWindows(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>Publishes a project of this repository for Windows into a folder, and returns the path of its program.</summary>
    /// <param name="project">Such as <c>src/Desktop</c>.</param>
    public static string Publish(string project, string folder, string program)
    {
        project = Path.Combine(RepositoryRoot(), project);
        using var publishing = new ChildProcess("dotnet", ["publish", project, "-c", "Release", "-r", "win-x64", "-o", folder, "--nologo", "-v", "quiet"]);
        publishing.WaitForExit();
        var published = Path.Combine(folder, program);
        return File.Exists(published) ? published : throw new InvalidOperationException($"{project} was not published:\n{publishing.Output}");
    }

    /// <summary>Starts a Windows program, or <c>wineconsole</c> and the like, with its arguments.</summary>
    public ChildProcess Start(params string[] command) => new("wine", command, _environment);

    /// <summary>Runs a program of Wine's to its end, and returns what it wrote.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments, _environment);
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>Waits until every program that Wine runs here has ended.</summary>
    public void WaitForAllToEnd() => Run("wineserver", "-w");

    /// <summary>Waits for the game's window to show, and returns it.</summary>
    /// <remarks>The window belongs to a process that Wine starts on its own, so it is found by its title.</remarks>
    public static DrivenWindow WindowOf(VirtualScreen screen, ChildProcess launcher)
    {
        var id = Poll.For(() => Ids(screen, launcher), ids => ids.Length > 0)[0];
        var process = int.Parse(screen.Run("xdotool", "getwindowpid", id), System.Globalization.CultureInfo.InvariantCulture);
        return new DrivenWindow(screen, process, () =>
        {
            if (launcher.HasExited)
                throw new InvalidOperationException("The game has ended.");
        });
    }

    public void Dispose()
    {
        Run("wineserver", "-k");
        _prefix.Dispose();
    }

    private static string[] Ids(VirtualScreen screen, ChildProcess launcher)
    {
        if (launcher.HasExited && launcher.WaitForExit() != 0)
            throw new InvalidOperationException($"wine ended with code {launcher.WaitForExit()}:\n{string.Join('\n', launcher.ErrorLines)}");
        return screen.Run("xdotool", "search", "--onlyvisible", "--name", "^Ironvale$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string RepositoryRoot()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "Ironvale.slnx")))
                return folder;
        }

        throw new InvalidOperationException("Only a program run from within the repository can publish one of its projects.");
    }
}
