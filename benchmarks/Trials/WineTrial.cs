using System.Diagnostics;
using Varnok.Driving;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>
/// The Windows build, published and started under Wine: its menu's text is held against the Linux build's to the pixel, and
/// the game is ended right after a purchase in each way that Wine offers, after which the purchase must be in the save.
/// </summary>
internal sealed class WineTrial : Benchmark
{
    // The upgrade page's text, in fractions of the window from its top left. The page is still, unlike the battlefield.
    private static readonly (string Name, float Left, float Top, float Right, float Bottom)[] Texts =
    [
        ("the gold and the battle's number", 0.02f, 0.01f, 0.98f, 0.08f),
        ("the army's cards", 0.02f, 0.15f, 0.98f, 0.48f),
        ("the tower's stats", 0.02f, 0.55f, 0.98f, 0.8f),
        ("the page tabs", 0.02f, 0.86f, 0.98f, 0.99f),
    ];

    // The energy income's price on the upgrade page; the tower's health is at its highest in the start save.
    private const float PriceRow = 0.73f;

    private static readonly string[] WaysOut = ["its window closed", "its console closed", "a log-off", "a shutdown"];

    public override string Name => "wine";

    public override string Summary => "the Windows build under Wine: its text against the Linux build's, and a purchase saved at each way out";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        using var work = new TemporaryFolder();
        var game = Publish(Path.Combine(work.Path, "published"));
        using var screen = new VirtualScreen();
        var wine = new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen.Name,
            ["WINEPREFIX"] = Path.Combine(work.Path, "prefix"),
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = "mshtml=",
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        RunToEnd("wineboot", ["--init"], wine);
        var saves = Path.Combine(work.Path, "prefix", "drive_c", "users", Environment.UserName, "AppData", "Local", "Ironvale");
        report.Line($"Wine: {RunToEnd("wine", ["--version"], wine).Trim()}; the game: {game}");

