using System.Diagnostics;

namespace Varnok.Benchmarks;

/// <summary>A process holds one world at a time, so worlds run side by side only in child processes of this program.</summary>
internal static class ChildRun
{
    public const string Option = "--child";

    /// <summary>What a child can be asked to do: from its arguments, the one line that it prints.</summary>
    private static readonly Dictionary<string, Func<string[], string>> Works = new(StringComparer.Ordinal)
    {
        [ClickingTrial.Work] = ClickingTrial.PlayOne,
        [DamagedSaveTrial.Work] = DamagedSaveTrial.PlayBatch,
        [SquadRun.Work] = SquadRun.PlayOne,
    };

    /// <summary>Runs a work in a child process and returns the line that it printed.</summary>
    public static string Start(string work, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildRun).Assembly.Location, Option, work, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0
            ? output.TrimEnd()
            : $"{work} {string.Join(' ', arguments)} ended with exit code {child.ExitCode}: {output.TrimEnd()}";
    }

    /// <summary>Runs a work once for each list of arguments, two cores short of all, and returns the lines in that order.</summary>
    public static List<string> StartAll(string work, IEnumerable<string[]> argumentLists) =>
        argumentLists.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount - 2))
            .Select(arguments => Start(work, arguments))
            .ToList();

    /// <summary>In the child.</summary>
    public static int Serve(string work, string[] arguments)
    {
        Console.WriteLine(Works[work](arguments).ReplaceLineEndings("\u2028"));
        return 0;
    }
}
