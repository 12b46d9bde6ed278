using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>A unit's blow or shot: its flight, its reach and its impact.</summary>
internal static class AttackTemplate
{
    private const float TouchDistance = 0.15f;

    // A projectile snaps onto its target when a twin that starts at the template gets there. From here, the twin never does.
    private static readonly Vector3 FarAway = new(0, 100_000, 0);

    public static Attack Build(UnitKind kind)
    {
        var (row, art) = (kind.Row, kind.Art);
        var root = new SceneObject($"{art.Name} attack") { Transform = { LocalPosition = FarAway } };

        ProximityDealDamageHandler damage = row.Blast > 0
            ? new AOEDealDamageHandler { colliders = [root.Add(new SphereCollider { Radius = row.Blast, Enabled = false })] }
            : new TargetDealDamageHandler();

        // A blow never moves, so it must land from wherever its owner could swing it.
        damage.attackDistance = row.Flight is null ? float.MaxValue : TouchDistance;

        var attack = root.Add(new Attack
        {
            _targetDealDamageHandler = damage,
            attackToTargetMoveHandler = row.Flight is { } flight
                ? root.Add(new AttackToTargetMoveHandler { speed = flight.Speed })
                : root.Add<AttackNoneMoveHandler>(),
            attackSoundID = SoundTable.IdOf(art.HitSound),
            autoDestroyOnDealDamage = true,
            autoDestroyTime = art.Impact.Length,
        });

        root.Add(new AttackView
        {
            attack = attack,
            impact = art.Impact.CreateUnder(root),
            projectile = art.Projectile is { } projectile ? root.AddChild(projectile.Model()).Transform : null,
            arc = row.Flight?.Arc ?? 0,
            spin = row.Flight?.Spin ?? 0,
        });
        return attack;
    }
}
