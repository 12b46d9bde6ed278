/*
 * Builds the chariot unit and hands it out through Art. Art is created once, but its Build
 * function makes a new rig for whichever team it is given, calling the shape methods below for the
 * team-coloured parts. Shapes are modelled in the chariot's own space, with +z forward, and the
 * position given to a joint is the point it pivots about. Moves then poses those joints by name,
 * so the rig and the motions must agree on names and on which joint hangs from which. The king is
 * a complete rig of his own, carried on the body joint.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A king behind two plumed ponies, which rear up and crash into the enemy's line.</summary>
internal static class Chariot
{
    /// <summary>
    /// Joint names are shared by the rig in Art and the poses in Moves and Gallop, so both sides go
    /// through these constants.
    /// </summary>
    private const string Ponies = "Ponies";
    private const string Wheels = "Wheels";
    /// <summary>
    /// Seconds from the start of the attack to the crash. The attack's keys and StrikeTime are both
    /// set from it, so the blow stays in step with the pose: wind-up at 0.38, contact at 0.52, back
    /// to rest at 0.97.
    /// </summary>
    private const double ChargeTime = 0.52;
    /// <summary>
    /// Distance of each pony from the centre line. Legs spaces its row by twice this, so bodies and
    /// legs stay aligned when it changes.
    /// </summary>
    private const double Abreast = 0.4;

    private static readonly Color Coat = Color.Hex(0xFFFCF5);
    private static readonly Color Mane = Color.Hex(0x5E4A66);
    private static readonly Xyz Axle = (0, 0.56, -0.95);

    /// <summary>
    /// The ponies pivot at their hindquarters. Heads and front legs hang from that joint and rise
    /// with it, while the hind legs do not and so stay planted when the team rears. The king's
    /// feet, at 0.62, sink slightly into the car floor, whose top is at 0.5 + 0.14 = 0.64.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Chariot",
        Scale = 0.6f,
        Radius = 1.07f,
        Build = team => new Rig()
            .Joint(Body, Axle, Car(team))
            .Joint(Wheels, Axle, BothSides(Wheel.At(Axle), 0.74))
            .Joint(Ponies, (0, 0.65, 0.15), BothSides(Barrel(team)))
            .Joint(Head, (0, 0.95, 0.85), BothSides(NeckAndHead(team)), Ponies)
            .Pair("Leg", (0.15, 0.65, 0.85), Legs.At(0.15, 0, 0.85), Ponies)
            .Pair("HindLeg", (0.15, 0.65, 0.15), Legs.At(0.15, 0, 0.15))
            .Muzzle(Root, (0, 0.3, 1.4))
            .Moving(Moves)
            .Carrying(King(team), Body, (0, 0.62, -0.98), scale: 0.92),
        LaunchSound = WeaponSounds.ChariotLaunch,
        HitSound = WeaponSounds.ChariotHit,
        DeathSounds = [DeathSounds.Wreck],
        Impact = Effects.Stomp(Dynasty.Linen, Dynasty.Clay) + Effects.Sparks(Dynasty.Gilt, 10).Scaled(1.5),
    };

    /// <summary>The same leg of each pony.</summary>
    private static Shape Legs =>
        Group(Band(0.11, 0.6, Coat, 4, taper: 1.6).At(0, 0.13, 0), Band(0.15, 0.15, Dynasty.Kohl, 4, taper: 0.75))
            .Row(2, (2 * Abreast, 0, 0));

    /// <summary>
    /// Modelled lying flat, then tipped so that its axle runs along x. Three bars through the hub
    /// make six spokes. The tip also sends the hub spike outward on the right wheel, and mirroring
    /// does the same for the left.
    /// </summary>
    private static Shape Wheel => Group(
            Ring(0.5, 0.15, Palette.Leather),
            Band(0.05, 0.96, Dynasty.Gilt, 3).Centered().Turned(90).Around(3),
            Band(0.17, 0.5, Dynasty.Gilt, 4, taper: 0).At(0, -0.04, 0))
        .Turned(0, 0, -90);

    /// <summary>
    /// One walk loop holds three gallop strides of 0.48 seconds and one full wheel turn, so it ends
    /// where it began. The speed matches the wheels: 2.4 × 1.44 is about 3.46, the circumference of
    /// a wheel of radius 0.55. Change the speed, the loop time or the wheel size alone and the
    /// wheels will appear to slip.
    /// </summary>
    private static Moves Moves => new()
    {
        Idle = Gaits.Graze,
        Walk = Motion.Loop(1.44, t => Gallop(t.Times(3)).Turn(Wheels, t.Degrees)),
        WalkSpeed = 2.4,
        Aim = Motion.Loop(0.9, t => Rest.Turn(Head, 6 * t.Sin).Turn(RightLeg, -22 + 22 * t.Cos)),
        Attack = Motion.Keys(
            (0, Rest),
            (ChargeTime - 0.14, Rest.Move(Root, 0, 0, -0.25).Turn(Wheels, -30).Turn(Ponies, -42).Turn(Head, 12).Turn(Body, -7)
                .Turn(LeftLeg, -50).Turn(RightLeg, -20)),
            (ChargeTime, Rest.Move(Root, 0, 0, 0.55).Turn(Wheels, 60).Turn(Ponies, 5).Turn(Head, 28).Turn(Body, 8)
                .Turn(LeftLeg, -28).Turn(RightLeg, -28).Turn(LeftHindLeg, 30).Turn(RightHindLeg, 30)),
            (ChargeTime + 0.45, Rest)),
        StrikeTime = ChargeTime,
        Deaths = Gaits.Topple(0.85),
    };

    /// <summary>
    /// The right legs trail the left by 0.15 of a cycle, which breaks up the symmetry of the
    /// stride. The bounce runs from 0 to 0.06 and so never pushes the chariot below its resting
    /// height.
    /// </summary>
    private static Pose Gallop(Cycle t) => Rest
        .Turn(LeftLeg, -38 * t.Sin).Turn(RightLeg, -38 * t.Late(0.15).Sin)
        .Turn(LeftHindLeg, 34 * t.Sin).Turn(RightHindLeg, 34 * t.Late(0.15).Sin)
        .Turn(Ponies, -3 - 5 * t.Cos).Turn(Head, 9 * t.Cos).Turn(Body, 2 * t.Sin).Move(Root, 0, 0.03 + 0.03 * t.Sin, 0);

    /// <summary>
    /// The shift must come before the mirroring: the copy is made across the centre line, so a
    /// shape moved to +0.4 gains a twin at -0.4.
    /// </summary>
    private static Shape BothSides(Shape right, double apart = Abreast) => right.At(apart, 0, 0).Mirrored();

    /// <summary>
    /// The team-coloured blanket has a radius of 0.385, just over the barrel's 0.36, so that it
    /// shows outside the coat. A radius of 0 ends the tail in a point.
    /// </summary>
    private static Shape Barrel(Team team) =>
    [
        Tube(Coat, 6, ((0, 0.84, -0.12), 0.22), ((0, 0.82, 0.12), 0.35), ((0, 0.84, 0.85), 0.36), ((0, 0.88, 1.1), 0.2)),
        Band(0.385, 0.56, Palette.Of(team), 6).Turned(90).At(0, 0.83, 0.18),
        Tube(Mane, 3, ((0, 1, -0.08), 0.06), ((0, 0.85, -0.32), 0.15), ((0, 0.35, -0.3), 0)),
    ];

    private static Shape NeckAndHead(Team team) =>
    [
        Limb((0, 0.9, 0.8), (0, 1.52, 1.05), 0.32, 0.22, Coat),
        Profile(Mane, 0.22, (0.5, 1.1), (0.6, 1.55), (0.92, 1.84), (1.1, 1.7), (0.85, 1.1)),
        Group(
                Box(0.44, 0.72, 0.46, Coat, taper: 0.72).Topped(Dynasty.Tan).Turned(90),
                Box(0.38, 0.12, 0.4, Palette.Of(team)).Turned(90).At(0, 0, 0.44),
                Group(Faces.Eye(0.11).Turned(0, 85).At(0.208, 0.06, 0.24), Band(0.09, 0.26, Coat, 3, taper: 0).At(0.15, 0.2, 0.05))
                    .Mirrored())
            .Turned(26).At(0, 1.62, 0.92),
        Lathe(Palette.Of(team), 4, (0, 0), (0.18, 0.36), (0, 0.58)).Turned(-8).At(0, 1.74, 1.1),
    ];

    /// <summary>
    /// Profile points are read as (z, y), a side view given thickness along x. The side panel
    /// therefore spans z -1.48 to -0.55, matching the floor's length.
    /// </summary>
    private static Shape Car(Team team) =>
    [
        Box(1.2, 0.14, 0.95, Palette.Wood).At(0, 0.5, -0.98),
        Profile(Palette.Of(team), 0.1, (-1.48, 0.5), (-0.55, 0.5), (-0.55, 1.25), (-1.1, 1.15)).At(0.58, 0, 0).Mirrored(),
        Box(1.2, 0.75, 0.1, Palette.Of(team)).At(0, 0.5, -0.52),
        Tube(Dynasty.Gilt, 3, ((0, 1.32, -0.46), 0.09), ((0.58, 1.27, -0.54), 0.09), ((0.6, 1.17, -1.12), 0.09),
            ((0.6, 0.55, -1.5), 0.09)).Mirrored(),
        Limb((0, 0.6, -0.5), (0, 0.85, 0.5), 0.08, 0.08, Palette.Leather, 3),
    ];

    private static Rig King(Team team) => new Figure(team) { Skin = Dynasty.Tan, Face = Faces.Keen(Dynasty.Kohl) }
        .Wearing(Gear.Nape(Dynasty.Kohl), Gear.Beard(Dynasty.Kohl), Crown(team), Dynasty.Kilt)
        .Holding(SickleSword)
        .Riding(Clips.Command, seated: false);

    private static Gear Crown(Team team) => new()
    {
        Head =
        [
            Gear.Crown(Dynasty.Gilt, (1.08, 0.17), (1.08, 0.32)),
            Lathe(Palette.Of(team), 8, (0.44, 0.3), (0.44, 0.55), (0.24, 0.85), (0, 0.92)).Bottomless(),
            Decal(Dynasty.Gilt, (-0.16, 0), (0.16, 0), (0, 0.34)).TwoSided().Turned(14).At(0, 0.3, 0.43).Around(8),
        ],
    };

    private static Shape SickleSword => Profile(Dynasty.Bronze, 0.1,
        (-0.06, -0.15), (0.06, -0.15), (0.06, 0.4), (0.4, 0.62), (0.42, 1.05), (-0.02, 1.35), (0.16, 0.85), (-0.06, 0.5))
        .Glowing(0.25);
}
