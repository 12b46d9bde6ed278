/*
 * Splits the numbered mutations into batches, each tried in a child process by PlayBatch, and
 * counts the failures that come back. The number of a mutation is its seed, so a batch needs only
 * its first number and its size.
 */
using System.Globalization;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>Both games started on thousands of damaged saves.</summary>
internal sealed class DamagedSaveTrial : Benchmark
{
    public const string Work = "mutate";

    private const int Mutations = 2000;
    private const int Batches = 20;

    public override string Name => "saves";

    public override string Summary => $"{Mutations} damaged save files and records: both games still play, undamaged records keep their values";

    public override bool RunsByDefault => false;

    /// <summary>Arguments: the first mutation and how many. Prints "ok" or the failures.</summary>
    public static string PlayBatch(string[] arguments)
    {
        var (first, count) = (int.Parse(arguments[0], CultureInfo.InvariantCulture), int.Parse(arguments[1], CultureInfo.InvariantCulture));
        // The process id keeps children that run side by side out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), $"ironvale-mutations-{System.Environment.ProcessId}");
        var original = SaveMutations.MakeOriginal(folder);
        var mutations = new SaveMutations(folder);
        // A mutation that passes gives null, which OfType drops.
        var failures = Enumerable.Range(first, count).Select(seed => mutations.Try(original, seed)).OfType<string>().ToList();
        return failures.Count == 0 ? "ok" : string.Join('\n', failures);
    }

    public override void Run(Report report)
    {
        // Batches must divide Mutations evenly, or the rest would go untried. Here each takes 100:
        // the first covers 1 to 100, the last 1901 to 2000.
        var size = Mutations / Batches;
        var batches = Enumerable.Range(0, Batches).Select(batch => (string[])[$"{1 + batch * size}", $"{size}"]);
        var outcomes = ChildRun.StartAll(Work, batches);
        var failures = outcomes.Where(outcome => outcome != "ok")
            .SelectMany(outcome => outcome.Split('\u2028', StringSplitOptions.RemoveEmptyEntries)).ToList();
        report.Holds($"{Mutations - failures.Count} of {Mutations} damaged saves", failures.Count == 0);
        foreach (var failure in failures.Take(5))
            report.Line("    " + failure);
    }
}
