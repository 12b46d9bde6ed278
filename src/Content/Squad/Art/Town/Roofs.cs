/*
 * Builds roofs that start at the wall's top and reach back from the front wall at z = 0, and the
 * fittings that stand on them. Pitched, Gabled and Hipped spread past the walls by the shared
 * Eaves, while Parapet follows a flat top. Chimney, WaterTank and Cooler are centred on their own
 * origin, so the caller moves them back onto the roof.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Roofs and what stands on them, each placed on top of the front wall.</summary>
internal static class Roofs
{
    private const double Eaves = 0.35;

    /// <summary>Slopes toward the street, in courses of tiles.</summary>
    public static Shape Pitched(double width, double height, double depth, Color tiles, int courses = 4) => Many(courses, i =>
    {
        // Each course is a smaller wedge of the same slope, lifted 0.07 more so its lower edge
        // shows. With height 2 and four courses, the second is 1.5 high, starts at 0.57 and ends
        // at 2.07. The cast keeps the division from rounding down to 0.
        var share = 1 - (double)i / courses;
        return Wedge((depth + 2 * Eaves) * share, height * share, width + 2 * Eaves + i * 0.02,
            i % 2 == 0 ? tiles : tiles.Lighter(0.1f))
            .Bottomless().Turned(0, 90).At(0, height * (1 - share) + i * 0.07, -depth / 2);
    });

    /// <summary>Shows its gable to the street.</summary>
    public static Shape Gabled(double width, double height, double depth, Color tiles, Color wall)
    {
        // The drop carries the slope on past the wall, so the roof's underside still meets the
        // wall's top corner. Width 8 and height 3 give a half of 4.35 and a drop of 0.2625.
        var (half, drop) = (width / 2 + Eaves, height * Eaves * 2 / width);
        return
        [
            Decal(wall, (-width / 2, 0), (width / 2, 0), (0, height)),
            Extrude(tiles, depth + 2 * Eaves, (0, height), (half, -drop), (half, 0.32 - drop), (0, height + 0.32)).Mirrored()
                .At(0, 0, -depth / 2),
        ];
    }

    /// <summary>
    /// The taper is the top's share of the base: a 9 wide house has a base of 9.7 and a top of
    /// 2.91.
    /// </summary>
    public static Shape Hipped(double width, double height, double depth, Color tiles, double taper = 0.3) =>
        Box(width + 2 * Eaves, height, depth + 2 * Eaves, tiles, taper: taper).Bottomless().At(0, 0, -depth / 2);

    /// <summary>A low wall round a flat roof.</summary>
    public static Shape Parapet(double width, Color color, double depth = Facade.Depth) =>
    [
        Facade.Block(width + 0.3, 0.3, 0.35, color).At(0, 0, 0.15),
        Facade.Block(width + 0.3, 0.3, 0.35, color).At(0, 0, 0.2 - depth),
        Facade.Block(0.35, 0.3, depth - 0.4, color).At(width / 2 - 0.025, 0, -0.2).Mirrored(),
    ];

    /// <summary>
    /// The cap adds 0.2, so smoke belongs at height + 0.2 above the foot, 1.8 by default.
    /// </summary>
    public static Shape Chimney(Color brick, double height = 1.6) =>
        [Box(0.65, height, 0.65, brick).Bottomless(), Box(0.85, 0.2, 0.85, brick.Darker(0.25f)).Bottomless().At(0, height, 0)];

    /// <summary>
    /// Parts stack by height: legs to 0.9, tub to 2.3, then the lid. The hoops are 0.03 wider than
    /// the tub, or they would vanish inside it.
    /// </summary>
    public static Shape WaterTank(Color staves) =>
    [
        Band(0.08, 0.9, Palette.Iron, 3).At(0.55, 0, 0.55).Around(4),
        Band(0.95, 1.4, staves).Mottled(0.1).At(0, 0.9, 0),
        Band(0.98, 0.1, Palette.Iron).Row(2, (0, 0.8, 0)).At(0, 1.55, 0),
        Cone(1.1, 0.6, staves.Darker(0.3f), 8).At(0, 2.3, 0),
    ];

    /// <summary>
    /// The fan and slats sit at 0.42, just clear of the box's front at 0.4.
    /// </summary>
    public static Shape Cooler() =>
    [
        Box(1.2, 0.8, 0.8, Palette.Steel).Bottomless(),
        Spot(0.3, Palette.Iron, 8).At(-0.2, 0.4, 0.42),
        Plate(0.26, 0.07, Palette.Iron).Row(3, (0, 0.16, 0)).At(0.36, 0.4, 0.42),
    ];
}
