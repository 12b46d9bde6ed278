namespace Varnok.UpgradeSystem;

/// <summary>A start value and the ratio applied per level.</summary>
public abstract class GeometricLevelDistributorPresetBase<TValue> : LevelDistributorPresetBase
{
    [Authored] public int Count = -1;
    [Authored] public TValue StartValue = default!;
    [Authored] public float Q;

    /// <summary>The most levels multiplied in one go, which keeps each power of the ratio within single precision.</summary>
    [Authored] public int PowDivideCount = 100;
}

/// <summary>A segment that multiplies by a fixed ratio per level.</summary>
public abstract class GeometricLevelDistributorBase<TValue, TPreset> : LevelDistributorBase<TValue, TPreset>
    where TPreset : GeometricLevelDistributorPresetBase<TValue>, new()
{
    public override int LevelsCount => Preset.Count;

    /// <summary>Applies the ratio in chunks of at most <c>PowDivideCount</c> levels, read afresh for each chunk.</summary>
    public override TValue GetValue(LevelDistributorData data)
    {
        var (value, levels) = (Preset.StartValue, data.LocalLevel);
        for (; levels > ChunkLevels(); levels -= ChunkLevels())
            value = Mul(value, MathF.Pow(Preset.Q, ChunkLevels()));
        return Mul(value, MathF.Pow(Preset.Q, levels));
    }

    protected abstract TValue Mul(TValue lv, float rv);

    // A chunk of no levels would never end the loop.
    private int ChunkLevels() => Preset.PowDivideCount > 0
        ? Preset.PowDivideCount
        : throw new InvalidOperationException($"PowDivideCount of {GetType().Name} must be positive, not {Preset.PowDivideCount}.");
}

/// <inheritdoc/>
public sealed class FloatGeometricLevelDistributorPreset : GeometricLevelDistributorPresetBase<float>;

/// <inheritdoc/>
public sealed class FloatGeometricLevelDistributor
    : GeometricLevelDistributorBase<float, FloatGeometricLevelDistributorPreset>
{
    protected override float Mul(float lv, float rv) => lv * rv;
}

/// <inheritdoc/>
public sealed class BigStatGeometricLevelDistributorPreset : GeometricLevelDistributorPresetBase<BigStat>;

/// <inheritdoc/>
public sealed class BigStatGeometricLevelDistributor
    : GeometricLevelDistributorBase<BigStat, BigStatGeometricLevelDistributorPreset>
{
    protected override BigStat Mul(BigStat lv, float rv) => lv * rv;
}

/// <inheritdoc/>
public sealed class BigResourceGeometricLevelDistributorPreset : GeometricLevelDistributorPresetBase<BigResource>;

/// <inheritdoc/>
public sealed class BigResourceGeometricLevelDistributor
    : GeometricLevelDistributorBase<BigResource, BigResourceGeometricLevelDistributorPreset>
{
    protected override BigResource Mul(BigResource lv, float rv) => lv * rv;
}
