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
        Measure(report, "amounts: + - × and compare", i =>
        {
            var (gold, price) = (new BigResource(i, i % 4), new BigResource(123_456_789_000));
            var result = (gold + price - gold * 0.5f) * new BigStat(1.5) * price;
            return result >= gold ? result.Value : 0;
        });
        Measure(report, "stats: + - × ÷ and compare", i =>
        {
            var (health, damage) = (new BigStat(i, i % 4), new BigStat(12.5));
            return health <= damage ? BigStat.Zero : (health - damage * 1.5f + damage * damage) / health;
        });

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
            var id = i % (Rows + 1);
            return (list.ContainsId(id) ? list.FindById(id).Value : 0) + array.FindById(id).Value + table[new Id(id)];
        });
    }

    private static IFloatBlender Blender(FloatBlenderType type) =>
        new FloatBlenderInfo { type = type, speed = 5, initialSpeed = 1, maxSpeed = 9, acceleration = 2, lerpStrength = 4 }.Create();

    private void Measure(Report report, string what, Func<int, double> operation)
    {
        Repeat(operation);
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Repeat(operation);
        var (allocated, time) = (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetElapsedTime(start));

        report.AtMost(what, allocated, 0, "bytes");
        report.Figure("  time", time.TotalNanoseconds / Calls, "ns a round");
    }

    private void Repeat(Func<int, double> operation)
    {
        for (var i = 0; i < Calls; i++)
            _sink += operation(i);
    }

    private readonly record struct Id(int Value) : IIDContainer
    {
        public int GetID() => Value;
    }
}
