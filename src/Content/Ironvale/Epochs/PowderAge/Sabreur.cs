/*
 * Builds one unit's look: a recipe that dresses a figure for a given team, plus its sounds and
 * impact effect. Art is created once, but its Build function makes the sabre, shako and cape
 * afresh on each call, since they are computed members. The base figure and the linen and blacking
 * colours come from Regiment, so a change there reaches this unit too.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A moustached hussar in a tall plumed shako, with a fur-hemmed cape and a great curved sabre.</summary>
internal static class Sabreur
{
    private static readonly Color Whiskers = Color.Hex(0x5A3524);

    /// <summary>
    /// The with expression replaces only face and gloves, so the sleeves, breeches and boot bands
    /// from Regiment.Soldier remain. The tip is typed by hand, not measured from Sabre, so a longer
    /// blade needs a new one.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Sabreur",
        Scale = 0.8f,
        Radius = 0.7f,
        Build = team => (Regiment.Soldier(team) with { Face = Faces.Fierce(Whiskers), Gloves = Regiment.Linen })
            .Wearing(Shako(team), Pelisse(team), Gear.Nape(Whiskers), Gear.Moustache(Whiskers), Gear.ShoulderPads(Palette.Gold))
            .Holding(Sabre, tip: (0, 1.1, 0))
            .Attacking(Clips.Swing with { Carry = Pose.Rest.RightArm(45, 45, tool: (5, 0, -24)).LeftArm(15) }),
        LaunchSound = WeaponSounds.SabreurLaunch,
        HitSound = WeaponSounds.SabreurHit,
        Impact = Effects.Impact(Palette.Steel) + Effects.Sparks(Palette.Gold, 4).Scaled(1.3),
    };

    private static Shape Sabre => Group(
            Profile(Color.Hex(0xEAF2FF), 0.08, (-0.06, 0.16), (0.1, 0.16), (0.2, 0.65), (0.14, 1.1), (-0.3, 1.55), (-0.14, 1.05),
                (-0.02, 0.62)).Glowing(0.35),
            Tube(Palette.Gold, 3, ((0, 0.18, -0.22), 0.07), ((0, 0.16, 0.24), 0.09), ((0, -0.2, 0.16), 0.06)))
        .Scaled(1.1).Turned(0, 40);

    private static Gear Shako(Team team) => new()
    {
        Head =
        [
            Band(0.47, 0.13, Regiment.Blacking).At(0, 0.17, 0),
            Prism(0.45, 0.52, Palette.Of(team), 8, taper: 1.14).Bottomless().At(0, 0.3, 0),
            Band(0.51, 0.1, Palette.Gold, taper: 1.04).At(0, 0.71, 0),
            Decal(Regiment.Blacking, (-0.34, 0), (0.34, 0), (0.2, -0.2), (-0.2, -0.2)).TwoSided().Turned(-78).At(0, 0.24, 0.38),
            Regiment.Cockade(0.14).Turned(6).At(0, 0.52, 0.46),
            Tube(Regiment.Linen, 4, ((0, 0.72, 0.44), 0.06), ((0, 1.12, 0.42), 0.19), ((0, 1.42, 0.22), 0)).Glowing(0.3),
        ],
    };

    /// <summary>
    /// The cape is outlined downward from y 0, so turning it before moving it swings it about its
    /// top edge. In the other order it would be carried round the body's origin.
    /// </summary>
    private static Gear Pelisse(Team team) => new()
    {
        Body =
        [
            Plate(0.3, 0.055, Palette.Gold).Row(3, (0, 0.12, 0)).At(0, 0.24, 0.28),
            Group(
                Extrude(Palette.Of(team), 0.05, (-0.32, 0), (0.32, 0), (0.48, -0.56), (-0.48, -0.56)),
                Box(1, 0.14, 0.13, Regiment.Linen).At(0, -0.68, 0)).Turned(28).At(0, 0.56, -0.27),
        ],
    };
}
