namespace Varnok.UpgradeSystem;

/// <summary>The level asked of a preset, and the same level counted from the start of the segment that covers it.</summary>
public record struct LevelDistributorData(int Level, int LocalLevel);

/// <summary>One segment of a level preset: a run of consecutive levels and the value at each.</summary>
public interface ILevelDistributor<out TValue> : IBaseTypeGeneratedObject<LevelDistributorPresetBase>
{
    /// <summary>Negative when the segment covers all remaining levels.</summary>
    int LevelsCount { get; }

    TValue GetValue(LevelDistributorData data);
}

/// <summary>The authored numbers of a segment.</summary>
public abstract class LevelDistributorPresetBase;

/// <summary>The base of segments that compute their values from a preset.</summary>
public abstract class LevelDistributorBase<TValue, TPreset>
    : BaseTypeGeneratedObject<LevelDistributorPresetBase, TPreset>, ILevelDistributor<TValue>
    where TPreset : LevelDistributorPresetBase, new()
{
    public abstract int LevelsCount { get; }

    public abstract TValue GetValue(LevelDistributorData data);
}
