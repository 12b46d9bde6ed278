/*
 * Computes a level's value as the start value plus the step times the local level. The generic
 * base holds the formula and reads its numbers from the preset, while each sealed class supplies
 * the addition and multiplication for its value type. LevelPreset picks the segment and passes in
 * the local level.
 */
namespace Varnok.UpgradeSystem;

/// <summary>A start value and the step added per level.</summary>
public abstract class ArithmeticLevelDistributorPresetBase<TValue> : LevelDistributorPresetBase
{
    /// <summary>
    /// Negative, as by default, the segment takes all remaining levels, and LevelPreset reaches no
    /// segment after it.
    /// </summary>
    [Authored] public int LevelsCount = -1;
    [Authored] public TValue StartValue = default!;
    [Authored] public TValue Offset = default!;
}

/// <summary>A segment that adds a fixed step per level.</summary>
public abstract class ArithmeticLevelDistributorBase<TValue, TPreset> : LevelDistributorBase<TValue, TPreset>
    where TPreset : ArithmeticLevelDistributorPresetBase<TValue>, new()
{
    public override int LevelsCount => Preset.LevelsCount;

    /// <summary>
    /// Uses the local level, so a segment's first level gives StartValue itself: with a start of 10
    /// and a step of 2.5, local level 0 gives 10 and local level 3 gives 17.5.
    /// </summary>
    public override TValue GetValue(LevelDistributorData data) => Sum(Preset.StartValue, Mul(Preset.Offset, data.LocalLevel));

    /// <summary>
    /// Left to subclasses because TValue has no constraint that would offer operators here.
    /// </summary>
    protected abstract TValue Sum(TValue lv, TValue rv);

    protected abstract TValue Mul(TValue lv, int rv);
}

/// <inheritdoc/>
public sealed class FloatArithmeticLevelDistributorPreset : ArithmeticLevelDistributorPresetBase<float>;

/// <inheritdoc/>
public sealed class FloatArithmeticLevelDistributor
    : ArithmeticLevelDistributorBase<float, FloatArithmeticLevelDistributorPreset>
{
    protected override float Sum(float lv, float rv) => lv + rv;

    protected override float Mul(float lv, int rv) => lv * (float)rv;
}

/// <inheritdoc/>
public sealed class BigStatArithmeticLevelDistributorPreset : ArithmeticLevelDistributorPresetBase<BigStat>;

/// <inheritdoc/>
public sealed class BigStatArithmeticLevelDistributor
    : ArithmeticLevelDistributorBase<BigStat, BigStatArithmeticLevelDistributorPreset>
{
    protected override BigStat Sum(BigStat lv, BigStat rv) => lv + rv;

    /// <summary>
    /// The level is turned into a float, which holds whole numbers exactly up to 16,777,216.
    /// </summary>
    protected override BigStat Mul(BigStat lv, int rv) => lv * (float)rv;
}

/// <inheritdoc/>
public sealed class BigResourceArithmeticLevelDistributorPreset : ArithmeticLevelDistributorPresetBase<BigResource>;

/// <inheritdoc/>
public sealed class BigResourceArithmeticLevelDistributor
    : ArithmeticLevelDistributorBase<BigResource, BigResourceArithmeticLevelDistributorPreset>
{
    protected override BigResource Sum(BigResource lv, BigResource rv) => lv + rv;

    protected override BigResource Mul(BigResource lv, int rv) => lv * (float)rv;
}
