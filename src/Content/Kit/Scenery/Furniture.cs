/*
 * Builds small props from the primitives in Shapes, each method returning a new Shape made of a
 * few overlapping parts. Parts are made at the origin and then moved up or out with At, so the
 * heights in one method depend on each other: changing a part's height means moving whatever rests
 * on it.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>The small things of a street or a yard, standing on the origin.</summary>
internal static class Furniture
{
    /// <summary>
    /// The parts stack by height: the post ends at 2.95, the glowing band adds 0.5, and the roof
    /// therefore sits at 3.45.
    /// </summary>
    public static Shape Lantern(Color post, double glow = 0.6) =>
    [
        Lathe(post, 5, (0.22, 0), (0.09, 0.6), (0.07, 2.8), (0.2, 2.95)).Bottomless(),
        Band(0.22, 0.5, Palette.Spark, 4, taper: 1.5).Glowing(glow).At(0, 2.95, 0),
        Cone(0.45, 0.32, post, 4).At(0, 3.45, 0),
    ];

    public static Shape Barrel(Color staves) =>
    [
        Lathe(staves, 7, (0.34, 0), (0.44, 0.48), (0.34, 0.95)).Bottomless().Mottled().Topped(staves.Lighter(0.2f)),
        Band(0.41, 0.08, Palette.Iron, 7).Row(2, (0, 0.52, 0)).At(0, 0.44, 0),
    ];

    /// <summary>
    /// Built one unit wide and scaled last, so the trim grows with the box. The panels stand at
    /// 0.51, just outside the face at 0.5, and the diagonal board another 0.01 out, which keeps the
    /// surfaces from flickering through each other.
    /// </summary>
    public static Shape Crate(Color wood, double size = 0.9) => Group(
            Box(1, 1, 1, wood).Bottomless(),
            Group(Plate(0.74, 0.74, wood.Darker(0.2f)), Plate(1.05, 0.15, wood).Turned(0, 0, 45).At(0, 0, 0.01)).At(0, 0.5, 0.51)
                .Around(4))
        .Scaled(size);

    public static Shape Bench(Color slats) =>
    [
        Box(1.8, 0.1, 0.55, slats).Bottomless().At(0, 0.42, 0),
        Box(1.8, 0.36, 0.08, slats).Bottomless().At(0, 0.65, -0.28),
        Box(0.1, 0.7, 0.5, Palette.Iron).Bottomless().At(0.75, 0, -0.05).Mirrored(),
    ];

    /// <summary>
    /// The picket count is rounded down: a length of 1.9 gives 4, and below 0.4 only the rail
    /// remains.
    /// </summary>
    public static Shape Fence(double length, Color color) =>
    [
        Decal(color, (-0.11, 0), (0.11, 0), (0.11, 0.78), (0, 0.95), (-0.11, 0.78)).Row((int)(length / 0.4), (0.4, 0, 0)),
        Box(length, 0.1, 0.08, color.Darker(0.12f)).Bottomless().At(0, 0.5, -0.05),
    ];

    public static Shape Pot(Color clay, Color leaves) =>
        [Band(0.26, 0.45, clay, 6, taper: 1.35), Nature.Foliage(0.48, leaves, 1, 5, 3).At(0, 0.75, 0)];

    public static Shape Parasol(Color canvas) =>
    [
        Band(0.05, 2, Palette.Bone, 3),
        Band(1.15, 0.55, canvas, 8, taper: 0).Segmented(Palette.Card).TwoSided().At(0, 1.8, 0),
        Prism(0.5, 0.07, Palette.Card).At(0, 0.7, 0),
    ];

    /// <summary>
    /// The white stripe must stay wider than the cone behind it: at height 0.26 the cone has
    /// narrowed to about 0.133 against the stripe's 0.15.
    /// </summary>
    public static Shape TrafficCone() =>
    [
        Box(0.5, 0.06, 0.5, Palette.Flame).Bottomless(),
        Band(0.2, 0.7, Palette.Flame, 6, taper: 0.1).Glowing(0.3),
        Band(0.15, 0.16, Color.White, 6, taper: 0.72).Glowing(0.3).At(0, 0.26, 0),
    ];

    public static Shape Hydrant(Color paint) =>
    [
        Lathe(paint, 6, (0.24, 0), (0.17, 0.12), (0.17, 0.55), (0.24, 0.6), (0, 0.85)).Bottomless(),
        Limb((-0.3, 0.42, 0), (0.3, 0.42, 0), 0.09, 0.09, paint.Darker(0.2f)),
    ];
}
