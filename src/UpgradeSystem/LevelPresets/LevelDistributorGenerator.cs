namespace Varnok.UpgradeSystem;

/// <summary>One segment as authored: the name of its distributor class and its preset.</summary>
public sealed class LevelDistributorGenerator<TValue> : BaseTypeGenerator<ILevelDistributor<TValue>, LevelDistributorPresetBase>
{
    /// <summary>Names the distributor by its class, so that the compiler checks the name and the value type.</summary>
    internal static LevelDistributorGenerator<TValue> Of<TDistributor>(LevelDistributorPresetBase preset)
        where TDistributor : ILevelDistributor<TValue>, new() =>
        new() { typeName = typeof(TDistributor).FullName!, preset = preset };
}
