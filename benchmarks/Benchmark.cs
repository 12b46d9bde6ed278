namespace Varnok.Benchmarks;

/// <summary>One named measurement. Every concrete subclass is found and offered on the command line.</summary>
internal abstract class Benchmark
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    public abstract void Run(Report report);
}
