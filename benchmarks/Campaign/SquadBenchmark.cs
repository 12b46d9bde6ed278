/*
 * Checks the squad game's balance with two scripted players, a newcomer on the first level and a
 * saver on all levels. Run hands each seed to ChildRun, parses the line that comes back with
 * SquadRun.Read, and splits the results into the tuned and the kept-aside seeds. Judge prints a
 * table for one set and then holds its worst cases to fixed limits.
 */
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>The squad game's balance: a newcomer's first level and a saving player's whole game, over many seeds.</summary>
internal sealed class SquadBenchmark : Benchmark
{
    // The numbers were tuned on the first set; the second was kept aside, to show that they hold beyond those seeds.
    private static readonly int[] Tuned = [.. Enumerable.Range(1, 12)];
    private static readonly int[] KeptAside = [.. Enumerable.Range(101, 12)];

    public override string Name => "squad";

    public override string Summary =>
        $"the squad game's balance, played by a newcomer and a saving player with {Tuned.Length} + {KeptAside.Length} seeds";

    public override void Run(Report report)
    {
        // Each seed becomes the argument list of one piece of work, which SquadRun.PlayOne parses
        // back into a number.
        var seeds = Tuned.Concat(KeptAside).Select(seed => new[] { $"{seed}" });
        var runs = ChildRun.StartAll(SquadRun.Work, seeds).Select(SquadRun.Read).ToList();
        // The slices rely on the results coming in the order of the seeds: the first 12 are the
        // tuned ones, the rest those kept aside.
        Judge(report, "seeds the numbers were tuned on", runs[..Tuned.Length]);
        Judge(report, "seeds kept aside", runs[Tuned.Length..]);
    }

    private static void Judge(Report report, string title, List<SquadRun> runs)
    {
        report.Line("");
        report.Line(title);
        report.Line("seed  newcomer's first level: tries and seconds a building   saver: seconds a level   losses a level");
        foreach (var run in runs)
        {
            var newcomer = string.Join("  ", run.Newcomer.Select(fight => $"{fight.Tries} {fight.Seconds,4:0} s"));
            var levels = run.Saver.GroupBy(fight => fight.Level).ToList();
            // The newcomer's text is padded to 51 characters so that the saver's columns start at
            // the same place in each row.
            report.Line(
                $"{run.Seed,4}  {newcomer,-51}{(run.Stuck is null ? "" : "stuck")}"
                + $"{string.Concat(levels.Select(level => $"{level.Sum(fight => fight.Seconds),6:0}"))}   "
                + string.Concat(levels.Select(level => $"{level.Sum(fight => fight.Losses),5}")));
        }

        var first = runs.Select(run => run.Newcomer.FirstOrDefault()).ToList();
        report.Holds("a newcomer clears its first level", runs.All(run => run.Stuck is null));
        // A newcomer without a single fight counts as int.MaxValue tries, so it misses the limit
        // instead of dropping out of the maximum.
        report.AtMost("tries at the first building, at most", first.Max(fight => fight?.Tries ?? int.MaxValue), 2, "tries");
        // The cast to int? makes Max return null rather than throw when no newcomer got past its
        // first building; that case then counts as 0.
        report.AtMost(
            "tries at any later building of the first level, at most",
            runs.SelectMany(run => run.Newcomer.Skip(1)).Max(fight => (int?)fight.Tries) ?? 0, 3, "tries");
        report.AtMost(
            "seconds at a building of the first level, at most",
            runs.SelectMany(run => run.Newcomer).Max(fight => (double?)fight.Seconds) ?? 0, 120, "s");
        var saving = runs.Select(run => run.Saver.Sum(fight => fight.Seconds)).Order().ToList();
        // With 12 sorted values this takes index 6, the upper of the two middle ones. The last
        // element, used below, is the slowest saver.
        report.Figure("the saver's seconds of fighting for all three levels, median", saving[saving.Count / 2], "s");

        // It took 700 s before the first level was made fair; it waits mostly for enemies to appear.
        report.AtMost("and at most", saving[^1], 770, "s");
        report.AtLeast("the fewest units the saver loses on a later level", runs.Min(run => LaterLosses(run)), 3, "units");
    }

    /// <summary>
    /// Adds up the losses within each level after the first and returns the smallest sum: 4 on
    /// level 1 and 2 on level 2 give 2, below the limit of 3.
    /// </summary>
    private static int LaterLosses(SquadRun run) =>
        run.Saver.Where(fight => fight.Level > 0).GroupBy(fight => fight.Level).Min(level => level.Sum(fight => fight.Losses));
}
