using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>The squad game's balance: a newcomer's first level and a saving player's whole game, over many seeds.</summary>
internal sealed class SquadBenchmark : Benchmark
{
    // The numbers were tuned on the first seeds; the others are there to show that they hold beyond them.
    private const int TunedSeeds = 8;
    private const int KeptAsideSeeds = 8;

    public override string Name => "squad";

    public override string Summary =>
        $"the squad game's balance, played by a newcomer and a saving player with {TunedSeeds} + {KeptAsideSeeds} seeds";

    public override void Run(Report report)
    {
        var seeds = Enumerable.Range(1, TunedSeeds + KeptAsideSeeds).Select(seed => new[] { $"{seed}" });
        var runs = ChildRun.StartAll(SquadRun.Work, seeds).Select(SquadRun.Read).ToList();
        Judge(report, "seeds the numbers were tuned on", runs[..TunedSeeds]);
        Judge(report, "seeds kept aside", runs[TunedSeeds..]);
    }

    private static void Judge(Report report, string title, List<SquadRun> runs)
    {
        report.Line("");
        report.Line(title);
        report.Line("seed  newcomer's first level: tries and seconds a building    saver: seconds a level  tries  losses");
        foreach (var run in runs)
        {
            var newcomer = string.Join("  ", run.Newcomer.Select(fight => $"{fight.Tries} {fight.Seconds,4:0} s"));
            var levels = string.Join(' ', run.Saver.GroupBy(fight => fight.Level).Select(level => $"{level.Sum(fight => fight.Seconds),5:0}"));
            report.Line(
                $"{run.Seed,4}  {newcomer,-52}{(run.Stuck is null ? "" : "stuck")}  {levels}{run.Saver.Max(fight => fight.Tries),7}"
                + $"{run.Saver.Sum(fight => fight.Losses),8}");
        }

        var first = runs.Select(run => run.Newcomer.FirstOrDefault()).ToList();
        report.Holds("a newcomer clears its first level", runs.All(run => run.Stuck is null));
        report.AtMost("tries at the first building, at most", first.Max(fight => fight?.Tries ?? int.MaxValue), 2, "tries");
        report.AtMost(
            "tries at any later building of the first level, at most",
            runs.SelectMany(run => run.Newcomer.Skip(1)).Max(fight => fight.Tries), 3, "tries");
        report.AtMost(
            "seconds at a building of the first level, at most",
            runs.SelectMany(run => run.Newcomer).Max(fight => fight.Seconds), 150, "s");
        var saving = runs.Select(run => run.Saver.Sum(fight => fight.Seconds)).Order().ToList();
        report.Figure("the saver's seconds of fighting for all three levels, median", saving[saving.Count / 2], "s");
        report.AtMost("and at most", saving[^1], 800, "s");
    }
}
