/*
 * Defines the archer as a unit: a figure dressed in three pieces of gear, a bow for the left hand,
 * and the sounds and effects of the shot. Build makes the figure for a team, which colours the
 * headcloth.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A bowman in a striped headcloth, with a quiver on his back.</summary>
internal static class Archer
{
    /// <summary>
    /// The attack keeps the stock bow clips and replaces just the carrying pose, so that the bow is
    /// held up and slanted between shots.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Archer",
        Scale = 0.8f,
        Radius = 0.77f,
        Build = team => new Figure(team) { Skin = Color.Hex(0xE29E68), Face = Faces.Keen(Dynasty.Kohl) }
            .Wearing(Headcloth(team), Dynasty.Kilt, Quiver)
            .HoldingLeft(Bow, tip: (0, 0, 0.1))
            .Attacking(Clips.Bow with { Carry = Pose.Rest.LeftArm(62, 55, tool: (8, -65, 0)).RightArm(10) }),
        LaunchSound = WeaponSounds.ArcherLaunch,
        HitSound = WeaponSounds.ArcherHit,
        Projectile = new(Arms.Arrow(Dynasty.Bronze, Dynasty.Turquoise), Effects.Trail(Color.White).Scaled(0.6)),
        Impact = Effects.Impact(Dynasty.Turquoise).Scaled(0.75),
    };

    /// <summary>
    /// The paint comes before the scaling, so its limit of 0.4 from the middle becomes 0.52 on the
    /// finished bow.
    /// </summary>
    private static Shape Bow =>
        Arms.Bow(Palette.Leather, Dynasty.Linen).Painted(Dynasty.Turquoise, face => MathF.Abs(face.Y) > 0.4f).Scaled(1.3);

    /// <summary>
    /// The arrows' flights start at 0.68, just under the mouth at 0.7, and are grouped with the
    /// case so that they lean with it.
    /// </summary>
    private static Gear Quiver => new()
    {
        Body = Group(
                Prism(0.13, 0.7, Palette.Leather, 4, taper: 1.35),
                Band(0.03, 0.36, Dynasty.Turquoise, 3, taper: 5).TwoSided().Row(2, (0.16, 0, 0)).At(0, 0.68, 0))
            .Turned(-22, 0, -48).At(-0.2, -0.02, -0.34),
    };

    /// <summary>
    /// Five stripes, each 0.14 high and set 0.14 apart, stack without gaps while narrowing from 1.3
    /// to 0.9. Even ones take the team's colour, so it shows at both the bottom and the top.
    /// </summary>
    private static Gear Headcloth(Team team) => new()
    {
        Head =
        [
            Gear.Crown(Palette.Of(team), (1.06, 0.17), (1.04, 0.38), (0.7, 0.53)),
            Gear.Crown(Dynasty.Gilt, (1.1, 0.17), (1.1, 0.27)).Bottomless(),
            Many(5, i => Box(1.3 - i * 0.1, 0.14, 0.48, i % 2 == 0 ? Palette.Of(team) : Dynasty.Linen, taper: 0.93).Bottomless()
                .At(0, i * 0.14 - 0.3, -0.25)),
            Gem(0.11, 0.42, Dynasty.Turquoise, 3).At(0, 0.2, 0.47),
            Limb((0, -0.3, 0.3), (0, -0.56, 0.4), 0.08, 0.11, Dynasty.Kohl, 3),
        ],
    };
}
