/*
 * Builds the clubber from the shared Figure, dressed in a fur tunic, horned hood and beard, and
 * swinging a spiked club with a shared overarm clip. The team's colour reaches him through the
 * tunic and the hood.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A bearded brawler in a horned hood, with a club as big as himself.</summary>
internal static class Clubber
{
    private static readonly Color Ginger = Color.Hex(0xC4682A);

    public static UnitArt Art { get; } = new()
    {
        Name = "Clubber",
        Scale = 0.8f,
        Radius = 0.67f,
        Build = team => new Figure(team) { Face = Faces.Fierce(Ginger) }
            .Wearing(Tribe.FurTunic(team), HornedHood(team), Gear.Beard(Ginger, 0.22))
            .Holding(Club, tip: (0, 0.95, 0))
            .Attacking(Clips.Overarm),
        LaunchSound = WeaponSounds.ClubberLaunch,
        HitSound = WeaponSounds.ClubberHit,
        Impact = Effects.Impact(Palette.Gold),
    };

    /// <summary>
    /// The spikes are ringed at 0.98, close to the club's widest point at 1.04. Art gives the tip
    /// separately, at 0.95.
    /// </summary>
    private static Shape Club =>
    [
        Lathe(Palette.Wood, 6, (0.06, -0.2), (0.09, 0.3), (0.32, 1.04), (0.18, 1.32)).Mottled(0.08),
        Band(0.11, 0.24, Palette.Bone, 3, taper: 0).Turned(80).At(0, 0.98, 0.23).Around(5),
    ];

    private static Gear HornedHood(Team team) => Gear.Nape(Ginger) + Gear.Helmet(Palette.Of(team)) + new Gear
    {
        // One horn is modelled, narrowing to a point at radius 0, and mirrored for the other side.
        Head = Tube(Palette.Bone, 4, ((0.34, 0.36, 0), 0.15), ((0.62, 0.46, 0.03), 0.12), ((0.68, 0.84, 0.08), 0)).Mirrored(),
    };
}
