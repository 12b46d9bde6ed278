namespace Varnok.UpgradeSystem;

/// <summary>A value for each level of an upgrade, counted from 0.</summary>
public interface ILevelPreset<out TValue>
{
    /// <summary>-1 when there is no last level.</summary>
    int LevelsCount { get; }

    TValue GetValue(int level);
}

/// <summary>The base of authored level presets.</summary>
public abstract class LevelPresetBase<TValue> : ILevelPreset<TValue>
{
    public abstract int LevelsCount { get; }

    public abstract TValue GetValue(int level);
}
