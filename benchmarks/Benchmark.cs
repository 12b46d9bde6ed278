namespace Varnok.Benchmarks;

/// <summary>One named measurement. Every concrete subclass is found and offered on the command line.</summary>
internal abstract class Benchmark
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    /// <summary>False for the long trials, which run only when named.</summary>
    public virtual bool RunsByDefault => true;

    public abstract void Run(Report report);
}
