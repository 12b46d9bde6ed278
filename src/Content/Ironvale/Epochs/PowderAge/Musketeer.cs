/*
 * Describes a ranged unit, built on the regiment's common soldier with a new face, hat, wig and
 * belts. Art's Build callback dresses and arms the figure for its team, and the projectile, muzzle
 * and impact effects are set beside it. The gear is modelled around the body part it hangs on, the
 * musket around the hand.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A wigged marksman under a broad tricorne, with a bell-mouthed musket.</summary>
internal static class Musketeer
{
    /// <summary>
    /// The tip is the far end of the musket's bell, 1.19 + 0.36 = 1.55 along z, so it has to follow
    /// any change to Musket. The with expressions copy the soldier and the gun clip, so the shared
    /// ones keep their own face and pose.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Musketeer",
        Scale = 0.8f,
        Radius = 0.8f,
        Build = team => (Regiment.Soldier(team) with { Face = Faces.Keen(Palette.Leather) })
            .Wearing(Tricorne(team), Wig, CrossBelts)
            .Holding(Musket, tip: (0, 0.16, 1.55))
            .Attacking(Clips.Gun with { Carry = Pose.Rest.RightArm(40, 35, tool: (-76, 50, 0)).LeftArm(10) }),
        LaunchSound = WeaponSounds.MusketeerLaunch,
        HitSound = WeaponSounds.MusketeerHit,
        Projectile = new(Ball(0.15, Regiment.Blacking, 5, 3), Effects.Trail(Regiment.Linen).Scaled(0.8)),
        Muzzle = Effects.MuzzleFlash() + Effects.Smoke().Scaled(0.8).At(0, 0, 0.8),
        Impact = Effects.Impact(Palette.Spark).Scaled(0.8) + Effects.Dust(Regiment.Linen).Scaled(0.6),
    };

    private static Shape Musket =>
    [
        Arms.LongGun(Palette.Steel, Palette.Wood, 1.05).Scaled(1.3, 1.15, 1.15),
        Prism(0.1, 0.36, Palette.Gold, 6, taper: 2.3).Topped(Palette.Ink).Turned(90).At(0, 0.16, 1.19),
    ];

    private static Gear Wig => Gear.Nape(Regiment.Linen) + new Gear
    {
        Head =
        [
            Limb((0.44, 0.02, -0.24), (0.44, 0.02, 0.14), 0.13, 0.13, Regiment.Linen).Mirrored(),
            Limb((0, -0.1, -0.42), (0, -0.5, -0.52), 0.14, 0, Regiment.Linen),
            Decal(Regiment.Blacking, (0, 0), (0.24, -0.12), (0.24, 0.12)).Mirrored().Turned(0, 180).At(0, -0.12, -0.54),
        ],
    };

    /// <summary>
    /// One strap leaning 42 degrees and its mirror image make the cross. The stud sits 0.01 further
    /// out, so the straps do not cover it.
    /// </summary>
    private static Gear CrossBelts => new()
    {
        Body =
        [
            Plate(0.62, 0.1, Regiment.Linen).Turned(0, 0, 42).At(0, 0.22, 0.285).Mirrored().FrontAndBack(),
            Spot(0.08, Palette.Gold, 4).At(0, 0.22, 0.295).FrontAndBack(),
        ],
    };

    private static Gear Tricorne(Team team)
    {
        // A single brim flap, drawn upright at the origin and visible from both sides, since its
        // back shows across the open hat.
        Shape flap =
        [
            Decal(Palette.Of(team), (-0.68, 0), (0.68, 0), (0.24, 0.32), (-0.24, 0.32)).TwoSided(),
            Tube(Palette.Gold, 3, ((-0.7, 0, 0), 0.055), ((-0.24, 0.32, 0), 0.055), ((0.24, 0.32, 0), 0.055), ((0.7, 0, 0), 0.055)),
        ];
        // A triangle of radius 0.8 has its sides 0.4 from the centre and 1.39 long, which fits
        // flaps 1.36 wide set at z 0.4. That leaves a side facing forward, so the 60 degree turn
        // brings a corner to the front. Tilt and lift come last, to move the hat as one piece.
        return new Gear
        {
            Head = Group(
                flap.Turned(12).At(0, 0, 0.4).Around(3),
                Prism(0.8, 0.03, Palette.Of(team).Darker(0.15f), 3),
                Dome(0.42, Palette.Of(team), 6).Bottomless().Scaled(1, 1.15, 1)).Turned(0, 60).Turned(-6).At(0, 0.27, 0),
        };
    }
}
