namespace Varnok.UpgradeSystem;

/// <summary>A chain of segments that cover the levels one after another. Past the end of the chain the value is zero.</summary>
public sealed class LevelPreset<TValue> : LevelPresetBase<TValue>
{
    [Authored] internal LevelDistributorGenerator<TValue>[] levelDistributors = [];

    /// <summary>One slot per generator, made on first use; a generator that made nothing leaves its slot empty.</summary>
    private ILevelDistributor<TValue>?[] _distributors = [];
    private bool _isInitialized;

    public override int LevelsCount
    {
        get
        {
            InitInternal();
            var total = 0;
            foreach (var distributor in _distributors)
            {
                if (distributor is null)
                    continue;
                if (distributor.LevelsCount < 0)
                    return -1;
                total += distributor.LevelsCount;
            }

            return total;
        }
    }

    public override TValue GetValue(int level)
    {
        InitInternal();
        var local = level;
        foreach (var distributor in _distributors)
        {
            if (distributor is null)
                continue;
            if (distributor.LevelsCount < 0 || local < distributor.LevelsCount)
                return distributor.GetValue(new LevelDistributorData(level, local));
            local -= distributor.LevelsCount;
        }

        return default!;
    }

    private void InitInternal()
    {
        if (_isInitialized)
            return;
        _distributors = Array.ConvertAll(levelDistributors, generator => generator.Generate());
        _isInitialized = true;
    }
}
