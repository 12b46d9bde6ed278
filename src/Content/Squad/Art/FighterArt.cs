namespace Varnok.Content.SquadGame;

/// <summary>
/// The look of one kind of fighter, as trees in no scene and without game components. Half of all fighters are mirrored in x.
/// A fighter aims by turning and tilting as a whole about its feet, and its shots leave along <see cref="WeaponNode"/>.
/// </summary>
/// <param name="Model">Stands on the origin and faces +z, with one mesh renderer on its top object and no animator.</param>
/// <param name="Graph">
/// The seven states. "Attack" restarts at every shot, and in its first pose the weapon node must point straight along +z
/// (to one degree), at most 0.5 to the side and 1.3 up, or the shots miss. "Dead" shrinks away by 3 s. "Shop" is seen
/// from straight ahead without perspective, so it turns the figure to show the weapon's side.
/// </param>
/// <param name="WeaponNode">An object under the model, where the weapon's grip goes.</param>
/// <param name="Hit">Played at every hit, from the fighter's feet.</param>
public sealed record FighterArt(SceneObject Model, AnimatorGraph Graph, Transform WeaponNode, WeaponArt Weapon, Effect Hit)
{
    /// <summary>Up to the top of its headgear, at most 2.4; the bars hang above that.</summary>
    public float Height { get; init; } = 2;

    private float? _reach;

    /// <summary>How far the body reaches from the line through its feet; see <see cref="Rig.Reach"/>.</summary>
    public float Reach => _reach ??= MeasureReach();

    /// <summary>Measures <see cref="Reach"/>, which only the first to ask for it pays for.</summary>
    public required Func<float> MeasureReach { get; init; }
}
