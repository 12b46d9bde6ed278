using System.Diagnostics;
using Varnok.Driving;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>
/// The Windows build, published and started under Wine: its menu's text is held against the Linux build's to the pixel, and
/// the game is ended right after a purchase in each way that Wine offers, after which the purchase must be in the save. A
/// log-off that is cancelled must leave the game playing and saving.
/// </summary>
internal sealed class WineTrial : Benchmark
{
    // The upgrade page's text, in fractions of the window from its top left: only what stands still. The owned unit's
    // portrait and the page tabs below move, and are left out.
    private static readonly (string Name, float Left, float Top, float Right, float Bottom)[] Texts =
    [
        ("the gold and the battle's number", 0.02f, 0.015f, 0.75f, 0.06f),
        ("the army's heading", 0.3f, 0.1f, 0.7f, 0.135f),
        ("the cards' names and stats", 0.02f, 0.315f, 0.98f, 0.395f),
        ("the cards' prices", 0.02f, 0.4f, 0.98f, 0.455f),
        ("the tower's heading", 0.3f, 0.49f, 0.7f, 0.53f),
        ("the tower's health", 0.22f, 0.555f, 0.95f, 0.635f),
        ("the energy income", 0.22f, 0.685f, 0.95f, 0.77f),
    ];

    private static readonly string[] WaysOut = ["its window closed", "its console closed", "a log-off", "a shutdown"];

    public override string Name => "wine";

    public override string Summary =>
        "the Windows build under Wine: its text against the Linux build's, a purchase saved at each way out, and play after a cancelled log-off";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        using var work = new TemporaryFolder();
        var game = Wine.Publish("src/Desktop", Path.Combine(work.Path, "published"), "Ironvale.exe");
        var ender = Wine.Publish("tools/SessionEnder", Path.Combine(work.Path, "ender"), "Varnok.SessionEnder.exe");
        using var screen = new VirtualScreen();
        using var wine = new Wine(screen);
        report.Line($"Wine: {wine.Version}; the game: {game}");

