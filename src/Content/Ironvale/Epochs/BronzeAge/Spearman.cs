/*
 * Builds the spearman from the shared Figure, adding a helmet, kilt, cape, spear and shield. Build
 * runs for a given team and passes it to the gear that carries the team's colour, while the thrust
 * comes from a shared clip.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A guard under a towering crest, behind a great round shield.</summary>
internal static class Spearman
{
    /// <summary>
    /// The spear's tip is given apart from its shape, so a change of length needs both.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Spearman",
        Scale = 0.8f,
        Radius = 0.89f,
        Build = team => new Figure(team) { Face = Faces.Fierce(Dynasty.Kohl), Boots = Palette.Leather }
            .Wearing(CrestedHelmet(team), Dynasty.Kilt, Gear.Cape(Palette.Of(team)))
            .Holding(Spear(team), tip: (0, 1.6, 0))
            .HoldingLeft(Shield(team))
            .Attacking(Clips.Thrust),
        LaunchSound = WeaponSounds.SpearmanLaunch,
        HitSound = WeaponSounds.SpearmanHit,
        Impact = Effects.Flash(Palette.Spark, 1.1) + Effects.Sparks(Dynasty.Gilt, 9) + Effects.Dust(Dynasty.Linen).Scaled(0.6),
    };

    private static Shape Spear(Team team) =>
    [
        Limb((0, -0.45, 0), (0, 1.25, 0), 0.07, 0.07, Palette.Leather, 3),
        Band(0.18, 0.26, Palette.Of(team), 4, taper: 0.3).TwoSided().At(0, 0.92, 0),
        Gem(0.22, 0.72, Dynasty.Bronze).Glowing(0.25).At(0, 1.1, 0),
    ];

    /// <summary>
    /// The boss is a cone turned to point forward and set in front of the shield's face.
    /// </summary>
    private static Shape Shield(Team team) =>
    [
        Arms.RoundShield(Palette.Of(team), Dynasty.Linen, 0.54),
        Band(0.16, 0.18, Dynasty.Gilt, 6, taper: 0).Turned(90).At(0, 0, 0.23),
    ];

    private static Gear CrestedHelmet(Team team) => Gear.Nape(Dynasty.Bronze) + Gear.Helmet(Dynasty.Bronze) + new Gear
    {
        // The points are (z, y) side views. One cheek guard is mirrored, while the crest stays on
        // the centre line, running from above the brow over to the nape.
        Head =
        [
            Profile(Dynasty.Bronze, 0.07, (-0.05, 0.2), (0.33, 0.2), (0.42, -0.4), (0.05, -0.24)).At(0.41, 0, 0).Mirrored(),
            Profile(Palette.Of(team), 0.3, (0.26, 0.42), (0.56, 0.72), (0.22, 1), (-0.24, 1), (-0.62, 0.7), (-0.76, 0.24),
                (-0.62, -0.3), (-0.38, 0.2)).Mottled(0.08),
        ],
    };
}
