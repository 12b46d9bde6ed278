using System.Diagnostics;
using System.Globalization;
using Varnok.Driving;

namespace Varnok.Benchmarks;

/// <summary>
/// How long the published game takes to show its first frame and to answer a click on its menu, against how long a bare Raylib
/// window takes to show its first frame, started alike on the same screen. Also how much memory the game holds in a battle.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    private const int Rounds = 5;
    private const string Started = "Duel started";
    private static readonly (float X, float Y) BattleButton = (0.5f, 0.8f);
    private static readonly TimeSpan Battling = TimeSpan.FromSeconds(10);

    public override string Name => "start";

    public override string Summary => "the published game's first frame and first answered click, against a bare Raylib window";

    public override void Run(Report report)
    {
        var game = Publish();
        using var screen = new VirtualScreen(managed: false);
        using var player = new PlayerFolder();

        // The first of each is left out: it fills the disk cache.
        TimeToFirstFrame(screen, BareWindow.Command);
        TimeToFirstFrame(screen, [game]);
        var (answer, busy) = TimeToAnswer(screen, game, player);
        List<double> bare = [], firstFrame = [], clickable = [];
        var memory = 0L;
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(TimeToFirstFrame(screen, BareWindow.Command));
            firstFrame.Add(TimeToFirstFrame(screen, [game]));
            var (clicked, bytes) = TimeToClickableMenu(screen, game, player, answer);
            clickable.Add(clicked);
            memory = Math.Max(memory, bytes);
        }

        var bareMedian = Median(bare);
        report.Figure("a bare Raylib window's first frame", bareMedian, "ms");
        report.Figure("the game's first frame", Median(firstFrame), "ms");
        report.Figure("the game's menu answers a click", Median(clickable), "ms");
        report.Figure("  of which the answer takes, once the menu is shown", answer, "ms");
        report.AtMost("the game's first frame against the bare window's", Median(firstFrame) / bareMedian, 4, "times");
        report.AtMost("a clickable menu against the bare window's first frame", Median(clickable) / bareMedian, 8, "times");
        report.AtMost("the share of time the idle menu's frame loop is awake", busy * 100, 90, "%");
        report.AtMost($"the most memory the game held, {Battling.TotalSeconds} s into a battle", memory / 1e6, 350, "MB");
    }

    private static string Publish()
    {
        var root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));
        using var publish = new ChildProcess(
            "dotnet", ["publish", Path.Combine(root, "src/Desktop"), "-c", "Release", "--nologo", "-v", "quiet"]);
        if (publish.WaitForExit() != 0)
            throw new InvalidOperationException($"The game could not be published:\n{publish.Output}");
        return Path.Combine(root, "artifacts/publish/Desktop/release/Ironvale");
    }

    /// <summary>Milliseconds from starting a program until its window shows anything but black.</summary>
    private static double TimeToFirstFrame(VirtualScreen screen, string[] command)
    {
        var clock = Stopwatch.StartNew();
        using var program = Start(screen, command, player: null);
        LookUntil(screen, program, picture => picture.ColorCount > 1 || !Screenshot.AreAlike(picture[0.5f, 0.5f], Color.Black, 0));
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Clicks the menu's button again and again from the start; returns the milliseconds until the battle begins, less the time
    /// that a click takes to begin one, and the most memory that the process held in the battle that followed.
    /// </summary>
    private static (double Milliseconds, long Bytes) TimeToClickableMenu(
        VirtualScreen screen, string game, PlayerFolder player, double answer)
    {
        var clock = Stopwatch.StartNew();
        using var program = Start(screen, [game], player);
        var window = LookUntil(screen, program, _ => true).Window;
        while (!program.Output.Contains(Started, StringComparison.Ordinal))
        {
            Click(screen, window);
            if (clock.Elapsed > Poll.Limit)
                throw new TimeoutException($"The game never answered a click:\n{string.Join('\n', program.ErrorLines)}");
        }

        var clickable = clock.Elapsed.TotalMilliseconds - answer;
        Thread.Sleep(Battling);
        return (clickable, PeakMemory(program.Id));
    }

    /// <summary>
    /// Milliseconds from one click on a menu that is surely shown until the battle begins; and before it, the share of the time
    /// that the menu's frame loop spends working rather than asleep.
    /// </summary>
    private static (double Milliseconds, double Busy) TimeToAnswer(VirtualScreen screen, string game, PlayerFolder player)
    {
        using var program = Start(screen, [game], player);
        var window = LookUntil(screen, program, RunningGame.ShowsAScene).Window;
        Thread.Sleep(1000);
        var (worked, clock) = (SecondsOfWork(program.Id), Stopwatch.StartNew());
        Thread.Sleep(3000);
        var busy = (SecondsOfWork(program.Id) - worked) / clock.Elapsed.TotalSeconds;
        clock.Restart();
        Click(screen, window);
        Poll.Until(() => program.Output.Contains(Started, StringComparison.Ordinal));
        return (clock.Elapsed.TotalMilliseconds, busy);
    }

    /// <summary>The processor time that the thread running the frame loop, the process's first, has taken so far.</summary>
    private static double SecondsOfWork(int process)
    {
        const double TicksASecond = 100;
        var fields = File.ReadAllText($"/proc/{process}/task/{process}/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksASecond;
    }

    private static ChildProcess Start(VirtualScreen screen, string[] command, PlayerFolder? player) => new(
        command[0], command[1..], new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen.Name,
            ["XDG_DATA_HOME"] = player?.Path ?? Path.GetTempPath(),
            ["PULSE_SERVER"] = "unix:/nowhere",
            ["ALSA_CONFIG_PATH"] = "/dev/null",
        });

    /// <summary>Looks as often as it can, with no pause, so that the figure is not rounded up to a polling step.</summary>
    private static (string Window, Screenshot Picture) LookUntil(VirtualScreen screen, ChildProcess program, Func<Screenshot, bool> isRight)
    {
        var limit = Stopwatch.StartNew();
        while (limit.Elapsed < Poll.Limit && !program.HasExited)
        {
            var window = screen.Run("xdotool", "search", "--onlyvisible", "--pid", program.Id, "--name", "Ironvale");
            if (window.Length == 0)
                continue;
            using var dump = screen.Start("xwd", "-silent", "-nobdrs", "-id", window);
            var picture = Screenshot.FromWindowDump(dump.WaitForExit() == 0 ? dump.OutputBytes : []);
            if (picture.Width > 0 && isRight(picture))
                return (window, picture);
        }

        throw new TimeoutException($"The window showed nothing:\n{string.Join('\n', program.ErrorLines)}");
    }

    private static void Click(VirtualScreen screen, string window)
    {
        var geometry = screen.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        screen.Run("xdotool", "mousemove", "--window", window, (int)(BattleButton.X * geometry["WIDTH"]),
            (int)(BattleButton.Y * geometry["HEIGHT"]), "mousedown", 1, "mouseup", 1);
    }

    private static long PeakMemory(int process)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
