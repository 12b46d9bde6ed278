namespace Varnok.Ironvale;

/// <summary>A unit's attack step, run once a tick while it lives.</summary>
public abstract class UnitAttackHandler
{
    /// <summary>The argument is the id of the attack's starting sound.</summary>
    public event Action<int>? AttackStarted;

    public abstract void Init(Unit unit, int reloadTicksDelay, BigStat damage, float range);

    public abstract void Attack(CreateAttack createAttack, int tickNumber);

    public abstract void SetTarget(DestroyableBattleObject? target);

    protected void RaiseAttackStarted(int soundID) => AttackStarted?.Invoke(soundID);
}

/// <summary>Never attacks.</summary>
public sealed class UnitNoneAttack : UnitAttackHandler
{
    public override void Init(Unit unit, int reloadTicksDelay, BigStat damage, float range) { }

    public override void Attack(CreateAttack createAttack, int tickNumber) { }

    public override void SetTarget(DestroyableBattleObject? target) { }
}
