/*
 * Assembles the template of one kind of unit for one team. The root carries the navigation agent,
 * the collider and the unit itself; the model hangs under a Body child that the agent takes as its
 * figure. Build makes the agent first, because both the view and the move handler refer to it, and
 * the view before the weapon, which refers to the view.
 */
using Varnok.Ironvale;
using Varnok.Ironvale.BattleCameras;

namespace Varnok.Content.TowerGame;

/// <summary>Puts a unit's art on the components that make it fight.</summary>
internal static class UnitTemplate
{
    /// <summary>
    /// Turns the art's strike time from seconds into ticks; blow and animation agree only while the
    /// battle runs at this rate.
    /// </summary>
    private const int TicksPerSecond = 100;
    /// <summary>
    /// A tenth of a second at the rate above.
    /// </summary>
    private const int TicksToTakeAim = 10;
    /// <summary>
    /// Used with SinkingSeconds twice: as the hide animation's delay and duration, and summed as
    /// the unit's destroy time. The body lies for 1.2 s, sinks for 0.8 s and is removed at 2 s;
    /// changing only one use would cut the sinking short or leave a sunken body.
    /// </summary>
    private const float LyingSeconds = 1.2f;
    private const float SinkingSeconds = 0.8f;

    /// <summary>
    /// Added to the model's own position, so a model that stands 0.1 up gets a move vector of -2.1
    /// in height.
    /// </summary>
    private static readonly Vector3 SinkingDepth = new(0, -2.2f, 0);

    public static Unit Build(UnitKind kind, Team team)
    {
        var art = kind.Art;
        var root = new SceneObject(art.Name);
        var body = root.AddChild("Body");
        // Team numbers are 0 and 1, so the companies are 1 and 2 and no unit has company 0.
        var agent = root.Add(new NavigationAgent { Radius = art.Radius, Figure = body.Transform, Company = (int)team + 1 });
        var view = View(body.AddChild(art.Model(team)), art, agent, kind.Row.Role);

        return root.Add(new Unit
        {
            dimensionsRadius = art.Radius,
            _aimPoint = root.AddChild("Aim point", art.AimPoint).Transform,
            destroyTime = LyingSeconds + SinkingSeconds,
            unitCamera = CloseUp(root, art),
            viewHandler = view,
            moveHandler = new UnitMoveHandler { navigationAgent = agent, lookSpeed = 9, acceleration = 30 },
            _bulletAttack = Weapon(root.AddChild("Attack point", art.AttackPoint), kind, view),
        });
    }

    /// <summary>
    /// The model must carry a mesh renderer for the flash and an animator for the graph's fields.
    /// Walking and running share one visible speed, as the art gives only a walk speed.
    /// </summary>
    private static ViewHandler View(SceneObject model, UnitArt art, NavigationAgent agent, Role role) => model.Add(new ViewHandler
    {
        takeDamageAnimator = HitFlash.On(model, role == Role.Heavy ? HitFlash.Steady : HitFlash.Bright),
        animator = model.Require<Animator>(),
        viewHideAnimator = new ViewHideAnimator { target = model.Transform, settings = Sinking(art) },
        navigationAgent = agent,
        visibleMoveSpeed = art.WalkSpeed,
        visibleRunSpeed = art.WalkSpeed,
        speedFieldName = BattleGraph.Speed,
        walkAnimationSpeedFieldName = BattleGraph.WalkRate,
        runAnimationSpeedFieldName = BattleGraph.RunRate,
        aimFieldName = BattleGraph.Aim,
        attackFieldName = BattleGraph.Attack,
        isDieFieldName = BattleGraph.IsDead,
        dieTypeFieldName = BattleGraph.DeathType,
        dieTypesCount = BattleGraph.DeathTypes,
    });

    /// <summary>The body sinks straight down from where it stands in the unit.</summary>
    private static ViewHideAnimatorSettings Sinking(UnitArt art) => new()
    {
        moveVector = art.ModelPosition + SinkingDepth,
        delay = LyingSeconds,
        duration = SinkingSeconds,
        ease = Ease.InQuad,
    };

    private static UnitBulletAttackHandler Weapon(SceneObject attackPoint, UnitKind kind, ViewHandler view)
    {
        // The strike delay is rounded, not cut, so a product just short of a whole number does not
        // lose a tick: 0.35 s gives 35 ticks.
        var weapon = new UnitBulletAttackHandler
        {
            viewHandler = view,
            attackPoint = attackPoint.Transform,
            attackID = kind.Id,
            startAttackSoundID = SoundTable.IdOf(kind.Art.LaunchSound),
            prepareAttackTicksDelay = TicksToTakeAim,
            beforeAttackTicksDelay = (int)MathF.Round(kind.Art.StrikeTime * TicksPerSecond),
        };

        // The muzzle effect waits the same strike time, here in seconds, so that it shows with the
        // shot. Art without a muzzle leaves the effect unset.
        if (kind.Art.Muzzle is { } muzzle)
            weapon.shootEffect = new SingleShootEffect { particle = muzzle.CreateUnder(attackPoint), delay = kind.Art.StrikeTime };
        return weapon;
    }

    private static CameraActivator CloseUp(SceneObject root, UnitArt art)
    {
        // The camera starts disabled and hangs under the unit's root, so it moves along with the
        // unit.
        var camera = BattleScene.ViewFrom(Battlefield.CloseUp(art.Height), "Close-up");
        (camera.Priority, camera.Enabled) = (1, false);
        root.AddChild(camera.SceneObject);

        // A little wider than the body: a finger is not precise.
        root.Add(new CapsuleCollider
        {
            Center = Vector3.Up * art.Height / 2,
            Radius = art.Radius * 1.3f,
            Height = art.Height,
            IsTrigger = true,
        });
        return root.Add(new CameraActivator { camera = camera });
    }
}
