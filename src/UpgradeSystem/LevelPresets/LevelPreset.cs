namespace Varnok.UpgradeSystem;

/// <summary>A chain of segments that cover the levels one after another. Past the end of the chain the value is zero.</summary>
public sealed class LevelPreset<TValue> : LevelPresetBase<TValue>
{
    [Authored] internal LevelDistributorGenerator<TValue>[] levelDistributors = [];

    private ILevelDistributor<TValue>[]? _distributors;

    public override int LevelsCount
    {
        get
        {
            var total = 0;
            foreach (var distributor in Distributors)
            {
                if (distributor.LevelsCount < 0)
                    return -1;
                total += distributor.LevelsCount;
            }

            return total;
        }
    }

    /// <summary>Made once, on first use. A generator that makes nothing is left out of the chain.</summary>
    private ILevelDistributor<TValue>[] Distributors =>
        _distributors ??= [.. levelDistributors.Select(generator => generator.Generate()).OfType<ILevelDistributor<TValue>>()];

    public override TValue GetValue(int level)
    {
        var local = level;
        foreach (var distributor in Distributors)
        {
            if (distributor.LevelsCount < 0 || local < distributor.LevelsCount)
                return distributor.GetValue(new LevelDistributorData(level, local));
            local -= distributor.LevelsCount;
        }

        return default!;
    }
}
