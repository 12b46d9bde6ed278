/*
 * Looks a level's value up in an authored array by its local level. The length of the array is
 * also the number of levels the segment covers, so adding a value moves the segments after it in a
 * LevelPreset up by one level.
 */
namespace Varnok.UpgradeSystem;

/// <summary>The value of each level, listed.</summary>
public abstract class DefaultLevelDistributorPresetBase<TValue> : LevelDistributorPresetBase
{
    [Authored] public TValue[]? Values;
}

/// <summary>A segment that lists its values. A level outside the list gives zero.</summary>
public abstract class DefaultLevelDistributorBase<TValue, TPreset> : LevelDistributorBase<TValue, TPreset>
    where TPreset : DefaultLevelDistributorPresetBase<TValue>, new()
{
    /// <summary>
    /// Without an array the segment covers no levels, and LevelPreset passes on to the next one.
    /// </summary>
    public override int LevelsCount => Preset.Values?.Length ?? 0;

    /// <summary>
    /// LevelPreset asks only for local levels below the count, but a negative level gets here too
    /// and yields the default value. The null array must be replaced first, since
    /// ElementAtOrDefault throws on null.
    /// </summary>
    public override TValue GetValue(LevelDistributorData data) => Preset.Values.NullToNone().ElementAtOrDefault(data.LocalLevel)!;
}

/// <inheritdoc/>
public sealed class FloatDefaultLevelDistributorPreset : DefaultLevelDistributorPresetBase<float>;

/// <inheritdoc/>
public sealed class FloatDefaultLevelDistributor
    : DefaultLevelDistributorBase<float, FloatDefaultLevelDistributorPreset>;

/// <inheritdoc/>
public sealed class BigStatDefaultLevelDistributorPreset : DefaultLevelDistributorPresetBase<BigStat>;

/// <inheritdoc/>
public sealed class BigStatDefaultLevelDistributor
    : DefaultLevelDistributorBase<BigStat, BigStatDefaultLevelDistributorPreset>;

/// <inheritdoc/>
public sealed class BigResourceDefaultLevelDistributorPreset : DefaultLevelDistributorPresetBase<BigResource>;

/// <inheritdoc/>
public sealed class BigResourceDefaultLevelDistributor
    : DefaultLevelDistributorBase<BigResource, BigResourceDefaultLevelDistributorPreset>;
