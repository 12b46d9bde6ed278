/*
 * Runs one of three special modes if the arguments match it, and otherwise the benchmarks, which
 * are found by reflection, so a new concrete subclass needs no registration but does need a
 * parameterless constructor. The exit code is 0 when every target held, 1 when one was missed and
 * 2 for an unknown name.
 */
using System.Globalization;
using Varnok.Benchmarks;

if (args is [SeedRun.Option, var seed])
{
    SeedRun.Print(int.Parse(seed, CultureInfo.InvariantCulture));
    return 0;
}

// Must come before the names are checked, which would refuse a child's arguments.
if (args is [ChildRun.Option, var work, .. var rest])
    return ChildRun.Serve(work, rest);

if (args is [BareWindow.Option])
{
    BareWindow.Run();
    return 0;
}

var all = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name, StringComparer.Ordinal)
    .ToList();

if (args.Except(all.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine("usage: bench [name ...]");
    all.ForEach(benchmark => Console.Error.WriteLine(
        $"  {benchmark.Name,-16}{benchmark.Summary}{(benchmark.RunsByDefault ? "" : " (only when named)")}"));
    return 2;
}

var report = new Report();
foreach (var benchmark in all.Where(benchmark => args.Length == 0 ? benchmark.RunsByDefault : args.Contains(benchmark.Name)))
{
    Console.WriteLine($"{benchmark.Name}: {benchmark.Summary}");
    benchmark.Run(report);
}

return report.AnyMissed ? 1 : 0;
