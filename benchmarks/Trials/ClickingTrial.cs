/*
 * Plays every mix of game, save and seed in a child process of its own, 400 in all, and gives one
 * verdict for each pair of game and save. Run hands the arguments to ChildRun, whose child calls
 * PlayOne under the name in Work and prints one line back. Any line but "ok" is a failure,
 * including the message for a child that ended with an error code.
 */
using System.Globalization;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>Random clicking through both games, from new and from late saves, for many seeds.</summary>
internal sealed class ClickingTrial : Benchmark
{
    public const string Work = "click";

    private const int Seeds = 100;
    private const double Minutes = 10;

    public override string Name => "clicking";

    public override string Summary => $"{Seeds} seeds of {Minutes} game minutes of random clicking in each game, from new and late saves";

    public override bool RunsByDefault => false;

    /// <summary>Arguments: the game, the seed and whether to start from a late save. Prints "ok" or what went wrong.</summary>
    public static string PlayOne(string[] arguments)
    {
        var (game, seed, late) = (arguments[0], int.Parse(arguments[1], CultureInfo.InvariantCulture), arguments[2] == "late");
        // A null from either player means that nothing went wrong.
        var failure = game == "tower" ? TowerClicking.Play(seed, Minutes, late) : SquadClicking.Play(seed, Minutes, late);
        return failure ?? "ok";
    }

    public override void Run(Report report)
    {
        var runs =
            from game in (string[])["tower", "squad"]
            from save in (string[])["new", "late"]
            from seed in Enumerable.Range(1, Seeds)
            select (game, save, seed);
        var lines = ChildRun.StartAll(Work, runs.Select(run => (string[])[run.game, $"{run.seed}", run.save]));
        // The lines come back in the order of the arguments, and the query yields the same order
        // each time it is run, so each line meets its own run.
        var outcomes = runs.Zip(lines, (run, line) => (run.game, run.save, Outcome: line)).ToList();

        foreach (var group in outcomes.GroupBy(outcome => (outcome.game, outcome.save)))
        {
            var failures = group.Where(outcome => outcome.Outcome != "ok").ToList();
            report.Holds($"{group.Key.game} game from a {group.Key.save} save: {group.Count() - failures.Count} of {group.Count()} seeds", failures.Count == 0);
            // The child folded line breaks into this separator to keep its answer on one line;
            // here they are unfolded and indented.
            foreach (var (_, _, outcome) in failures.Take(3))
                report.Line("    " + outcome.Replace("\u2028", "\n      ", StringComparison.Ordinal));
        }
    }
}
