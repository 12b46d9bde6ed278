namespace Varnok.Ironvale;

/// <summary>Decides when an attack strikes and whom it hurts.</summary>
public abstract class DealDamageHandler
{
    public bool IsDone { get; protected set; }

    public abstract void Init(Transform attackTransform, Unit owner, DestroyableBattleObject target, BigStat damage);

    /// <summary>True exactly when the damage was dealt in this call.</summary>
    public abstract bool Attack(IIAttackData data);
}

/// <summary>Strikes once, when the attack is near enough to its target's aim point.</summary>
public abstract class ProximityDealDamageHandler : DealDamageHandler
{
    [Authored] internal float attackDistance;

    protected Unit _owner = null!;
    protected DestroyableBattleObject _target = null!;
    protected Transform _attackTransform = null!;
    protected BigStat _damage;

    private bool IsInReach =>
        Vector3.Distance(_target.AimPoint, _attackTransform.Position) - _target.DimensionsRadius < attackDistance;

    public override void Init(Transform attackTransform, Unit owner, DestroyableBattleObject target, BigStat damage)
    {
        (_attackTransform, _owner, _target, _damage) = (attackTransform, owner, target, damage);
        IsDone = false;
        attackDistance *= Battle.LevelScale;
    }

    public override bool Attack(IIAttackData data)
    {
        if (IsDone || !IsInReach)
            return false;

        Strike(data);
        IsDone = true;
        return true;
    }

    protected abstract void Strike(IIAttackData data);
}

/// <summary>Hurts the target alone.</summary>
public sealed class TargetDealDamageHandler : ProximityDealDamageHandler
{
    protected override void Strike(IIAttackData data) => _target.SetDamage(_damage);
}

/// <summary>Hurts, once each, everything of the other sides that one of its colliders reaches.</summary>
public sealed class AOEDealDamageHandler : ProximityDealDamageHandler
{
    [Authored] internal List<Collider> colliders = [];

    protected override void Strike(IIAttackData data)
    {
        for (var playerId = 0; playerId < data.BattleObjects.Count; playerId++)
        {
            if (playerId == _owner.PlayerId)
                continue;

            var objects = data.BattleObjects[playerId];
            for (var i = 0; i < objects.Count; i++)
            {
                if (Reaches(objects[i]))
                    objects[i].SetDamage(_damage);
            }
        }
    }

    private bool Reaches(DestroyableBattleObject obj)
    {
        var aim = obj.AimPoint;
        foreach (var collider in colliders)
        {
            if (Vector3.Distance(collider.ClosestPoint(aim), aim) <= obj.DimensionsRadius)
                return true;
        }

        return false;
    }
}
