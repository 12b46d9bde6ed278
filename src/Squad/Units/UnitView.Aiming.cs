namespace Varnok.Squad;

// Choosing a target and firing at it.
public partial class UnitView
{
    private const float speedRotationAim = 50;
    private const float AimHeight = 0.7f;

    internal Transform? _target;

    // The search runs every frame until the fight starts, so each foe must be subscribed to only once.
    private readonly HashSet<UnitModel> _watchedFoes = [];
    private Action? _playAttack;

    public void SetTargetNull() => _target = null;

    public void OnUnitShoot()
    {
        if (weaponController.IsAlive())
            weaponController.Shoot(_playAttack ??= () => Animation?.PlayAttackAnimation());
    }

    /// <summary>Targets the nearest unit in range, the earlier of equals. With none in range the target stays.</summary>
    protected virtual Transform? GetClosestUnit(List<Transform> unitTransforms)
    {
        var minDist = model.GetWeaponConfig!.rangeOfFire;
        foreach (var candidate in unitTransforms)
        {
            var distance = Vector3.Distance(Transform.Position, candidate.Position);
            if (!candidate.IsAlive() || distance >= minDist)
                continue;

            (_target, minDist) = (candidate, distance);
            if (candidate.SceneObject.Require<UnitView>().model is var foe && _watchedFoes.Add(foe))
                foe.ON_DIED += SetTargetNull;
        }

        return _target;
    }

    private void Fight(Transform target)
    {
        OnUnitShoot();
        TurnTowards(target.Position + Vector3.Up * AimHeight, speedRotationAim);
    }
}
