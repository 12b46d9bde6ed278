namespace Varnok.Content.TowerGame;

/// <summary>How one kind of unit looks, moves and sounds. Nothing is built until it is asked for, and then only once.</summary>
public sealed class UnitArt
{
    private readonly Rig?[] _rigs = new Rig?[2];

    public required string Name { get; init; }

    public required Func<Team, Rig> Build { get; init; }

    /// <summary>
    /// How much smaller or larger than its rig it is drawn on the battlefield, so that armies fit the lane. Its portrait
    /// keeps the rig's size.
    /// </summary>
    public float Scale { get; init; } = 1;

    /// <summary>The room it takes on the ground, round the middle of its footprint. It covers <see cref="Reach"/>.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>How far its body reaches on the ground, as drawn, from the middle of its footprint.</summary>
    public float Reach => RigOf(Team.Player).Reach(Centre) * Scale;

    /// <summary>The middle of the rig's footprint while it stands and walks, which stands over the unit's place.</summary>
    private Vector2 Centre => _centre ??= RigOf(Team.Player).FootprintCentre();

    private Vector2? _centre;

    /// <summary>Where the model stands in the unit's own space: its footprint's middle over the unit's place.</summary>
    public Vector3 ModelPosition => new Vector3(-Centre.X, 0, -Centre.Y) * Scale;

    /// <summary>Heard as the attack starts.</summary>
    public required AudioClip LaunchSound { get; init; }

    public required AudioClip HitSound { get; init; }

    /// <summary>One of these is heard when it falls.</summary>
    public IReadOnlyList<AudioClip> DeathSounds { get; init; } = TowerGame.DeathSounds.Voices;

    /// <summary>Null for a unit that strikes where it stands.</summary>
    public ProjectileArt? Projectile { get; init; }

    /// <summary>Played at <see cref="AttackPoint"/>, facing forward, at <see cref="StrikeTime"/>.</summary>
    public Effect? Muzzle { get; init; }

    /// <summary>Played where the attack lands.</summary>
    public required Effect Impact { get; init; }

    /// <summary>To the top of its head or its rider's, for a health bar and the close-up.</summary>
    public float Height => RigOf(Team.Player).Bounds.Max.Y * Scale;

    /// <summary>What enemies aim at, in the unit's own space.</summary>
    public Vector3 AimPoint => new(0, MathF.Min(Height / 2, 1.2f * Scale), 0);

    /// <summary>Where the weapon is at the strike, in the unit's own space.</summary>
    public Vector3 AttackPoint => RigOf(Team.Player).StrikePoint * Scale + ModelPosition;

    /// <summary>Seconds from the attack trigger to the blow or the shot.</summary>
    public float StrikeTime => (float)Moves.StrikeTime;

    /// <summary>The speed at which the walk plays at rate 1.</summary>
    public float WalkSpeed => (float)Moves.WalkSpeed * Scale;

    public Moves Moves => RigOf(Team.Player).Moves;

    /// <summary>The bearing its portrait is taken on; at 180 it is seen from straight ahead.</summary>
    public float PortraitYaw { get; init; } = Portraits.UsualYaw;

    /// <summary>In the player's colours.</summary>
    public ModelSprite Portrait => field ??= Portraits.Of(RigOf(Team.Player).Posed(Moves.Idle.At(0), Name), PortraitYaw);

    private AnimatorGraph Graph => field ??= BattleGraph.For(RigOf(Team.Player));

    /// <summary>
    /// A new tree whose top object has the one renderer and an animator with the <see cref="BattleGraph"/>, scaled and
    /// standing at <see cref="ModelPosition"/>.
    /// </summary>
    public SceneObject Model(Team team)
    {
        var model = RigOf(team).ToObject(Name, Graph);
        (model.Transform.LocalScale, model.Transform.LocalPosition) = (new Vector3(Scale), ModelPosition);
        return model;
    }

    public Rig RigOf(Team team) => _rigs[(int)team] ??= Build(team);
}
