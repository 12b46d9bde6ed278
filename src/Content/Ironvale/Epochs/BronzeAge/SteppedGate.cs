/*
 * Builds the Bronze Age tower from three stacked terraces, a gate copied to front and back, and a
 * winged standard on top. Art starts with the fixed shapes, adds two streamers that wave, then
 * adds a fire for each brazier. Heights are chained by hand, so resizing a terrace means moving
 * whatever stands above it.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>Brick terraces with a glazed gate at either end, under a winged sun.</summary>
internal static class SteppedGate
{
    /// <summary>
    /// Must stay above Art, which reads it for Rubble as the class initialises; static initialisers
    /// run from top to bottom.
    /// </summary>
    private static readonly Color Brick = Color.Hex(0xDDA062);
    /// <summary>
    /// The spots are used for both the bowls and their flames. They stand on the first terrace, at
    /// height 1, just outside the second, which reaches 1.2 by 1.
    /// </summary>
    private static readonly Xyz[] Braziers = [(1.3, 1, 1.05), (-1.3, 1, 1.05), (1.3, 1, -1.05), (-1.3, 1, -1.05)];

    /// <summary>
    /// Aggregate passes the rig from one brazier to the next, adding one fire each time. A
    /// streamer's pivot and its position must be the same point, or it would swing around empty
    /// air.
    /// </summary>
    public static TowerArt Art { get; } = new()
    {
        Name = "Stepped Gate",
        Rubble = Brick,
        Build = team => Braziers.Aggregate(
            Rig.Of([Terraces(team), Gate(team).FrontAndBack(), .. Braziers.Select(Dynasty.Brazier.At), Standard(team)])
                .Waving((1, 3.62, 0), Streamer(team).At(1, 3.62, 0), degrees: (14, 0, 4))
                .Waving((-1, 3.62, 0), Streamer(team).At(-1, 3.62, 0), degrees: (14, 0, 4)),
            (rig, spot) => rig.Emitting(Dynasty.BrazierFire.At(spot))),
    };

    private static Shape Merlon => Extrude(Dynasty.Gilt, 0.2,
        (-0.2, 0), (0.2, 0), (0.2, 0.14), (0.08, 0.14), (0.08, 0.3), (-0.08, 0.3), (-0.08, 0.14), (-0.2, 0.14));

    /// <summary>
    /// Heights of 1, 0.85 and 0.75 put the top at 2.6, where the standard's pole begins. The side
    /// steps drop by 0.25 as they move out, from 1 down to 0.25.
    /// </summary>
    private static Shape Terraces(Team team) =>
    [
        Terrace(team, 3.4, 1, 2.9),
        Terrace(team, 2.4, 0.85, 2).At(0, 1, 0),
        Terrace(team, 1.4, 0.75, 1.2).At(0, 1.85, 0),
        Many(4, i => Box(0.2, 1 - i * 0.25, 0.9, Dynasty.Linen).Bottomless().At(1.62 + i * 0.12, 0, 0)).Mirrored(),
    ];

    /// <summary>
    /// The top plate is raised 0.01 above the trim so that the two surfaces do not coincide and
    /// flicker.
    /// </summary>
    private static Shape Terrace(Team team, double width, double height, double depth) => Group(
        Box(width, height - 0.1, depth, Brick, taper: 0.92),
        Box(width * 0.96, 0.24, depth * 0.96, Palette.Of(team)).At(0, height - 0.38, 0),
        Box(width * 0.97, 0.14, depth * 0.97, Dynasty.Linen, taper: 1.03).At(0, height - 0.14, 0),
        Plate(width - 0.3, depth - 0.3, Brick).Turned(-90).At(0, height + 0.01, 0)).Bottomless();

    /// <summary>
    /// Layers are ordered by depth: the arch's front is at 1.86 and the dark doorway at 1.87, so
    /// the doorway stays visible.
    /// </summary>
    private static Shape Gate(Team team) =>
    [
        Box(1.85, 1.75, 0.8, Palette.Of(team), taper: 0.9).Bottomless().At(0, 0, 1.4),
        Box(1.85, 0.14, 0.9, Dynasty.Linen).Topped(Palette.Of(team)).At(0, 1.7, 1.4),
        Merlon.Row(3, (0.68, 0, 0)).At(0, 1.84, 1.72),
        Extrude(Dynasty.Gilt, 0.2, Arch(1.25, 1.45)).At(0, 0, 1.76),
        Decal(Dynasty.Kohl, Arch(0.95, 1.28)).At(0, 0, 1.87),
        Spot(0.11, Dynasty.Linen, 4).Turned(0, 0, 45).Row(3, (0, 0.45, -0.01)).At(0.74, 0.9, 1.79).Mirrored(),
        Box(1.5, 0.08, 0.45, Dynasty.Linen).Bottomless().At(0, 0, 1.95),
    ];

    private static Shape Standard(Team team) =>
    [
        Prism(0.22, 1, Dynasty.Linen, taper: 0.7).At(0, 2.6, 0),
        Group(
            Prism(0.5, 0.24, Dynasty.Gilt, 10).Centered().Turned(90),
            Spot(0.33, Palette.Of(team), 10).At(0, 0, 0.125).FrontAndBack(),
            Many(3, i => Extrude(i == 1 ? Dynasty.Turquoise : Dynasty.Gilt, 0.14,
                (0.3, 0), (1.5 - i * 0.26, 0.12), (1.7 - i * 0.26, 0.34), (0.3, 0.2)).At(0, 0.02 - i * 0.2, 0)).Mirrored())
            .Glowing(0.3).At(0, 3.85, 0),
    ];

    /// <summary>
    /// Drawn downward from y 0, so it hangs from its pivot.
    /// </summary>
    private static Shape Streamer(Team team) => Group(
        Extrude(Palette.Of(team), 0.05, (-0.26, 0), (0.26, 0), (0.26, -1.1), (0, -0.88), (-0.26, -1.1)),
        Spot(0.15, Dynasty.Linen, 4).Turned(0, 0, 45).At(0, -0.48, 0.035).FrontAndBack()).Glowing(0.3);
}
