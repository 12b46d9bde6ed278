/*
 * Supplies the sandstone monuments that the desert landscape places, built from stacked primitives
 * whose origin is at the base. A piece is therefore stacked by lifting it to the height of the one
 * beneath, and changing a height means moving what rests on it. Block and Column are the shared
 * building parts, while Pyramid computes its courses from a count.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What older kings left in the sand, facing forward.</summary>
internal static class Monuments
{
    private static readonly Color Stone = Dynasty.Sandstone;

    /// <summary>
    /// The signs climb the shaft 0.5 at a time and move in by 0.024, following its taper: the half
    /// width shrinks from 0.375 to 0.244 over a height of 2.7. The tilt of -3 degrees lays them
    /// along the same slope.
    /// </summary>
    public static Shape Obelisk =>
    [
        Block(1.1, 0.3, 1.1),
        Block(0.75, 2.7, 0.75, taper: 0.65).At(0, 0.3, 0),
        Band(0.35, 0.5, Dynasty.Gilt, 4, taper: 0).Glowing(0.5).At(0, 3, 0),
        Many(4, i => Spot(0.11, Dynasty.Turquoise, 3 + i % 3).Glowing(0.7)
            .Turned(-3).At(0, 0.85 + i * 0.5, 0.36 - i * 0.024)).Around(4),
    ];

    /// <summary>
    /// Each headdress band narrows to 0.91 of its width, about where the next begins (1.9 to 1.73,
    /// then 1.72), so the sides run on smoothly. The face markings sit at 1.21, just in front of
    /// the head at 1.2.
    /// </summary>
    public static Shape Sphinx =>
    [
        Block(2.2, 0.35, 3.9).At(0, 0, 0.2),
        Box(1.3, 1, 2.4, Stone, bevel: 0.25).Bottomless().At(0, 0.3, -0.3),
        Group(Box(0.44, 0.4, 1.5, Stone, bevel: 0.1).At(0.5, 0.33, 1.25),
                Box(0.5, 0.75, 1, Stone, bevel: 0.17).At(0.65, 0.3, -0.9))
            .Bottomless().Mirrored(),
        Many(5, i => Box(1.9 - i * 0.18, 0.27, 0.75, i % 2 == 0 ? Dynasty.Turquoise : Dynasty.Gilt, taper: 0.91)
            .At(0, 1.2 + i * 0.27, 0.55)),
        Box(0.92, 0.95, 0.6, Stone, bevel: 0.14).At(0, 1.35, 0.9),
        Limb((0, 1.4, 1.1), (0, 1, 1.2), 0.12, 0.15, Dynasty.Gilt),
        Band(0.13, 0.32, Stone.Darker(0.1f), 3, taper: 0).Turned(0, 180).At(0, 1.68, 1.22),
        Group(Decal(Dynasty.Kohl, (0.09, 0), (0.2, -0.07), (0.38, 0.02), (0.2, 0.08)).At(0, 1.96, 0).Mirrored(),
            Plate(0.3, 0.05, Dynasty.Clay).At(0, 1.57, 0)).At(0, 0, 1.21),
    ];

    /// <summary>The corner of a fallen temple.</summary>
    public static Shape Colonnade =>
    [
        Block(3.4, 0.2, 1.3),
        Column.Row(2, (1.15, 0, 0)).At(-0.55, 0.2, 0),
        Block(2.1, 0.34, 0.8).At(-0.55, 2.1, 0),
        Drum.At(1.2, 0.2, 0),
        Drum.Turned(90, 60).At(0.5, 0.26, 1.1),
    ];

    public static Shape Drum => Prism(0.32, 0.8, Stone, 7).Jittered(0.04).Mottled();

    private static Shape Column =>
    [
        Band(0.3, 1.5, Stone, 7, taper: 0.85).Mottled(),
        Band(0.3, 0.14, Dynasty.Gilt, 7).At(0, 1.36, 0),
        Band(0.26, 0.42, Dynasty.Turquoise, 7, taper: 1.7).At(0, 1.5, 0),
    ];

    /// <summary>One unit from its middle to each side, with a gilded cap.</summary>
    public static Shape Pyramid(int courses = 7) => Many(courses, i =>
    {
        // Seven courses start 2 wide and are 0.2 high each, for a total of 1.4.
        var (width, rise) = (2.0 * (courses - i) / courses, 1.4 / courses);
        // A taper of 1 - 1 / (courses - i) would meet the next course exactly; 0.72 leaves a
        // ledge. The lowest of seven ends 1.79 wide beneath one of 1.71.
        var course = i == courses - 1
            ? Band(width * 0.68, rise * 1.1, Dynasty.Gilt, 4, taper: 0).Glowing(0.5)
            : Box(width, rise, width, Stone.Darker(i % 2 * 0.06f), taper: 1 - 0.72 / (courses - i)).Bottomless();
        return course.At(0, i * rise - 0.03, 0);
    });

    /// <summary>
    /// Has no underside, so it must rest on the ground or on another piece.
    /// </summary>
    private static Shape Block(double width, double height, double depth, double taper = 0.96) =>
        Box(width, height, depth, Stone.Darker(0.04f), taper: taper).Bottomless();
}
