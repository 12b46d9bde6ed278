namespace Varnok.TowerDuel;

/// <summary>One authored row of a unit stat table.</summary>
public sealed class UnitStatInfo : IIDContainer
{
    [Authored] internal UnitID id;
    [Authored] internal UnitBasicStatInfo basic;
    [Authored] internal UnitAttackStatInfo attack;
    [Authored] internal UnitExplodeStatInfo explode;

    public int GetID() => id;

    public UnitStatData ToData(int tickDuration)
    {
        var ticks = attack.Duration * 1000 / tickDuration;
        var duration = float.IsPositiveInfinity(ticks) ? int.MinValue : (int)ticks;
        return new UnitStatData(
            basic.Hp, attack.Damage, duration, attack.Range, basic.Speed, explode.IsExplode, explode.Radius, explode.Mul);
    }

    /// <summary>Hit points and walking speed.</summary>
    public readonly record struct UnitBasicStatInfo(BigStat Hp, float Speed);

    /// <summary><c>Duration</c> is the reload in seconds.</summary>
    public readonly record struct UnitAttackStatInfo(BigStat Damage, float Duration, float Range);

    /// <summary>Carried along only: a blast takes its reach from its attack template.</summary>
    public readonly record struct UnitExplodeStatInfo(bool IsExplode, float Radius, float Mul);
}

/// <summary>The table of unit stats.</summary>
public sealed class UnitStatDistributorSettings : Asset
{
    [Authored] internal List<UnitStatInfo> unitStats = [];

    public UnitStatData GetUnitStat(UnitID unitID, int tickDuration) =>
        unitStats.TryFindById(unitID, out var row) ? row.ToData(tickDuration) : UnitStatData.None;
}

/// <summary>Rows that replace, whole, those of the same id in the table.</summary>
public sealed class UnitStatModifier : Asset
{
    [Authored] internal List<UnitStatInfo> unitStats = [];

    public UnitStatData Modify(UnitID id, in UnitStatData data, int tickDuration) =>
        unitStats.TryFindById(id, out var row) ? row.ToData(tickDuration) : data;
}
