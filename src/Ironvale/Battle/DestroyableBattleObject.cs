namespace Varnok.Ironvale;

/// <summary>A tower or a unit: it belongs to a side, can be hit, and dies once.</summary>
public abstract class DestroyableBattleObject : BattleObject, IDeath
{
    [Authored] internal Transform _aimPoint = null!;
    [Authored] internal float agroDistance;

    /// <summary>Where attacks fly to.</summary>
    public Vector3 AimPoint => _aimPoint.Position;

    /// <summary>How much nearer than it is the object counts for enemies choosing a target.</summary>
    public float AgroDistance => agroDistance;

    public int PlayerId { get; protected set; }

    public bool IsDead { get; protected set; }

    public BigStat Health { get; private set; }

    public void SetDamage(BigStat damage)
    {
        SetHP(Health - damage);
        OnTakeDamage();
    }

    public void OnDeath(int tickNumber)
    {
        IsDead = true;
        OnDeath();
    }

    protected void SetHP(BigStat value)
    {
        Health = value;
        OnHPChanged();
    }

    protected virtual void OnDeath() { }

    protected virtual void OnHPChanged() { }

    protected virtual void OnTakeDamage() { }
}
