namespace Varnok.Ironvale;

/// <summary>What is seen of an attack: a projectile that arcs and spins, and the impact that takes its place.</summary>
public sealed class AttackView : Component
{
    [Authored] internal Attack attack = null!;
    [Authored] internal Transform? projectile;
    [Authored] internal ParticleEffect? impact;

    /// <summary>The top of the arc, as a share of the distance flown.</summary>
    [Authored] internal float arc;

    /// <summary>Degrees of tumbling for each unit of distance flown.</summary>
    [Authored] internal float spin;

    private Vector3? _start;

    protected override void OnWake() => attack.OnAttack += ShowImpact;

    protected override void LateFrameStep()
    {
        if (projectile is null || !attack.Target.IsAlive())
            return;

        var position = attack.Position;
        var flown = Vector3.Distance(_start ??= position, position);
        var ahead = attack.Target.AimPoint - position;
        var left = MathF.Max(ahead.Length() - attack.Target.DimensionsRadius, 0);
        var progress = Scalars.InverseLerp(0, flown + left, flown);

        projectile.Position = position + Vector3.Up * (4 * arc * left * progress);
        projectile.Rotation = Rotations.Look(ahead.Normalized() + Vector3.Up * (4 * arc * (1 - 2 * progress)))
            * Rotations.Euler(spin * flown, 0, 0);
    }

    private void ShowImpact(SoundCatchData request)
    {
        Enabled = false;
        projectile?.SceneObject.SetActive(false);
        if (impact is null || attack.Target is not { } target)
            return;

        // The attack flies on into its target, so the impact is left behind on the surface that was hit.
        impact.Transform.SetParent(null);
        impact.Transform.Position = target.AimPoint.MovedTowards(attack.Position, target.DimensionsRadius);
        impact.Transform.Rotation = Rotations.Look(Transform.Forward.WithY(0));
        impact.Play();
        impact.SceneObject.Destroy(attack.autoDestroyTime);
    }
}
