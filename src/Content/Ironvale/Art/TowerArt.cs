namespace Varnok.Content.TowerGame;

/// <summary>
/// How an epoch's tower looks and comes down. It faces forward and keeps to <see cref="Battlefield.TowerRadius"/> and
/// <see cref="Battlefield.TowerHeight"/>. The player's is seen from behind, so it needs two good sides.
/// </summary>
public sealed class TowerArt
{
    private static readonly Xyz[] BurstPoints = [(1.2, 1.6, 1), (-1.3, 2.2, -0.8), (0.9, 1.4, -1.3), (-1.1, 1, 1.2), (0, 2, 0)];

    private readonly Rig?[] _rigs = new Rig?[2];

    public required string Name { get; init; }

    public required Func<Team, Rig> Build { get; init; }

    /// <summary>The colour of the pieces that fly when it falls.</summary>
    public required Color Rubble { get; init; }

    /// <summary>In the player's colours.</summary>
    public ModelSprite Portrait => field ??= Portraits.Of(RigOf(Team.Player).Posed(Pose.Rest, Name), pitch: 18);

    /// <summary>The bursts of its fall in the order they go off, each with its place in the tower's own space.</summary>
    public IEnumerable<(Vector3 Point, Effect Effect)> Explosions => BurstPoints.Select((point, i) =>
        (point.Vector, (Effects.Blast() + Effects.Debris(Rubble, 10).Scaled(1.7)).Scaled(i == BurstPoints.Length - 1 ? 1.7 : 1)));

    /// <summary>A new tree whose top object has the one renderer; its flags and fires run by themselves.</summary>
    public SceneObject Model(Team team) => RigOf(team).ToObject(Name);

    public Rig RigOf(Team team) => _rigs[(int)team] ??= Build(team);
}
