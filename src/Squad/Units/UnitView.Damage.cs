/*
 * Turns a bullet's touch into lost health, and lost health into death. OnTriggerContact filters by
 * tag, and OnBulletHit charges the bullet and writes the model's health. A fatal write raises
 * ON_DIED, so OnDied runs inside that write, before the blood and the flash. It starts the
 * knock-back and the delayed removal as routines.
 */
namespace Varnok.Squad;

// Taking hits and dying.
public partial class UnitView
{
    private const float FlashSeconds = 0.08f;

    /// <summary>The tag of the bullets that hurt this unit.</summary>
    protected virtual string HostileTag => BulletController.SquadTag;

    /// <summary>A bullet spends no more than the health it takes, and flies on with the rest.</summary>
    public void OnBulletHit(Collider collider)
    {
        if (model.GetIsDead || collider.SceneObject.Get<BulletController>() is not { Damage: > 0 and var damage } bullet)
            return;

        // The bullet is charged while the model still holds the health from before the hit: damage
        // 5 against health 3 leaves the bullet 2 and the unit at -2.
        bullet.DamageCount(MathF.Min(damage, model.Health));
        model.Health -= damage;
        PlayParticles();
        ChangeMaterial();
    }

    public void PlayParticles() => unitSkinSettings?.bloodParticles.Play();

    public void ChangeMaterial()
    {
        if (unitSkinSettings is null)
            return;
        unitSkinSettings.SetMaterial(unitSkinSettings.hitMaterial);
        StartRoutine(RoutineChangeMaterialBack(unitSkinSettings));
    }

    public void DestroyUnit(float delay) => StartRoutine(RoutineDestroyUnit(delay));

    protected virtual void OnDied()
    {
        StopUnit();
        // Aiming may have pitched the unit. Levelling it first keeps the knock-back, which runs
        // against Transform.Forward, horizontal.
        Transform.EulerAngles = Transform.EulerAngles.WithX(0);
        StartRoutine(RoutineOffsetUnit());
        Animation?.PlayDeadAnimation();
        // Off the list at once, so that foes stop finding the body while it waits to be destroyed.
        RemoveUnitTransform();
        DestroyUnit(app.model.GetDelayUnitDestroy);
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (other.SceneObject.Tag == HostileTag)
            OnBulletHit(other);
    }

    private static IEnumerator<Wait> RoutineChangeMaterialBack(UnitSkinSettings skin)
    {
        yield return Wait.Seconds(FlashSeconds);
        skin.SetMaterial(skin.normalMaterial);
    }

    private IEnumerator<Wait> RoutineOffsetUnit()
    {
        var start = Transform.Position;
        foreach (var point in Arc.Between(start, start - Transform.Forward * model.GetHurtOffsetDistance, model.GetHurtOffsetTime))
        {
            SetPosition(point);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> RoutineDestroyUnit(float delay)
    {
        yield return Wait.Seconds(delay);
        // DestroyUnit can also be called on a unit that has not died and is still listed.
        RemoveUnitTransform();
        if (placeController.IsAlive())
            placeController.IsTaken = false;
        SceneObject.Destroy();
    }
}