        CompareMenus(report, screen, wine, game);
        foreach (var way in WaysOut)
            EndAfterPurchase(report, screen, wine, game, ender, way);
        PlayOnAfterCancelledLogOff(report, screen, wine, game, ender);
    }

    private static void CompareMenus(Report report, VirtualScreen screen, Wine wine, string game)
    {
        var linux = ShowUpgradesOnLinux(screen);

        // Two runs of the Linux build show how alike the same build's pictures are, which is the most the Windows build can be.
        var again = ShowUpgradesOnLinux(screen);
        var compared = Texts.Sum(part => Compare(linux, again, part.Left, part.Top, part.Right, part.Bottom).All);
        var differing = Texts.SelectMany(part => Differences(linux, again, part.Left, part.Top, part.Right, part.Bottom)).ToList();
        var places = differing.Count == 0 ? "" : $", at {string.Join(", ", differing.Take(4))}";
        report.Line($"a second run of the Linux build: {differing.Count} of the {compared} pixels of the text differ from the first's{places}");

        UpgradeSave.Make(wine.SaveFolder);
        using var onWindows = wine.Start(game);
        var window = Wine.WindowOf(screen, onWindows);
        var shown = ShowUpgrades(window);
        report.Holds($"the window is {linux.Width} × {linux.Height} on both", (shown.Width, shown.Height) == (linux.Width, linux.Height));

        // Nothing in these parts moves, so the first picture must match already.
        foreach (var (name, left, top, right, bottom) in Texts)
        {
            var (same, all) = Compare(linux, shown, left, top, right, bottom);
            var where = same == all ? "" : $", first at {string.Join(", ", Differences(linux, shown, left, top, right, bottom).Take(4))}";
            report.Holds($"{name}: {all - same} of its {all} pixels differ from the Linux build's{where}", same == all);
        }

        window.Close();
        onWindows.WaitForExit();
        wine.WaitForAllToEnd();
        Directory.Delete(wine.SaveFolder, recursive: true);
    }

    private static Screenshot ShowUpgradesOnLinux(VirtualScreen screen)
    {
        using var player = new PlayerFolder();
        UpgradeSave.Make(player.SaveFolder);
        using var game = new RunningGame(screen, player);
        var shown = ShowUpgrades(game.Window);
        game.Window.Close();
        game.WaitForExit();
        return shown;
    }

    /// <summary>Goes to the upgrade page and waits until it stands still there; returns that picture.</summary>
    private static Screenshot ShowUpgrades(DrivenWindow window)
    {
        UpgradePage.Open(window);
        var last = window.Look();
        return window.WaitToSee(picture =>
        {
            var still = Texts.All(part => Compare(last, picture, part.Left, part.Top, part.Right, part.Bottom) is var (same, all) && same == all);
            last = picture;
            Thread.Sleep(200);
            return still;
        });
    }

    private static void EndAfterPurchase(Report report, VirtualScreen screen, Wine wine, string game, string ender, string way)
    {
        var (levels, levelsBefore, warnings, timing) = EndOnce(screen, wine, game, ender, way);
        var whole = warnings.Count == 0 ? "whole" : $"not whole: {string.Join(' ', warnings)}";

        // Wine ends every process of a console as soon as its window goes, and tells none of them: there only what the writer
        // had saved before can hold the purchase.
        var held = levelsBefore == 2 ? "the writer had saved both before the end" : "the save on the way out wrote the last";
        var unasked = way == "its console closed" ? "Wine ends the game unasked; " : "";
        report.Holds($"{way} ({timing}): {unasked}the save holds {levels} of the 2 levels bought ({held}); it is {whole}",
            levels == 2 && warnings.Count == 0);
    }

    /// <summary>
    /// Buys twice and ends the game as soon as the second purchase is seen. Returns the levels bought that the save then holds,
    /// those it held already as the end was asked, and the warnings of loading it.
    /// </summary>
    private static (int Levels, int LevelsBefore, List<string> Warnings, string Timing) EndOnce(
        VirtualScreen screen, Wine wine, string game, string ender, string way)
    {
        var saves = wine.SaveFolder;
        UpgradeSave.Make(saves);
        var start = UpgradeSave.Read(saves).Levels;
        var cue = saves + "-end";
        File.Delete(cue);
        using var started = way == "its console closed" ? wine.Start("wineconsole", "cmd", "/k", Wine.OnWindows(game)) : wine.Start(game);

        // A log-off or a shutdown comes from a program started beforehand, so that it reaches the game at once.
        using var session = way switch
        {
            "a log-off" => wine.Start(ender, Wine.OnWindows(cue), "Ironvale", "logoff"),
            "a shutdown" => wine.Start(ender, Wine.OnWindows(cue), "Ironvale", "shutdown"),
            _ => null,
        };
        var window = Wine.WindowOf(screen, started);
        _ = ShowUpgrades(window);
        if (session is not null)
            Poll.Until(() => session.Output.Contains("waiting", StringComparison.Ordinal));

        // A first purchase shows that the click lands; the save writer keeps it within its interval. The end comes as soon as
        // the second is seen, so that only the save on the way out can keep that one. The end is not asked for before the
        // second is seen: the game would rightly end before the frame that takes the click.
        UpgradePage.BuyEnergyIncome(window);
        Thread.Sleep(1000);
        UpgradePage.BuyEnergyIncome(window);
        var clock = Stopwatch.StartNew();
        var before = saves + "-before";
        Directory.CreateDirectory(before);
        File.Copy(Path.Combine(saves, "preferences.json"), Path.Combine(before, "preferences.json"), overwrite: true);
        switch (way)
        {
            case "its window closed":
                window.Close();
                break;
            case "its console closed":
                screen.Run("wmctrl", "-c", "cmd.exe");
                break;
            default:
                File.Create(cue).Dispose();
                break;
        }

        var asked = clock.ElapsedMilliseconds;
        if (session is not null && session.WaitForExit() != 0)
            throw new InvalidOperationException($"The session was not ended:\n{string.Join('\n', session.ErrorLines)}");
        wine.WaitForAllToEnd();
        var timing = $"asked {asked} ms and ended {clock.ElapsedMilliseconds} ms after the last purchase was seen";
        var (levels, warnings) = UpgradeSave.Read(saves);
        var levelsBefore = UpgradeSave.Read(before).Levels - start;
        Directory.Delete(saves, recursive: true);
        Directory.Delete(before, recursive: true);
        File.Delete(cue);
        return (levels - start, levelsBefore, warnings, timing);
    }

    /// <summary>
    /// Cancels a log-off after a purchase, and buys once more: the game must have said that the session may end, and then play
    /// on and save the new purchase while it runs.
    /// </summary>
    private static void PlayOnAfterCancelledLogOff(Report report, VirtualScreen screen, Wine wine, string game, string ender)
    {
        var saves = wine.SaveFolder;
        UpgradeSave.Make(saves);
        var start = UpgradeSave.Read(saves).Levels;
        var cue = saves + "-end";
        File.Delete(cue);
        using var started = wine.Start(game);
        using var session = wine.Start(ender, Wine.OnWindows(cue), "Ironvale", "cancelled-logoff");
        var window = Wine.WindowOf(screen, started);
        _ = ShowUpgrades(window);
        Poll.Until(() => session.Output.Contains("waiting", StringComparison.Ordinal));
        UpgradePage.BuyEnergyIncome(window);

        File.Create(cue).Dispose();
        Poll.Until(() => session.Output.Contains("told that the session goes on", StringComparison.Ordinal));
        var answer = session.Output.Contains("may end", StringComparison.Ordinal) ? "said that it may end" : "refused the end";
        try
        {
            UpgradePage.BuyEnergyIncome(window);
            Poll.Until(() => UpgradeSave.Read(saves).Levels - start == 2);
            window.Close();
            started.WaitForExit();
            wine.WaitForAllToEnd();
            var (levels, warnings) = UpgradeSave.Read(saves);
            var outcome = $"played on and saved a purchase made after it; once its window closed, the save holds {levels - start} of the 2 "
                + $"levels bought and is {(warnings.Count == 0 ? "whole" : $"not whole: {string.Join(' ', warnings)}")}";
            report.Holds($"a log-off that is cancelled: the game {answer}, {outcome}", answer == "said that it may end" && levels - start == 2 && warnings.Count == 0);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            report.Holds($"a log-off that is cancelled: the game {answer}, and then took no purchase or did not save it", false);
            window.Close();
            wine.WaitForAllToEnd();
        }

        Directory.Delete(saves, recursive: true);
        File.Delete(cue);
    }

    /// <summary>How many pixels of a part of two pictures are the same, and how many it has.</summary>
    private static (int Same, int All) Compare(Screenshot expected, Screenshot actual, float left, float top, float right, float bottom)
    {
        if ((actual.Width, actual.Height) != (expected.Width, expected.Height))
            return (0, 1);
        var (rows, columns) = ((int)(bottom * expected.Height) - (int)(top * expected.Height),
            (int)(right * expected.Width) - (int)(left * expected.Width));
        var all = rows * columns;
        return (all - Differences(expected, actual, left, top, right, bottom).Count(), all);
    }

    /// <summary>The pixels, as x,y, at which a part of two pictures differ.</summary>
    private static IEnumerable<string> Differences(Screenshot expected, Screenshot actual, float left, float top, float right, float bottom)
    {
        for (var y = (int)(top * expected.Height); y < (int)(bottom * expected.Height); y++)
        {
            for (var x = (int)(left * expected.Width); x < (int)(right * expected.Width); x++)
            {
                var (u, v) = ((x + 0.5f) / expected.Width, (y + 0.5f) / expected.Height);
                if (expected[u, v] != actual[u, v])
                    yield return $"{x},{y}";
            }
        }
    }
}
