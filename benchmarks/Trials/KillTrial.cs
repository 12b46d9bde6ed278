using System.Diagnostics;
using Varnok.Driving;
using Varnok.Ironvale;
using Varnok.Players;
using Varnok.ToolKit;

namespace Varnok.Benchmarks;

/// <summary>
/// The real game killed without warning while it buys and saves upgrades. Every save it leaves must load, and hold either
/// both halves of a purchase, the level and its price, or neither.
/// </summary>
internal sealed class KillTrial : Benchmark
{
    private const int Kills = 200;
    private const int Screens = 6;

    // Where the two stat rows' price buttons lie on the upgrade page.
    private static readonly float[] PriceRows = [0.6f, 0.73f];

    public override string Name => "kills";

    public override string Summary => $"{Kills} kills of the real game while it saves purchases";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        using var start = new PlayerFolder();
        UpgradeSave.Make(start.SaveFolder);
        var spent = PriceLists(start);

        var runs = new PlayerFolder[Kills];
        Parallel.For(0, Screens, screen =>
        {
            using var display = new VirtualScreen();
            for (var run = screen; run < Kills; run += Screens)
                runs[run] = KillWhileBuying(display, start, run);
        });

        var (levels, failures) = (new List<int>(), new List<string>());
        foreach (var (run, player) in runs.Index())
        {
            using (player)
            {
                if (Check(player, spent, levels) is { } failure)
                    failures.Add($"kill {run}: {failure}");
            }
        }

        report.Holds($"{Kills - failures.Count} of {Kills} killed games left a save that loads, with no purchase half stored", failures.Count == 0);
        report.Figure("levels stored at the kill, fewest", levels.DefaultIfEmpty().Min(), "levels");
        report.Figure("levels stored at the kill, on average", levels.DefaultIfEmpty().Average(), "levels");
        report.Figure("levels stored at the kill, most", levels.DefaultIfEmpty().Max(), "levels");
        foreach (var failure in failures.Take(5))
            report.Line("    " + failure);
    }

    /// <summary>For each stat, what reaching each level costs, measured by buying that stat alone level after level.</summary>
    private static Dictionary<(int Stat, int Level), BigResource> PriceLists(PlayerFolder start)
    {
        var spent = new Dictionary<(int, int), BigResource>();
        foreach (var row in PriceRows)
        {
            using var copy = CopyOf(start);
            using var store = FilePreferenceStore.Open(copy.SaveFolder);
            using var game = new TestGame(store: store);
            game.Tap(Places.UpgradesPage);
            for (var purchases = 0; purchases < 200; purchases++)
            {
                foreach (var stat in game.State.Upgrade.Stats)
                    spent.TryAdd((stat.StatID, stat.Level), stat.Level == 0 ? default : new BigResource(UpgradeSave.Gold) - game.Gold);
                game.Tap(Hosting.TestHost.At(0.8f, row));
            }
        }

        return spent;
    }

    private static PlayerFolder KillWhileBuying(VirtualScreen screen, PlayerFolder start, int seed)
    {
        var player = CopyOf(start);
        var random = new Random(seed);
        using var game = new RunningGame(screen, player);
        game.WaitForScene();

        // Once the first purchase is on disk, the game is surely taking clicks and saving.
        var before = File.GetLastWriteTimeUtc(player.SaveFile);
        Poll.Until(() =>
        {
            game.Window.Click(0.25f, 0.95f);
            Thread.Sleep(300);
            game.Window.Click(0.8f, PriceRows[0]);
            Thread.Sleep(300);
            return File.GetLastWriteTimeUtc(player.SaveFile) != before;
        });

        var clock = Stopwatch.StartNew();
        var until = TimeSpan.FromSeconds(0.1 + random.NextDouble() * 3);
        while (clock.Elapsed < until)
        {
            game.Window.Click(0.8f, PriceRows[random.Next(PriceRows.Length)]);
            Thread.Sleep(random.Next(10, 120));
        }

        game.Send(ProcessSignal.Kill);
        game.WaitForExit();
        return player;
    }

    // The file must be the one the game wrote, and its gold must be the start less what its levels cost.
    private static string? Check(PlayerFolder player, Dictionary<(int Stat, int Level), BigResource> spent, List<int> levels)
    {
        if (PreferenceJson.Read(File.ReadAllBytes(player.SaveFile)) is null)
            return "the save does not load";

        using var store = FilePreferenceStore.Open(player.SaveFolder);
        using var game = new TestGame(store: store);
        var expected = new BigResource(UpgradeSave.Gold);
        foreach (var stat in game.State.Upgrade.Stats)
        {
            if (!spent.TryGetValue((stat.StatID, stat.Level), out var cost))
                return $"stat {stat.StatID} stands at level {stat.Level}, further than was priced";
            expected -= cost;
        }

        levels.Add(game.State.Upgrade.Stats.Sum(stat => stat.Level));
        return game.Gold == expected ? null : $"the gold is {game.Gold} where the levels bought leave {expected}";
    }

    private static PlayerFolder CopyOf(PlayerFolder start)
    {
        var copy = new PlayerFolder();
        Directory.CreateDirectory(copy.SaveFolder);
        File.Copy(start.SaveFile, copy.SaveFile);
        return copy;
    }
}
