/*
 * Builds a wheeled gun as a jointed rig with its own movements, and a separate gunner rig carried
 * alongside. Art joins the carriage, barrel and wheels under named joints; Moves then turns those
 * joints by the same names for idling, walking, firing and collapse. The trunnion, hub and wheel
 * radius are shared between the shapes and the joints, so that parts turn about the places where
 * they are drawn.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A fat bronze gun on tall wheels, with its gunner marching beside the trail.</summary>
internal static class Cannon
{
    private const string Barrel = "Barrel";
    /// <summary>
    /// Moves and Collapse address the wheels by these names, while the rig creates them from the
    /// word Wheel passed to Pair, so the three strings have to agree.
    /// </summary>
    private const string LeftWheel = "LeftWheel";
    private const string RightWheel = "RightWheel";
    /// <summary>
    /// Also the height of the hub, which is what rests the rim on the ground, and the basis of the
    /// walk's stride.
    /// </summary>
    private const double WheelRadius = 0.66;
    /// <summary>
    /// Passed to both the recoil and StrikeTime, so the barrel kicks at the moment of the shot.
    /// </summary>
    private const double FireTime = 0.5;

    private static readonly Color Gunmetal = Color.Hex(0xF2B240);
    private static readonly Xyz Trunnion = (0, 1.08, 0.25);
    private static readonly Xyz Hub = (0.66, WheelRadius, 0.25);

    /// <summary>
    /// The gun is modelled upright, so it is tipped 76 degrees before being moved to the trunnion.
    /// The muzzle point lies on that tilted line: 1.49 along it from the trunnion gives about (0,
    /// 1.44, 1.7), just beyond the mouth at 1.42. A change of tilt or length needs a new point. The
    /// gunner hangs from Root, so the carriage's rocking does not shake him.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Cannon",
        Scale = 0.6f,
        Radius = 1.15f,
        PortraitYaw = 240,
        Build = team => new Rig()
            .Joint(Body, (0, WheelRadius, 0.25), Carriage(team))
            .Joint(Barrel, Trunnion, Gun(team).Turned(76).At(Trunnion), Body)
            .Pair("Wheel", Hub, SpokedWheel(team).At(Hub))
            .Muzzle(Barrel, (0, 1.44, 1.7))
            .Moving(Moves)
            .Carrying(Gunner(team), Root, (-0.8, 0, -0.95), scale: 0.92),
        LaunchSound = WeaponSounds.CannonLaunch,
        HitSound = WeaponSounds.CannonHit,
        DeathSounds = [DeathSounds.Wreck],
        Projectile = new(Ball(0.3, Regiment.Blacking), Effects.Trail(Palette.Card).Scaled(1.5)),
        Muzzle = Effects.MuzzleFlash().Scaled(1.7),
        Impact = Effects.Blast(),
    };

    /// <summary>
    /// The wheels end a walk loop 120 degrees on, while the other terms are sines and cosines that
    /// return to their start, so the cycle repeats without a jump. The two deaths differ in the
    /// side to which the barrel falls.
    /// </summary>
    private static Moves Moves => new()
    {
        Idle = Settling,
        // Six spokes look the same after a third of a turn, which is as long as two of the gunner's steps.
        Walk = Motion.Loop(Math.Tau * WheelRadius / 6, t => Rest.Turn(LeftWheel, t.Degrees / 3).Turn(RightWheel, t.Degrees / 3)
            .Turn(Body, 3 + 1.5 * t.Sin, 0, 1.5 * t.Cos).Turn(Barrel, 2 * t.Late(0.2).Sin)),
        Aim = Settling,
        Attack = Gaits.Recoil(Barrel, FireTime),
        StrikeTime = FireTime,
        Deaths = (Collapse(1), Collapse(-1)),
    };

    private static Motion Settling => Motion.Loop(2.6, t => Rest.Turn(Barrel, 1.5 * t.Sin));

    private static Shape Linstock =>
    [
        Band(0.055, 1.1, Palette.DarkWood, 3).At(0, -0.25, 0),
        Gem(0.17, 0.42, Palette.Flame).Painted(Palette.Spark, face => face.Y > 0.15).Glowing().At(0, 0.78, 0),
    ];

    /// <summary>The wheels splay, the carriage drops, and the barrel is thrown off to one side.</summary>
    private static Motion Collapse(int side)
    {
        // Shared by the last three keys, so the wreck stays put while the barrel alone goes on
        // moving.
        var dropped = Rest.Move(Body, 0, -0.4, 0).Turn(Body, 12)
            .Turn(RightWheel, 0, 0, -82).Move(RightWheel, 0.5, -0.5, 0).Turn(LeftWheel, 0, 0, 82).Move(LeftWheel, -0.5, -0.5, 0);
        // The barrel is tossed up, lands at -0.1, bounces to 0.1 and settles at -0.1, sliding
        // further out at each step. Multiplying by side, 1 or -1, mirrors the throw.
        return Motion.Keys(
            (0, Rest),
            (0.25, Rest.Move(Body, 0, 0.25, 0).Move(Barrel, 0, 0.7, 0).Turn(Barrel, -35, side * 20)),
            (0.55, dropped.Move(Barrel, side * 0.4, -0.1, 0.5).Turn(Barrel, 12, side * 55)),
            (0.68, dropped.Move(Barrel, side * 0.45, 0.1, 0.55).Turn(Barrel, 0, side * 60)),
            (0.85, dropped.Move(Barrel, side * 0.5, -0.1, 0.6).Turn(Barrel, 8, side * 65)));
    }

    /// <summary>Standing on end, about its trunnions.</summary>
    private static Shape Gun(Team team) =>
    [
        Lathe(Gunmetal, 8, (0.16, -0.88), (0.44, -0.62), (0.44, -0.1), (0.3, 1.1), (0.42, 1.24), (0.42, 1.42)).Glowing(0.15),
        Band(0.46, 0.2, Palette.Of(team)).At(0, -0.48, 0),
        Band(0.395, 0.16, Palette.Of(team), taper: 0.95).At(0, 0.5, 0),
        Spot(0.29, Palette.Ink, 8).Turned(-90).At(0, 1.43, 0),
        Ball(0.16, Gunmetal, 5, 3).At(0, -0.98, 0),
    ];

    /// <summary>
    /// The warp scales x by 0.92 + 0.3z, so the cheeks spread towards the front and close towards
    /// the trail. A cheek at 0.44 moves to about 0.50 at z 0.75 and 0.21 at z -1.5.
    /// </summary>
    private static Shape Carriage(Team team) =>
    [
        Profile(Palette.Of(team), 0.16,
                (0.75, 0.5), (0.7, 1.05), (-0.1, 1.05), (-0.6, 0.6), (-1.5, 0.28), (-1.5, 0.04), (-0.4, 0.3))
            .At(0.44, 0, 0).Mirrored().Warped(point => point.WithX(point.X * (0.92f + 0.3f * point.Z))),
        Box(0.5, 0.12, 1.3, Palette.Wood).Turned(-17).At(0, 0.3, -0.75),
        Limb((-0.66, WheelRadius, 0.25), Hub, 0.1, 0.1, Regiment.Blacking),
    ];

    /// <summary>
    /// Made lying flat, then stood up so that its axle runs along x. The paint test measures
    /// distance from the axle in XZ, so it must come before that turn. Three bars through the
    /// centre make six spokes, 60 degrees apart.
    /// </summary>
    private static Shape SpokedWheel(Team team) => Group(
            Ring(WheelRadius - 0.1, 0.22, Palette.Wood, 12).Painted(Palette.Of(team), face => face.XZ.Length() > 0.6),
            Box(1.1, 0.09, 0.11, Regiment.Linen).Centered().Around(3),
            Prism(0.17, 0.3, Gunmetal).At(0, -0.15, 0))
        .Turned(0, 0, 90);

    private static Rig Gunner(Team team) => (Regiment.Soldier(team) with { Face = Faces.Merry(Palette.DarkWood) })
        .Wearing(Gear.Hair(Palette.Leather), Gear.Moustache(Palette.Leather), Bicorne(team))
        .Holding(Linstock)
        .Attacking(Clips.Command);

    /// <summary>
    /// Half the outline is drawn from x = 0 and mirrored. The extrusion is 0.5 deep, so the trim at
    /// z 0.25 lies on its face and the cockade at 0.26 just clears it.
    /// </summary>
    private static Gear Bicorne(Team team) => new()
    {
        Head =
        [
            Extrude(Palette.Of(team), 0.5, (0, 0.26), (0.82, 0.16), (0.46, 0.48), (0.24, 0.8), (0, 0.8)).Mirrored(),
            Tube(Regiment.Linen, 3, ((0.84, 0.16, 0), 0.06), ((0.46, 0.48, 0), 0.06), ((0.24, 0.8, 0), 0.06), ((0, 0.8, 0), 0.06))
                .At(0, 0, 0.25).Mirrored().FrontAndBack(),
            Regiment.Cockade(0.16).At(0, 0.58, 0.26).FrontAndBack(),
        ],
    };
}