        CompareMenus(report, screen, wine, game, saves);
        foreach (var way in WaysOut)
            EndAfterPurchase(report, screen, wine, game, saves, way);
    }

    private static void CompareMenus(Report report, VirtualScreen screen, Dictionary<string, string?> wine, string game, string saves)
    {
        using var linuxPlayer = new PlayerFolder();
        KillTrial.MakeStartSave(linuxPlayer.SaveFolder);
        Screenshot linux;
        using (var onLinux = new RunningGame(screen, linuxPlayer))
        {
            onLinux.ClickAway(0.25f, 0.95f);
            Thread.Sleep(3000);
            linux = onLinux.Window.Look();
            onLinux.Window.Close();
            onLinux.WaitForExit();
        }

        KillTrial.MakeStartSave(saves);
        using var onWindows = new ChildProcess("wine", [game], wine);
        var window = WindowOf(screen, onWindows);
        ClickAway(window, 0.25f, 0.95f);
        Thread.Sleep(3000);
        report.Holds($"the window is {linux.Width} × {linux.Height} on both", window.Look() is var size
            && (size.Width, size.Height) == (linux.Width, linux.Height));

        // The scene moves behind some of the text, so each is looked at until a picture matches, or for a while.
        foreach (var (name, left, top, right, bottom) in Texts)
        {
            var best = 0.0;
            var clock = Stopwatch.StartNew();
            while (best < 1 && clock.Elapsed < TimeSpan.FromSeconds(20))
                best = Math.Max(best, SameShare(linux, window.Look(), left, top, right, bottom));
            report.Holds($"{name}: {best:P2} of its pixels the same as on Linux", best == 1);
            if (best < 1)
                report.Line($"    on Linux {linux[(left + right) / 2, (top + bottom) / 2]}, under Wine {window.Look()[(left + right) / 2, (top + bottom) / 2]}");
        }

        window.Close();
        onWindows.WaitForExit();
        WaitForWineToEnd(wine);
        Directory.Delete(saves, recursive: true);
    }

    private static void EndAfterPurchase(
        Report report, VirtualScreen screen, Dictionary<string, string?> wine, string game, string saves, string way)
    {
        KillTrial.MakeStartSave(saves);
        var before = Levels(saves);
        string[] command = way == "its console closed" ? ["wineconsole", "cmd", "/k", OnWindows(game)] : [game];
        using var started = new ChildProcess("wine", command, wine);
        var window = WindowOf(screen, started);
        ClickAway(window, 0.25f, 0.95f);
        Thread.Sleep(2000);

        // One purchase, seen in the stat that it raises (the gold is shown too roughly to change), and the end at once.
        var shown = window.Look();
        Poll.Until(() =>
        {
            window.Click(0.8f, PriceRow);
            Thread.Sleep(100);
            return window.Look().ChangeAround(0.3f, PriceRow, 0.03f, shown) > 0.05f;
        });
        var clock = Stopwatch.StartNew();
        switch (way)
        {
            case "its window closed":
                window.Close();
                break;
            case "its console closed":
                screen.Run("wmctrl", "-c", "cmd.exe");
                break;
            case "a log-off":
                RunToEnd("wineboot", ["--end-session"], wine);
                break;
            default:
                RunToEnd("wineboot", ["--shutdown"], wine);
                break;
        }

        WaitForWineToEnd(wine);
        var after = Levels(saves);
        report.Holds($"{way}, {clock.ElapsedMilliseconds} ms after the purchase was shown: the save holds {after - before} level(s) bought",
            after > before);
        Directory.Delete(saves, recursive: true);
    }

    private static void ClickAway(DrivenWindow window, float x, float y)
    {
        var before = window.WaitToSee(RunningGame.ShowsAScene);
        Thread.Sleep(2000);
        Poll.Until(() =>
        {
            window.Click(x, y);
            Thread.Sleep(500);
            return window.Look().ChangeAround(x, y, reach: 0.04f, before) > 0.5f;
        });
    }

    private static string OnWindows(string path) => "Z:" + path.Replace('/', '\\');

    private static int Levels(string saves)
    {
        using var store = FilePreferenceStore.Open(saves);
        using var game = new TestGame(store: store);
        return game.State.Upgrade.Stats.Sum(stat => stat.Level);
    }

    private static double SameShare(Screenshot expected, Screenshot actual, float left, float top, float right, float bottom)
    {
        if ((actual.Width, actual.Height) != (expected.Width, expected.Height))
            return 0;
        var (same, all) = (0, 0);
        for (var y = (int)(top * expected.Height); y < (int)(bottom * expected.Height); y++)
        {
            for (var x = (int)(left * expected.Width); x < (int)(right * expected.Width); x++)
            {
                var (u, v) = ((x + 0.5f) / expected.Width, (y + 0.5f) / expected.Height);
                same += expected[u, v] == actual[u, v] ? 1 : 0;
                all++;
            }
        }

        return (double)same / all;
    }

    // The game's window belongs to a process that Wine starts on its own, so it is found by its title.
    private static DrivenWindow WindowOf(VirtualScreen screen, ChildProcess launcher)
    {
        var id = Poll.For(() => Ids(screen, launcher), ids => ids.Length > 0)[0];
        return new DrivenWindow(screen, int.Parse(screen.Run("xdotool", "getwindowpid", id), System.Globalization.CultureInfo.InvariantCulture));
    }

    private static string[] Ids(VirtualScreen screen, ChildProcess launcher)
    {
        if (launcher.HasExited && launcher.WaitForExit() != 0)
            throw new InvalidOperationException($"wine ended with code {launcher.WaitForExit()}:\n{string.Join('\n', launcher.ErrorLines)}");
        return screen.Run("xdotool", "search", "--onlyvisible", "--name", "^Ironvale$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static void WaitForWineToEnd(Dictionary<string, string?> wine) => RunToEnd("wineserver", ["-w"], wine);

    private static string RunToEnd(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        using var tool = new ChildProcess(program, arguments, environment);
        tool.WaitForExit();
        return tool.Output;
    }

    private static string Publish(string folder)
    {
        var project = Path.Combine(RepositoryRoot(), "src", "Desktop");
        var output = RunToEnd("dotnet", ["publish", project, "-c", "Release", "-r", "win-x64", "-o", folder, "--nologo", "-v", "quiet"], new Dictionary<string, string?>());
        var game = Path.Combine(folder, "Ironvale.exe");
        return File.Exists(game) ? game : throw new InvalidOperationException($"The Windows build was not published:\n{output}");
    }

    private static string RepositoryRoot()
    {
        for (var folder = AppContext.BaseDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, "Ironvale.slnx")))
                return folder;
        }

        throw new InvalidOperationException("The trial runs from within the repository.");
    }
}
