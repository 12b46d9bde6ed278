/*
 * Defines a hovering tank as a unit: its jointed model, its motions, and the sounds and effects of
 * its shot. Build chains the joints from body to turret to gun to glowing orb, so a turn of one
 * carries those after it, and seats the driver on the turret. Moves poses the same joints by name.
 * The attack, the recoil and the moment of the strike share ShotTime. Both deaths end in poses
 * built upon Wrecked.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>A finned hull on four cushions of light, which throws ball lightning from between two rails.</summary>
internal static class HoverTank
{
    /// <summary>
    /// This name and the next link the joints made in Build to the poses in Moves and the deaths,
    /// so both sides must use the same constant.
    /// </summary>
    private const string Barrel = "Barrel";
    private const string Orb = "Orb";
    /// <summary>
    /// Times the recoil, the swelling of the orb and StrikeTime together, so that the orb goes out
    /// as the shot leaves.
    /// </summary>
    private const double ShotTime = 0.45;

    private static readonly Color Plasma = Color.Hex(0xF845E0);

    /// <summary>
    /// Pivots and shapes are both given in the model's coordinates, which is why the gun and the
    /// orb repeat their joint's position in At. Changing one without the other makes the part turn
    /// about a point beside it.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Hover Tank",
        Scale = 0.6f,
        Radius = 1.21f,
        Build = team => new Rig()
            .Joint(Body, (0, 0.7, 0), Hull(team) + Pod(team).Row(2, (0, 0, 1.4)).At(0.88, 0.55, -0.05).Mirrored())
            .Joint(Head, (0, 1.1, -0.15), Turret(team), Body)
            .Joint(Barrel, (0, 1.4, 0.3), Rails.At(0, 1.4, 0.3), Head)
            .Joint(Orb, (0, 1.4, 1.55), Ball(0.17, Plasma).Mottled(0.3).Glowing().At(0, 1.4, 1.55), Barrel)
            .Muzzle(Barrel, (0, 1.4, 1.7))
            .Moving(Moves)
            .Carrying(Pilot(team), Head, (0, 1.2, -0.25), scale: 0.68),
        LaunchSound = WeaponSounds.HoverTankLaunch,
        HitSound = WeaponSounds.HoverTankHit,
        DeathSounds = [DeathSounds.Machine],
        Projectile = new(Ball(0.34, Plasma.Lighter(0.55f)).Glowing(),
            Effects.Trail(Plasma).Scaled(2) + Lightning.Crackle(Plasma, 0.8)),
        Muzzle = Effects.Flash(Plasma, 1.6) + Lightning.Discharge(Plasma, 1, 4),
        Impact = Effects.Flash(Plasma, 2.6) + Effects.Fireball(Plasma).Scaled(0.65)
            + Effects.Shockwave(Plasma.Lighter(0.45f)) + Lightning.Discharge(Plasma, 2.1, 7),
    };

    /// <summary>
    /// The outline is drawn upright, tipped forward and mirrored into two rails. Near the tips
    /// their inner edges are 0.22 from the middle, which leaves the resting orb, of radius 0.17, a
    /// gap of 0.05 on either side.
    /// </summary>
    private static Shape Rails =>
    [
        Extrude(Graphite, 0.22, (0.12, 0), (0.32, 0), (0.42, 1.15), (0.22, 1.7), (0.22, 0.95)).Turned(90).Mirrored(),
        Limb((0, 0, 0), (0, 0, 1), 0.15, 0.1, Plasma).Glowing(),
        Box(0.82, 0.32, 0.11, Copper).Centered().Row(2, (0, 0, 0.24)).At(0, 0, 0.5),
    ];

    /// <summary>
    /// In the attack the orb swells to 2.2 times its size by 0.45, is gone by 0.48 and has grown
    /// back by 1.1. Walk tips the hull by 5 degrees and turns the gun 8 the other way, so the gun
    /// does not dip with it.
    /// </summary>
    private static Moves Moves => new()
    {
        Idle = Gaits.Hover + Motion.Loop(1, t => Rest.Turn(Head, 0, 8 * t.Sin)),
        Walk = Gaits.Hover + Rest.Turn(Body, 5).Turn(Barrel, -8),
        Aim = Gaits.Hover,
        Attack = Gaits.Recoil(Barrel, ShotTime) + Motion.Keys(
            (0, Rest), (ShotTime, Rest.Scale(Orb, 2.2)), (ShotTime + 0.03, Rest.Scale(Orb, 0)), (ShotTime + 0.65, Rest)),
        StrikeTime = ShotTime,
        Deaths = (SpinOut, NoseDive),
    };

    /// <summary>
    /// The hull is thrown up, drops to the wreck's height at 0.6, bounces at 0.72 and settles. Its
    /// turn slows after the fall: 200, 212, then 218 degrees.
    /// </summary>
    private static Motion SpinOut => Motion.Keys(
        (0, Rest),
        (0.25, Rest.Turn(Body, -10, 90, 16).Move(Body, 0, 0.4, 0)),
        (0.6, Wrecked.Turn(Body, 6, 200, -18)),
        (0.72, Wrecked.Turn(Body, 2, 212, -6).Move(Body, 0, 0.15, 0)),
        (0.9, Wrecked.Turn(Body, 6, 218, -14)));

    /// <summary>
    /// The turret is flung 0.8 up off the hull and is back on it at 0.55, because the poses from
    /// there on do not move it.
    /// </summary>
    private static Motion NoseDive => Motion.Keys(
        (0, Rest),
        (0.25, Rest.Turn(Body, -24).Move(Body, 0, 0.35, 0).Move(Head, 0, 0.8, 0).Turn(Head, -20, 30)),
        (0.55, Wrecked.Turn(Body, 26, 0, 8).Turn(Head, -30, 60)),
        (0.9, Wrecked.Turn(Body, 17, 0, 10).Turn(Head, -12, 70, 14)));

    /// <summary>
    /// The body sinks by 0.35 and takes the joints above it along. With the orb at scale 0, its
    /// light fades during the fall that leads into the first of these poses.
    /// </summary>
    private static Pose Wrecked => Rest.Move(Body, 0, -0.35, 0).Turn(Barrel, 18).Scale(Orb, 0);

    /// <summary>
    /// The warp shapes the nose: points beyond 0.5 are drawn in to three quarters of the width and
    /// 0.6 of the height, and stretched forward by 1.15. It runs before At, so the limit is
    /// measured in the box's own coordinates.
    /// </summary>
    private static Shape Hull(Team team) =>
    [
        Profile(Graphite, 1.1, (-1, 0.42), (0.8, 0.42), (1.2, 0.66), (-1.15, 0.66)),
        Livery(Box(1.7, 0.46, 2.5, Palette.Of(team), bevel: 0.16, taper: 0.78))
            .Warped(point => point.Z > 0.5f ? point * new Vector3(0.75f, 0.6f, 1.15f) : point).At(0, 0.62, 0),
        Gem(0.13, 0.3, Charge(team), 3).Turned(90).At(0.28, 0.75, 1.2).Glowing().Mirrored(),
        Group(
                Livery(Profile(Palette.Of(team), 0.1, (0.3, 0), (-0.25, 0.55), (-0.52, 0.55), (-0.3, 0))),
                Profile(Alloy, 0.1, (-0.25, 0.55), (-0.5, 0.8), (-0.62, 0.8), (-0.52, 0.55)))
            .Turned(0, 0, -24).At(0.5, 1, -0.85).Mirrored(),
        Group(Prism(0.2, 0.3, Graphite, taper: 1.2), Cone(0.18, 0.5, Charge(team), 5).Glowing().At(0, 0.3, 0))
            .Turned(-90).At(0.28, 0.8, -1.08).Mirrored(),
    ];

    private static Shape Pod(Team team) =>
    [
        Livery(Lathe(Alloy, 8, (0.46, 0), (0.46, 0.1), (0.36, 0.2))),
        Livery(Cone(0.3, 0.1, Palette.Of(team), 8)).At(0, 0.2, 0),
        Band(0.3, 0.1, Graphite, taper: 1.45).At(0, -0.1, 0),
        Band(0.42, 0.16, Charge(team), taper: 0.7).At(0, -0.26, 0).Glowing(),
    ];

    /// <summary>
    /// Stands on the Head joint's axis, its foot 0.06 below the pivot. The coloured band has radius
    /// 0.685 against 0.68 for the bowl at its widest, so it shows on the outside.
    /// </summary>
    private static Shape Turret(Team team) => Group(
        Livery(Lathe(Alloy, 8, (0.52, 0), (0.68, 0.2), (0.56, 0.5)).Topped(Palette.Of(team))),
        Livery(Band(0.685, 0.13, Palette.Of(team), taper: 0.93)).At(0, 0.21, 0),
        Prism(0.38, 0.06, Graphite, 8).At(0, 0.5, -0.08)).At(0, 1.04, -0.15);

    /// <summary>
    /// The helmet lends its head shape alone, to which the glowing visor is added.
    /// </summary>
    private static Rig Pilot(Team team) => (Trooper(team) with { Face = Faces.Merry(Graphite) })
        .Wearing(Gear.Nape(Graphite), new Gear
        {
            Head =
            [
                Livery(Gear.Helmet(Palette.Of(team)).Head),
                Box(0.66, 0.2, 0.16, Charge(team)).Glowing().Turned(-15).At(0, 0.22, 0.4),
            ],
        })
        .Riding(Clips.Command, seated: false);
}
