/*
 * Supplies the farm pieces that AutumnFields places and scatters. The windmill and cottage are
 * rigs because they turn or smoke; the rest are plain shapes, built about their own origin so that
 * callers can scale, turn and move them. Smaller pieces are reused in larger ones, such as Pumpkin
 * in the cart and as the scarecrow's head. Wheat and Furrows vary their plants by Noise.Hash of
 * the plant's index, and both lay them on a Plot.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The buildings, crops and livestock of the autumn fields.</summary>
internal static class Farm
{
    /// <summary>
    /// Shared by the windmill, cottage, cart wheels, fence, sheep and duck, so a new shade alters
    /// the animals as well as the walls.
    /// </summary>
    private static readonly Color Plaster = Color.Hex(0xFFF3DE);
    private static readonly Color Shingle = Color.Hex(0x3F9A94);

    public static Color Straw => Color.Hex(0xF7CB55);

    public static Color Soil => Color.Hex(0x94613F);

    /// <summary>
    /// Colours the pumpkin stalk and cabbage leaves here, and the fronds that AutumnFields adds to
    /// its pumpkin rows.
    /// </summary>
    public static Color Vine => Color.Hex(0x5FA046);

    /// <summary>
    /// The point (0, 3.9, 1.6) is given twice, as the pivot and as the sails' position. They must
    /// match, or the sails would circle around the hub instead of turning on it. It also lies on
    /// the axle, which runs along z at the same height.
    /// </summary>
    public static Rig Windmill => Rig.Of(
        [
            Prism(1.5, 0.7, Palette.Stone, 8, taper: 0.94).Bottomless().Mottled(0.1),
            Band(1.32, 3, Plaster, taper: 0.66).At(0, 0.7, 0),
            Prism(1.55, 0.12, Palette.Wood, 8).At(0, 1.6, 0),
            Band(0.05, 0.4, Palette.Wood, 3).At(0.58, 1.7, 1.38).Around(8),
            Band(1.5, 0.1, Palette.Wood).TwoSided().At(0, 2.02, 0),
            Lathe(Shingle, 8, (1.12, 3.6), (0.95, 4.2), (0.45, 4.7), (0, 4.95)).Mottled(),
            Extrude(Palette.DarkWood, 0.4, Arch(0.7, 1.25)).At(0, 0, 1.25),
            Extrude(Palette.Spark, 0.2, Arch(0.34, 0.5)).Glowing(0.8).At(0, 2.4, 0.92).Around(4),
            Limb((0, 3.9, 0.6), (0, 3.9, 1.75), 0.2, 0.2, Palette.DarkWood, 6),
        ])
        .Spinning((0, 3.9, 1.6), Many(4, i => Sail.Turned(0, 0, 45 + i * 90)).At(0, 3.9, 1.6), axis: (0, 0, 1));

    /// <summary>
    /// The gable rises 1.4 over a half width of 1.4, which is why the roof boards lean by 45
    /// degrees; a different pitch needs a different angle. Wall details stand 0.01 clear of the
    /// faces at 2.1 and 1.4. The smoke starts at 3.9, the chimney's top (2.4 + 1.5).
    /// </summary>
    public static Rig Cottage => Rig.Of(
        [
            Box(2.8, 1.7, 4.2, Plaster).Bottomless(),
            Wedge(2.8, 1.4, 4.2, Plaster).At(0, 1.7, 0),
            Box(2.3, 0.3, 4.7, Shingle).Mottled().Turned(0, 0, -45).At(0.74, 2.3, 0).Mirrored(),
            Box(0.4, 0.2, 4.8, Shingle.Darker(0.2f)).At(0, 3.2, 0),
            Box(0.55, 1.5, 0.55, Palette.Stone).At(0.6, 2.4, -1.1),
            Group(Plate(2.8, 0.14, Palette.Leather).At(0, 1.65, 0), Timber.Row(2, (2.66, 0, 0)),
                Decal(Palette.Leather, Arch(0.8, 1.3)), Window.At(0, 2.15, 0)).At(0, 0, 2.11).FrontAndBack(),
            Group(Window.Row(3, (1.3, 0, 0)).At(0, 0.9, 0), Timber.Row(4, (1.34, 0, 0)))
                .At(0, 0, 1.41).Turned(0, 90).Mirrored(),
        ])
        .Emitting(Effects.Plume().Scaled(1.2).At(0.6, 3.9, -1.1));

    /// <summary>
    /// Three tiers shrink from radius 1.02 to 0.75 to 0.48, and the last tapers to a point at 1.87.
    /// The pole ends at 2.05, so 0.18 of it shows above the straw.
    /// </summary>
    public static Shape Haystack =>
    [
        Band(0.72, 0.7, Straw.Darker(0.14f), 7, taper: 1.15).Mottled(),
        Many(3, i => Band(1.02 - 0.27 * i, 0.85 - 0.1 * i, Straw.Lighter(0.1f * i), 9, taper: i == 2 ? 0 : 0.4).Turned(0, i * 20)
            .At(0, 0.5 + 0.36 * i, 0)).Jittered(0.05).Mottled(0.1),
        Band(0.06, 0.5, Palette.DarkWood, 3).At(0, 1.55, 0),
    ];

    public static Shape Sheaf =>
    [
        Lathe(Straw, 5, (0.36, 0), (0.17, 0.5), (0.36, 0.92), (0, 1.05)).Bottomless().Jittered(0.03).Mottled(0.08),
        Band(0.21, 0.1, Palette.Leather, 5).At(0, 0.45, 0),
    ];

    /// <summary>
    /// The profile ends at 0.42 on the axis, below the shoulder at 0.46, which leaves a dimple for
    /// the stalk.
    /// </summary>
    public static Shape Pumpkin =>
    [
        Lathe(Palette.Flame, 8, (0.3, 0), (0.44, 0.22), (0.32, 0.46), (0, 0.42)).Bottomless().Mottled(0.1),
        Band(0.08, 0.24, Vine, 3, taper: 0.5).At(0, 0.4, 0),
    ];

    public static Shape Cabbage =>
        [Rock(0.3, Color.Hex(0xB9E07A), sides: 5), Band(0.22, 0.2, Vine, 5, taper: 2.2).TwoSided()];

    /// <summary>
    /// The head's widest ring comes to a radius of 0.396 at height 1.67 after scaling. The eyes at
    /// 1.7 and z 0.375 depend on that, so reshaping Pumpkin can bury them or leave them floating.
    /// </summary>
    public static Shape Scarecrow =>
    [
        Band(0.07, 1.2, Palette.DarkWood, 4),
        Prism(0.42, 0.75, Color.Hex(0x9B6BC0), 5, taper: 0.6).At(0, 0.7, 0),
        Limb((0, 1.3, 0), (0.7, 1.3, 0), 0.14, 0.17, Color.Hex(0x9B6BC0)).Mirrored(),
        Limb((0.7, 1.3, 0), (1, 1.22, 0), 0.06, 0.17, Straw).Mirrored(),
        Pumpkin.Scaled(0.9, 1.15, 0.9).At(0, 1.42, 0),
        Spot(0.08, Palette.Ink, 3).At(0.13, 1.7, 0.375).Mirrored(),
        Lathe(Palette.DarkWood, 6, (0.55, 0), (0.25, 0.1), (0, 0.55)).Turned(-18).At(0, 1.92, -0.04),
    ];

    /// <summary>
    /// The load zigzags: i % 2 puts pumpkins at x -0.28 and 0.28 in turn, while z runs from -0.7 to
    /// 0.7. Their base at 0.95 is just below the cart's rim at 1.
    /// </summary>
    public static Shape Cart =>
    [
        Box(1.2, 0.5, 1.9, Palette.Wood, taper: 1.15).At(0, 0.5, 0),
        Wheel(0.5, 0.14, Palette.DarkWood, Plaster).At(0.78, 0.5, -0.1).Mirrored(),
        Limb((0.45, 0.6, 0.9), (0.4, 0.05, 2.1), 0.07, 0.06, Palette.Wood).Mirrored(),
        Many(5, i => Pumpkin.Scaled(0.85).At(i % 2 * 0.56 - 0.28, 0.95, i * 0.35 - 0.7)),
    ];

    public static Shape Sheep =>
    [
        Ball(0.46, Plaster).Jittered(0.04).Scaled(1, 0.9, 1.3).At(0, 0.58, 0),
        Limb((0, 0.72, 0.48), (0, 0.5, 0.88), 0.21, 0.13, Regiment.Blacking),
        Limb((-0.3, 0.74, 0.58), (0.3, 0.74, 0.58), 0.06, 0.06, Regiment.Blacking, 3),
        Band(0.07, 0.35, Regiment.Blacking, 3).At(0.2, 0, 0.28).Mirrored().FrontAndBack(),
    ];

    public static Shape Duck =>
    [
        Tube(Plaster, 4, ((0, 0.35, -0.4), 0), ((0, 0.15, -0.1), 0.24), ((0, 0.2, 0.2), 0.16), ((0, 0.55, 0.24), 0.14)),
        Limb((0, 0.46, 0.3), (0, 0.42, 0.56), 0.09, 0, Palette.Flame, 3),
    ];

    /// <summary>
    /// The arm starts at the origin and reaches up, so Windmill can fan four copies about the hub
    /// before lifting them. The cloth lies to one side of the arm.
    /// </summary>
    private static Shape Sail =>
    [
        Box(0.14, 2.8, 0.12, Palette.DarkWood),
        Box(0.74, 2.05, 0.04, Regiment.Linen).Glowing(0.55).At(0.43, 0.7, 0),
        Plate(0.78, 0.06, Palette.Wood).Row(5, (0, 0.5, 0)).At(0.43, 1.72, 0.03),
    ];

    /// <summary>
    /// Plates are centred on their origin, so half the length is added to stand the post on the
    /// ground. Its 1.7 is the cottage's wall height.
    /// </summary>
    private static Shape Timber => Plate(0.14, 1.7, Palette.Leather).At(0, 0.85, 0);

    /// <summary>
    /// The pane is 0.16 smaller than the frame, leaving a border of 0.08, and sits 0.01 in front so
    /// that it is not hidden.
    /// </summary>
    private static Shape Window =>
        [Plate(0.62, 0.62, Palette.Leather), Plate(0.46, 0.46, Palette.Spark).Glowing(0.8).At(0, 0, 0.01)];

    /// <summary>Two rails on posts, running from left to right.</summary>
    public static Shape Fence(int bays) =>
    [
        Box(0.16, 0.85, 0.16, Plaster).Bottomless().Row(bays + 1, (1.2, 0, 0)),
        Box(bays * 1.2, 0.11, 0.08, Plaster).Bottomless().Row(2, (0, 0.3, 0)).At(0, 0.45, 0),
    ];

    /// <summary>Standing corn in rows that run forward.</summary>
    public static Shape Wheat(int rows, int length) =>
    [
        Plot(rows, length, Soil.Lighter(0.15f)),
        Group(
            Box(0.55, 0.42, length - 0.2, Color.Hex(0xE8AE3C), taper: 1.04).Bottomless(),
            Many(length * 4, i => Gem(0.17, 0.7 + 0.2 * Noise.Hash(i), Straw.Lighter(0.35f * Noise.Hash(i, 1)), 3).Glowing(0.3)
                .Turned(0, i * 50).Turned(8, 0, i % 2 == 0 ? 12 : -12).At(i % 2 * 0.3 - 0.15, 0.2, (i + 0.5) / 4 - length / 2.0)))
            .Row(rows, (1, 0, 0)).Jittered(0.035),
    ];

    /// <summary>Ploughed ridges that run forward, with the crop at uneven steps along them.</summary>
    public static Shape Furrows(int rows, int length, Shape crop) =>
    [
        Plot(rows * 1.1, length * 1.15, Soil),
        Wedge(0.9, 0.22, length * 1.15, Soil.Lighter(0.1f)).Bottomless().Row(rows, (1.1, 0, 0)).At(0, 0.06, 0),
        Many(rows * length, i => crop.Scaled(0.7 + 0.5 * Noise.Hash(i, 2)).Turned(0, i * 67)
            .At((i % rows - (rows - 1) / 2.0) * 1.1, 0.16, (i / rows - length / 2.0 + 0.3 + 0.4 * Noise.Hash(i)) * 1.15)),
    ];

    /// <summary>
    /// Callers pass the size of the planted area, and the extra 0.5 leaves a margin of 0.25 on each
    /// side. Wheat(5, 8) gets 5.5 by 8.5. Furrows applies its spacing first, so four rows of five
    /// get 4.9 by 6.25.
    /// </summary>
    private static Shape Plot(double width, double length, Color color) =>
        Box(width + 0.5, 0.08, length + 0.5, color, taper: 0.96).Bottomless();
}
