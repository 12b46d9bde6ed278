namespace Varnok.Content.TowerGame;

/// <summary>Everything that one epoch shows, free of game components. Each part is built when it is first asked for.</summary>
public sealed class EpochArt
{
    public required string Name { get; init; }

    public required TowerArt Tower { get; init; }

    /// <summary>Close, ranged, heavy.</summary>
    public required IReadOnlyList<UnitArt> Units { get; init; }

    public required Func<Landscape> Landscape { get; init; }

    /// <summary>For the first and the second battle against it.</summary>
    public required IReadOnlyList<Lighting> Lightings { get; init; }

    public required Func<Ambience> Ambience { get; init; }

    /// <summary>The quiet loop that is heard in the landscape all the time.</summary>
    public required AudioClip Atmosphere { get; init; }

    private SceneObject SceneryTemplate => field ??= Landscape().ToObject();

    /// <summary>A new tree of the landscape, in no scene, already merged into a few meshes.</summary>
    public SceneObject Scenery() => SceneryTemplate.Copy();
}
