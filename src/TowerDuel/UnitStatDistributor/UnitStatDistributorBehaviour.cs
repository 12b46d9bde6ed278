namespace Varnok.TowerDuel;

/// <summary>The tick length, in milliseconds, by which reloads are turned into ticks.</summary>
public readonly record struct UnitStatDistributorInData(int TickDuration);

/// <summary>A source of unit stats that is a component. It has to be told the tick length first.</summary>
public abstract class UnitStatDistributorBehaviourBase : Component, IUnitStatDistributor
{
    protected UnitStatDistributorInData Data { get; private set; }

    public void Init(in UnitStatDistributorInData inData)
    {
        Data = inData;
        OnInit(inData);
    }

    public abstract UnitStatData Get(UnitID unitID);

    protected virtual void OnInit(in UnitStatDistributorInData inData) { }
}

/// <summary>Reads unit stats from a table and its modifier, and scales hit points and damage by the side's multiplier.</summary>
public sealed class UnitStatDistributorBehaviour : UnitStatDistributorBehaviourBase
{
    [Authored] internal UnitStatDistributorSettings S = null!;
    [Authored] internal UnitStatModifier Modifier = null!;

    private BigStat _statMultiplier = new(1, 0);

    public void SetupMultiplier(in BigStat statMultiplier) => _statMultiplier = statMultiplier;

    public override UnitStatData Get(UnitID unitID)
    {
        var stat = Modifier.Modify(unitID, S.GetUnitStat(unitID, Data.TickDuration), Data.TickDuration);
        return stat with { AttackDamage = stat.AttackDamage * _statMultiplier, HP = stat.HP * _statMultiplier };
    }
}
