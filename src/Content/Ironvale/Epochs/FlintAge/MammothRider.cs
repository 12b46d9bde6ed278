/*
 * Builds the art of a beast unit and its rider: a jointed rig, its motions, sounds and effects.
 * Art is set up once, while its Build lambda assembles a new rig from the shapes below for the
 * team passed in. The shapes are modelled in the coordinates of the whole animal, so a joint's
 * pivot must lie where its shape meets the rest. Moves turns those joints by name, and Chief
 * supplies a second rig that rides on Body.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A chief on a woolly mammoth, which rears up and stamps.</summary>
internal static class MammothRider
{
    private const string Trunk = "Trunk";
    /// <summary>
    /// The blow lands at this time, since both the third attack key and StrikeTime read it. The
    /// rearing key comes 0.14 earlier, at 0.46, so a value below 0.14 would put that key before
    /// zero.
    /// </summary>
    private const double StampTime = 0.6;

    private static readonly Color Wool = Color.Hex(0xBC7444);
    private static readonly Color DarkWool = Color.Hex(0x935430);

    /// <summary>
    /// The front legs hang from Body and rise with it when it rears, while the hind legs are given
    /// no parent and stay planted. The muzzle sits on Root, so the tilt of the body does not lift
    /// it.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Mammoth Rider",
        Scale = 0.6f,
        Radius = 1.14f,
        Build = team => new Rig()
            .Joint(Body, (0, 0.9, -0.55), Torso + Blanket(team))
            .Joint(Head, (0, 1.45, 0.55), Skull(team), Body)
            .Joint(Trunk, (0, 1.35, 1.25), Nose, Head)
            .Pair("Leg", (0.45, 0.9, 0.35), Leg.At(0.45, 0, 0.35), Body)
            .Pair("HindLeg", (0.45, 0.9, -0.65), Leg.At(0.45, 0, -0.65))
            .Muzzle(Root, (0, 0.2, 1.5))
            .Moving(Moves)
            .Carrying(Chief(team), Body, (0, 1.68, -0.25), scale: 0.82),
        LaunchSound = WeaponSounds.MammothRiderLaunch,
        HitSound = WeaponSounds.MammothRiderHit,
        DeathSounds = [DeathSounds.Beast],
        Impact = Effects.Stomp(Palette.Card, Palette.Leather),
    };

    private static Shape Torso =>
    [
        Tube(Wool, 8, ((0, 1.1, -1.2), 0.36), ((0, 1.15, -0.8), 0.72), ((0, 1.2, 0.2), 0.78), ((0, 1.25, 0.7), 0.5)).Shaded()
            .Mottled(),
        Decal(DarkWool, (-0.18, 0), (0.18, 0), (0, -0.42)).Turned(0, 90).Row(4, (0, 0, 0.34)).At(0.71, 0.92, -0.25).Mirrored(),
        Limb((0, 1.25, -1.15), (0, 0.7, -1.45), 0.07, 0.13, DarkWool, 3),
    ];

    private static Shape Nose => Tube(Wool, 5,
        ((0, 1.42, 1.2), 0.27), ((0, 0.98, 1.52), 0.2), ((0, 0.55, 1.55), 0.15), ((0, 0.42, 1.82), 0.13)).Mottled();

    private static Shape Leg =>
        [Band(0.28, 0.85, DarkWool, 5, taper: 1.25).At(0, 0.14, 0), Prism(0.32, 0.16, Tribe.Fur, 5, taper: 0.88)];

    private static Moves Moves => new()
    {
        Idle = Gaits.Graze + Swaying,
        Walk = Gaits.Tread(1) + Swaying,
        WalkSpeed = 1.6,
        Aim = Gaits.Graze + Swaying,
        Attack = Motion.Keys(
            (0, Rest),
            (StampTime - 0.14, Rest.Turn(Body, -36).Turn(Head, -14).Turn(Trunk, -85).Turn(LeftLeg, -35).Turn(RightLeg, -15)),
            (StampTime, Rest.Turn(Body, 4).Turn(Head, 16).Turn(Trunk, -30).Squash(Root, 0.1).Move(Root, 0, 0, 0.25)),
            (StampTime + 0.45, Rest)),
        StrikeTime = StampTime,
        Deaths = Gaits.Topple(0.7),
    };

    /// <summary>
    /// The pitch runs from 0 to -16 and the roll from -12 to 12, a quarter cycle apart, so the
    /// trunk circles instead of retracing one line.
    /// </summary>
    private static Motion Swaying => Motion.Loop(1, t => Rest.Turn(Trunk, -8 + 8 * t.Cos, 0, 12 * t.Sin));

    private static Shape Skull(Team team) =>
    [
        Ball(0.62, Wool, 7).Scaled(1, 1.08, 1).Mottled().At(0, 1.55, 0.88),
        Band(0.2, 0.42, DarkWool, 3, taper: 0).Turned(38).At(0, 2.08, 0.05).Around(4).At(0, 0, 0.78),
        Extrude(Palette.Of(team), 0.14, (-0.42, 0.22), (0.42, 0.22), (0.3, -0.1), (0, -0.3), (-0.3, -0.1)).Turned(-44)
            .At(0, 2, 1.24),
        Faces.Eye(0.12).Turned(-18, 30).At(0.33, 1.68, 1.37).Mirrored(),
        Extrude(DarkWool, 0.1, (0, -0.3), (0.36, -0.34), (0.56, 0.1), (0.36, 0.4), (0, 0.3)).Turned(0, 25).At(0.5, 1.58, 0.75)
            .Mirrored(),
        Tube(Palette.Bone, 4, ((0.3, 1.25, 1.15), 0.15), ((0.52, 0.88, 1.55), 0.15), ((0.62, 0.98, 1.98), 0.11),
            ((0.48, 1.48, 2.18), 0)).Mirrored(),
    ];

    /// <summary>
    /// The fur cloth is 0.18 longer than the dyed one and hangs lower, but is narrowed by 0.985 to
    /// lie beneath it, so it shows as a border. The bone spots sit at 0.805, just outside the flank
    /// at 0.8.
    /// </summary>
    private static Shape Blanket(Team team) =>
    [
        Cloth(Tribe.Fur, 1.14, 0.86).Scaled(0.985, 0.99, 1),
        Cloth(Palette.Of(team), 0.96, 1),
        Spot(0.17, Palette.Bone, 4).Turned(0, 0, 45).Turned(0, 90).Row(2, (0, 0, 0.42)).At(0.805, 1.26, -0.3).Mirrored(),
    ];

    private static Shape Cloth(Color color, double length, double hem) =>
        Extrude(color, length, (-0.8, hem), (0.8, hem), (0.78, 1.54), (0.33, 1.97), (-0.33, 1.97), (-0.78, 1.54)).At(0, 0, -0.3);

    private static Rig Chief(Team team) => new Figure(team) { Face = Faces.Keen(Palette.DarkWood) }
        .Wearing(Gear.Helmet(Palette.Of(team)), Gear.Nape(Palette.DarkWood), Gear.Moustache(Palette.DarkWood),
            new Gear { Head = Tribe.Bone(1).At(0, 0.68, 0) })
        .Holding(Arms.Spear(Tribe.Flint, Palette.Wood))
        .Riding(Clips.Command);
}
