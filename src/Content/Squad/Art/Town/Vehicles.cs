/*
 * Assembles small vehicles from boxes, discs and extrusions, modelling one side and mirroring it
 * where parts come in pairs. Car and Lorry share the glass colour and Wheels, and rest on the
 * ground at height 0. Lorry sets the caller's load on its bed at 0.9, so a load should be modelled
 * standing on its own origin. Barrow has its own larger wheels, and Dinghy none.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Parked things, pointing along +z about the origin.</summary>
internal static class Vehicles
{
    private static Color Glass => Color.Hex(0xA5DDF5);

    /// <summary>A round little saloon, 3.2 long.</summary>
    public static Shape Car(Color paint, double lamps = 0.3) =>
    [
        Box(1.6, 0.66, 3.2, paint, bevel: 0.18).Bottomless().At(0, 0.25, 0),
        Box(1.42, 0.56, 1.9, Glass, taper: 0.76).Bottomless().Glowing(0.2).At(0, 0.9, -0.2),
        Box(1.2, 0.12, 1.55, paint.Lighter(0.25f), taper: 0.88).Bottomless().At(0, 1.45, -0.2),
        Box(1.46, 0.56, 0.14, paint, taper: 0.78).Bottomless().At(0, 0.9, -0.2),
        Box(1.6, 0.15, 3.36, Palette.Steel).Bottomless().At(0, 0.26, 0),
        Spot(0.16, Palette.Spark).Glowing(lamps).At(0.46, 0.6, 1.61).Mirrored(),
        Plate(0.3, 0.14, Palette.Flame).Glowing(lamps).At(0.44, 0.6, 1.61).Mirrored().Turned(0, 180),
        Wheels(0.72, 2),
    ];

    /// <summary>A flat-bed lorry, 3.8 long, with its load.</summary>
    public static Shape Lorry(Color paint, Shape load) =>
    [
        Box(1.6, 0.75, 1.5, paint, bevel: 0.14).Bottomless().At(0, 0.3, 1.15),
        Box(1.44, 0.58, 1.1, Glass, taper: 0.85).Bottomless().Glowing(0.2).At(0, 1.04, 1),
        Box(1.4, 0.12, 1.1, paint).Bottomless().At(0, 1.62, 1),
        Box(1.7, 0.45, 2.3, Palette.Wood).Bottomless().Topped(Palette.DarkWood).At(0, 0.5, -0.75),
        Spot(0.15, Palette.Spark).Glowing(0.5).At(0.48, 0.68, 1.91).Mirrored(),
        Wheels(0.74, 2.3),
        load.At(0, 0.9, -0.75),
    ];

    /// <summary>A market barrow heaped with fruit.</summary>
    public static Shape Barrow(Color paint, params Color[] fruit) =>
    [
        Box(1.2, 0.42, 1.9, paint, taper: 1.12).Bottomless().Topped(Palette.DarkWood).At(0, 0.5, 0),
        Wheel(0.48, 0.1, Palette.DarkWood, Palette.Bone).At(0.72, 0.46, 0.2).Mirrored(),
        Limb((0.45, 0.7, -0.9), (0.45, 0.85, -1.7), 0.05, 0.05, Palette.Wood, 3).Mirrored(),
        Band(0.06, 0.5, Palette.Wood, 3).At(0, 0, -0.8),
        Many(8, i => Dome(0.29, fruit[i / 2 % fruit.Length], 5).Bottomless().At(i % 2 * 0.56 - 0.28, 0.92, i / 2 * 0.48 - 0.72)),
    ];

    /// <summary>An open boat, 3.4 long, with its waterline at the origin.</summary>
    public static Shape Dinghy(Color paint)
    {
        (double, double)[] deck = [(-0.55, -1.6), (0.55, -1.6), (0.75, 0), (0.5, 1), (0, 1.8), (-0.5, 1), (-0.75, 0)];
        // Turning by 90 lays the outline flat with its bow toward +z, and must come before Topped
        // so that the upward face gets the paint. The inner deck is the same outline shrunk, which
        // leaves a pale rim 0.15 wide at the beam. It lies just above the hull's top at 0.45;
        // level with it, the two would flicker.
        return
        [
            Extrude(paint, 0.5, deck).Turned(90).Bottomless().Topped(Palette.Card).At(0, 0.2, 0),
            Extrude(Palette.Leather, 0.02, deck).Turned(90).Scaled(0.8, 1, 0.87).At(0, 0.46, 0),
            Box(1.2, 0.06, 0.3, Palette.Wood.Lighter(0.3f)).Bottomless().Row(2, (0, 0, 1.1)).At(0, 0.46, -0.2),
        ];
    }

    /// <summary>
    /// One wheel is modelled lying down with its hub on top, then tipped so the hub faces right,
    /// mirrored to the left and repeated fore and aft. The track is measured from the middle, not
    /// from wheel to wheel: 0.72 puts a tyre from x = 0.62 to 0.88, and a wheelbase of 2 puts the
    /// axles at z = -1 and 1. The centre is 0.02 lower than the radius, so the tyres sink slightly
    /// into the road.
    /// </summary>
    private static Shape Wheels(double track, double wheelbase) =>
        Group(Prism(0.36, 0.26, Palette.Ink, 8).Bottomless(), Paving.Disc(0.19, Palette.Steel, 6).At(0, 0.27, 0))
            .Turned(0, 0, -90).At(track - 0.1, 0.34, 0).Mirrored().Row(2, (0, 0, wheelbase));
}
