/*
 * Runs small arithmetic, blending and lookup operations many times over, and checks that they
 * allocate nothing. Measure runs each operation for a full unmeasured pass and then a measured
 * one, and returns the time a round. The times of ordinary amounts and stats are kept as baselines
 * for the same work on extreme values, so those two must be measured first. Inputs are built
 * before measuring wherever making them would allocate.
 */
using System.Diagnostics;
using Varnok.ToolKit;

namespace Varnok.Benchmarks;

/// <summary>The toolkit operations that a battle calls every tick must leave the collector alone.</summary>
internal sealed class ToolKitBenchmark : Benchmark
{
    private const int Calls = 200_000;
    private const int Rows = 32;

    // Results go here so that the compiler cannot drop the work.
    private double _sink;

    public override string Name => "toolkit";

    public override string Summary => "big-number arithmetic, blenders and id lookups allocate nothing";

    public override void Run(Report report)
    {
        // The round number varies the value and cycles the offset through 0 to 3, so the operands
        // meet at different offsets.
        var amounts = Measure(report, "amounts: + - × and compare", i =>
        {
            var (gold, price) = (new BigResource(i, i % 4), new BigResource(123_456_789_000));
            return Amounts(gold, price, new BigStat(1.5));
        });
        var stats = Measure(report, "stats: + - × ÷ and compare", i =>
        {
            var (health, damage) = (new BigStat(i, i % 4), new BigStat(12.5));
            return Stats(health, damage);
        });

        // Stored or authored pairs may sit anywhere: the same work must not take markedly longer on them.
        BigResource[] wildAmounts =
            [new() { Value = long.MaxValue, Offset = int.MaxValue }, new() { Value = 5, Offset = int.MinValue }];
        BigStat[] wildStats =
        [
            new() { Value = double.PositiveInfinity, Offset = int.MaxValue },
            new() { Value = double.Epsilon, Offset = int.MinValue },
            new() { Value = double.NaN, Offset = 7 },
        ];
        // The two indexes always differ, so the extreme amounts meet in both orders; with three
        // factors, every combination comes up within six rounds.
        var wildAmountTime = Measure(report, "amounts with offsets at the ends of their range", i =>
            Amounts(wildAmounts[i % 2], wildAmounts[(i + 1) % 2], wildStats[i % 3]));
        // A ratio to the ordinary time, rather than a fixed limit, keeps the check independent of
        // the machine's speed.
        report.AtMost("  against ordinary amounts", wildAmountTime / amounts, 20, "times");
        var wildStatTime = Measure(report, "stats with infinite, tiny or NaN values and such offsets", i =>
            Stats(wildStats[i % 3], wildStats[(i + 1) % 3]));
        report.AtMost("  against ordinary stats", wildStatTime / stats, 20, "times");

        // One blender for each enum value, made here so that their creation is not counted. A new
        // type is covered without a change here.
        IFloatBlender[] blenders = [.. Enum.GetValues<FloatBlenderType>().Select(Blender)];
        Measure(report, "blenders: number, point and rotation", i =>
        {
            var blender = blenders[i % blenders.Length];
            return blender.BlendFloat(0, i, 0.01f) + blender.BlendVector3(Vector3.Zero, new Vector3(i), 0.01f).X
                + blender.BlendEulerAngles(Vector3.Zero, new Vector3(0, i, 0), 0.01f).Y;
        });

        Id[] array = [.. Enumerable.Range(0, Rows).Select(id => new Id(id))];
        List<Id> list = [.. array];
        ListedDictionary<Id, int> table = [];
        list.ForEach(id => table.Add(id, id.Value));
        Measure(report, $"id lookups: list, array and keyed table of {Rows}", i =>
        {
            // Runs from 0 to 32 while the ids stop at 31, so one round in 33 looks up an id that
            // none of the collections holds. Only the list is asked first whether it has the id.
            var id = i % (Rows + 1);
            return (list.ContainsId(id) ? list.FindById(id).Value : 0) + array.FindById(id).Value + table[new Id(id)];
        });
    }

    private static double Amounts(BigResource gold, BigResource price, BigStat factor)
    {
        var result = (gold + price - gold * 0.5f) * factor * price;
        // Uses the comparison and the result, so neither is idle work.
        return result >= gold ? result.Value : 0;
    }

    private static double Stats(BigStat health, BigStat damage) =>
        health <= damage ? BigStat.Zero : (health - damage * 1.5f + damage * damage) / health;

    private static IFloatBlender Blender(FloatBlenderType type) =>
        new FloatBlenderInfo { type = type, speed = 5, initialSpeed = 1, maxSpeed = 9, acceleration = 2, lerpStrength = 4 }.Create();

    /// <summary>Nanoseconds a round.</summary>
    private double Measure(Report report, string what, Func<int, double> operation)
    {
        // An unmeasured pass, so that compiling on first use and one-time set-up fall outside the
        // figures.
        Repeat(operation);
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Repeat(operation);
        var (allocated, time) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetElapsedTime(start));

        // The total over all rounds, not an average: a single object of 24 bytes a round would
        // show as 4,800,000.
        report.AtMost(what, allocated, 0, "bytes");
        report.Figure("  time", time.TotalNanoseconds / Calls, "ns a round");
        return time.TotalNanoseconds / Calls;
    }

    private void Repeat(Func<int, double> operation)
    {
        for (var i = 0; i < Calls; i++)
            _sink += operation(i);
    }

    /// <summary>
    /// A record struct compares by Value, so a newly made Id equals the stored one.
    /// </summary>
    private readonly record struct Id(int Value) : IIDContainer
    {
        public int GetID() => Value;
    }
}
