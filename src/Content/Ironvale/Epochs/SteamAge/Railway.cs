/*
 * Models the track, trains and trackside buildings that RailYard places and sets moving. Vehicles
 * are built with their wheels touching y 0 and then lifted by RailTop, the height of the rails, so
 * placing one at ground level stands it on the track. Wagon supplies the chassis and wheels
 * beneath the coal, tank and van loads, while the locomotive is a group of its own. Details on
 * walls stand a few thousandths or hundredths in front of them, because surfaces in the same plane
 * would flicker.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>Track, rolling stock and what stands beside them. Track and trains run forward, and snow lies on all of it.</summary>
internal static class Railway
{
    /// <summary>
    /// Distance from the centre line to one rail; mirroring puts the other at -0.6, so the rails
    /// are 1.2 apart. The locomotive's wheels use their own 0.74 and do not follow it.
    /// </summary>
    private const double Gauge = 0.6;
    /// <summary>
    /// Both the height of the rail in Track and the lift given to vehicles; using one value for
    /// both keeps wheels on the rails.
    /// </summary>
    private const double RailTop = 0.26;

    private static readonly Color Coal = Color.Hex(0x3A3B50);

    public static Color Livery => Color.Hex(0x2FA37C);

    public static Color Ochre => Color.Hex(0xE8A83E);

    /// <summary>
    /// The boiler is built upright and turned 90 degrees to lie along z, so its heights become
    /// lengths: the front at 2.9 ends up at z 2.15. The cab windows are turned and mirrored about
    /// the origin before being slid back by 1.4, which leaves both sides level with the cab.
    /// </summary>
    public static Shape Locomotive => Group(
            Box(1.5, 0.2, 4.3, CastIron).Bottomless().At(0, 0.62, 0),
            Group(Prism(0.64, 2.3, Livery, 8), Band(0.67, 0.12, Brass).Row(3, (0, 0.85, 0)).At(0, 1.1, 0),
                Lathe(CastIron, 8, (0.66, 2.3), (0.66, 2.7), (0, 2.9))).Turned(90).At(0, 1.42, -0.75),
            Porthole(0.26, Palette.Spark).At(0, 1.5, 2.05),
            Funnel(0.26, 1, 8).At(0, 1.95, 1.55),
            Dome(0.34, Brass, 6).Scaled(1, 1.4, 1).At(0, 1.98, 0.35),
            Box(1.5, 1.65, 1.35, Livery).Bottomless().At(0, 0.8, -1.4),
            Group(Plate(0.85, 0.6, Brass), Plate(0.7, 0.45, Palette.Spark).Glowing().At(0, 0, 0.01))
                .At(0, 1.95, 0.76).Turned(0, 90).Mirrored().At(0, 0, -1.4),
            Roof(1.8, 1.7).At(0, 2.45, -1.4),
            Profile(Ochre, 1.5, (2.1, 0.1), (2.85, 0.1), (2.1, 0.82)),
            Wheel(0.52, 0.16, Ochre, CastIron).Row(3, (0, 0, 1.15)).At(0.74, 0.52, -0.4).Mirrored(),
            Box(0.08, 0.12, 2.4, Palette.Steel).At(0.88, 0.32, -0.4).Mirrored(),
            Limb((0.72, 0.55, 1.2), (0.72, 0.55, 1.9), 0.27, 0.27, Brass, 6).Mirrored())
        .At(0, RailTop, 0);

    public static Shape CoalWagon => Wagon(
    [
        Box(1.4, 0.85, 2.6, Palette.Wood, taper: 1.1).Bottomless(),
        Box(1.6, 0.86, 0.12, CastIron).Bottomless().Row(3, (0, 0, 1)),
        CoalHeap.Scaled(0.55, 0.6, 1).At(0, 0.82, 0),
    ]);

    /// <summary>
    /// The hoops are spaced along the upright tank and turned with it, so they have to stay inside
    /// the group.
    /// </summary>
    public static Shape TankWagon => Wagon(
    [
        Group(Lathe(Ochre, 8, (0, -1.5), (0.72, -1.25), (0.72, 1.25), (0, 1.5)), Band(0.75, 0.14, CastIron).Row(2, (0, 1.5, 0)))
            .Turned(90).At(0, 0.68, 0),
        Prism(0.3, 0.3, CastIron).Topped(Snow).At(0, 1.3, 0),
    ]);

    public static Shape Buffers =>
    [
        Profile(CastIron, 0.18, (-0.9, 0), (0.1, 0), (0.1, 1)).At(Gauge, 0, 0).Mirrored(),
        Box(1.7, 0.36, 0.26, Ochre).Topped(Snow).At(0, 0.75, 0.15),
        Porthole(0.18, Palette.Steel).At(Gauge, 0.92, 0.28).Mirrored(),
    ];

    /// <summary>
    /// Twelve lumps wind down the cone, each 0.064 lower and 0.085 further out, ending at about y 0
    /// and 1.035 from the centre, just inside the base radius of 1.1. The step of 137 degrees keeps
    /// successive lumps from lining up.
    /// </summary>
    public static Shape CoalHeap =>
        Cone(1.1, 0.85, Coal, 7).Bottomless() + Many(12, i => Rock(0.3, Coal.Lighter(0.2f * Noise.Hash(i)), i, 4)
            .At(0, 0.7 - i * 0.064, 0.1 + i * 0.085).Turned(0, i * 137));

    /// <summary>
    /// The spout reaches 2 out along z. RailYard turns the tower by 90 degrees, which brings the
    /// spout from x -10.4 to -8.4, beside the engine siding at -7.5.
    /// </summary>
    public static Shape WaterTower =>
    [
        Limb((0.85, 0, 0.85), (0.65, 2.1, 0.65), 0.11, 0.11, CastIron).Around(4),
        Limb((-0.8, 0.3, 0.82), (0.68, 1.9, 0.68), 0.06, 0.06, CastIron, 3).Mirrored().Around(4),
        Prism(1.1, 1.4, Palette.Wood, 10).Mottled(0.12).At(0, 2.05, 0),
        Band(1.13, 0.1, CastIron, 10).Row(2, (0, 0.75, 0)).At(0, 2.6, 0),
        Cone(1.3, 0.75, Snow, 10).At(0, 3.45, 0),
        Icicle.At(0, 3.45, 1.2).Around(9),
        Tube(Copper, 5, ((0, 2.4, 1), 0.15), ((0, 2.35, 1.8), 0.15), ((0, 1.9, 2), 0.18)),
    ];

    /// <summary>
    /// The roof angle follows the gable, which rises 1.2 over a half width of 1.9, about 32
    /// degrees. On the front, the wall ends at 2.2, the bricks lie at 2.204 and the doorway at 2.21
    /// and 2.22; keep that order or the bricks will show over the door.
    /// </summary>
    public static Shape EngineShed =>
    [
        Extrude(Brick, 4.4, (-1.9, 0), (1.9, 0), (1.9, 2.6), (0, 3.8), (-1.9, 2.6)),
        Box(2.6, 0.3, 4.8, Livery).Topped(Snow).Turned(0, 0, -32).At(1, 3.12, 0).Mirrored(),
        Box(0.5, 0.25, 4.9, Livery).At(0, 3.9, 0),
        Group(Decal(Palette.Card, Arch(2.7, 2.85)), Decal(Coal, Arch(2.3, 2.65)).At(0, 0, 0.01),
            Porthole(0.28, Ember).At(0, 3.25, 0)).At(0, 0, 2.21),
        Group(Decal(Palette.Card, Arch(0.85, 1.4)), Grate(0.65, 1.2).At(0, 0.1, 0.01)).Row(3, (1.3, 0, 0))
            .At(0, 0.7, 1.91).Turned(0, 90).Mirrored(),
        Brickwork(3.6, 2.6).At(0, 0, 2.204) + Brickwork(4.2, 2.4).At(0, 0, 1.904).Turned(0, 90).Mirrored(),
        Icicle.Row(7, (0, 0, 0.7)).At(2.08, 2.45, 0).Mirrored(),
    ];

    public static Shape SignalBox =>
    [
        Box(2, 1.2, 1.7, Brick).Bottomless() + Brickwork(2, 1.2).At(0, 0, 0.854),
        Box(2.2, 1.1, 1.9, Livery).At(0, 1.2, 0),
        Plate(0.5, 0.55, Palette.Spark).Glowing().Row(3, (0.66, 0, 0)).At(0, 1.8, 0.96).FrontAndBack(),
        Plate(0.6, 0.55, Palette.Spark).Glowing().Row(2, (0.8, 0, 0)).At(0, 1.8, 1.11).Turned(0, 90).Mirrored(),
        Decal(CastIron, Arch(0.6, 1)).At(0, 0, 0.86),
        Box(2.6, 0.12, 2.3, CastIron).At(0, 2.28, 0),
        Box(2.55, 0.7, 2.25, Snow, taper: 0.3).At(0, 2.4, 0),
        Funnel(0.12, 0.8).At(0.5, 2.7, 0),
    ];

    /// <summary>
    /// The load hangs together by numbers: the crate spans 1.3 to 2.1, and the 1.1 long rope runs
    /// from there to 3.2, the tip of the jib. Change one and the others must follow.
    /// </summary>
    public static Shape Crane =>
    [
        Prism(0.7, 0.5, CastIron, 8, taper: 0.8).Bottomless().Topped(Snow),
        Box(0.4, 1.9, 0.4, Ochre).At(0, 0.5, 0),
        Limb((0, 0.8, 0), (0, 3.2, 1.9), 0.2, 0.13, Ochre),
        Limb((0, 2.35, 0), (0, 3.2, 1.9), 0.05, 0.05, CastIron, 3),
        Cog(0.45, Copper).Turned(0, 90).At(0.28, 1.3, 0).Mirrored(),
        Band(0.045, 1.1, CastIron, 3).At(0, 2.1, 1.9),
        Furniture.Crate(Palette.Wood, 0.8).Topped(Snow).Turned(0, 20).At(0, 1.3, 1.9),
    ];

    /// <summary>
    /// The arm is 0.3 high from y 2.55, so the pivot at 2.7 lies on its middle line. It spans x
    /// -0.2 to 1.1, which makes it swing from near one end.
    /// </summary>
    public static Rig Signal => Rig.Of(
        [
            Box(0.2, 3, 0.2, Palette.Card).Bottomless(),
            Box(0.3, 0.8, 0.3, CastIron).Bottomless(),
            Cone(0.17, 0.4, CastIron, 4).At(0, 3, 0),
            Porthole(0.2, Palette.Go).At(0, 2.1, 0.1),
        ])
        .Waving((0, 2.7, 0), Group(Box(1.3, 0.3, 0.08, Ochre), Box(0.2, 0.32, 0.1, Coal).At(0.3, -0.01, 0)).At(0.45, 2.55, 0.15),
            degrees: (0, 0, 22), swings: 1);

    /// <summary>
    /// The point is built upward and turned over, so the origin is the root and At gives the height
    /// of the edge it hangs from.
    /// </summary>
    private static Shape Icicle => Band(0.09, 0.42, Color.Hex(0xCDEFFF), 3, taper: 0).Turned(180).Glowing(0.4);

    /// <summary>Straight, with its middle on the origin.</summary>
    public static Shape Track(double length) =>
    [
        Box(2.3, 0.09, length, Color.Hex(0xB4B8CE)).Bottomless(),
        Many((int)(length / 0.8), i => Plate(1.8, 0.34, Palette.Leather.Lighter(0.2f * Noise.Hash(i)))
            .Turned(-90, 6 * Noise.Hash(i, 1) - 3).At(0, 0.13, (i + 0.5) * 0.8 - length / 2)),
        Box(0.14, RailTop, length, CastIron).Bottomless().Topped(Color.Hex(0x7C84A0)).At(Gauge, 0, 0).Mirrored(),
    ];

    public static Shape Van(Color paint) => Wagon(
    [
        Box(1.5, 1.35, 2.8, paint).Bottomless(),
        Group(Plate(1.1, 1.1, paint.Darker(0.25f)), Plate(1.45, 0.1, Palette.Card).Turned(0, 0, 45).Mirrored().At(0, 0, 0.01))
            .At(0, 0.65, 0.76).Turned(0, 90).Mirrored(),
        Roof(1.75, 3).At(0, 1.35, 0),
    ]);

    /// <summary>
    /// The snow is 0.05 narrower than the iron on each side, which leaves a dark rim at the eaves.
    /// </summary>
    private static Shape Roof(double width, double length) =>
        [Box(width, 0.1, length, CastIron), Box(width - 0.1, 0.3, length - 0.1, Snow, bevel: 0.12).Jittered(0.03).At(0, 0.02, 0)];

    /// <summary>
    /// The load's own origin is the top of the chassis, 0.45 + 0.22 = 0.67, so loads are modelled
    /// from y 0 without regard to wheels or rails. Wheels are built lying flat and tipped 90
    /// degrees onto the axle before being moved out to the rail; their radius equals their height
    /// of 0.36, so they touch y 0 before the lift.
    /// </summary>
    private static Shape Wagon(Shape load) => Group(
            Box(1.3, 0.22, 3.2, CastIron).Bottomless().At(0, 0.45, 0),
            Group(Prism(0.36, 0.14, CastIron, 8), Spot(0.16, Brass).Turned(-90).At(0, 0.15, 0)).Turned(0, 0, -90).Row(2, (0, 0, 1.8))
                .At(Gauge, 0.36, 0).Mirrored(),
            load.At(0, 0.67, 0))
        .At(0, RailTop, 0);
}
