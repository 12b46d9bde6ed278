/*
 * Supplies the props of a trading camp: jars, a tent, a camel and a reed boat. The jar and the
 * tent are still shapes, while the camel and the boat are rigs that sway. The three colours at the
 * top are shared among them.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The traders who rest at the oasis, and their things.</summary>
internal static class Caravan
{
    private static readonly Color Hide = Color.Hex(0xC98A4E);
    private static readonly Color Dye = Color.Hex(0xB866C9);
    private static readonly Color Reed = Color.Hex(0xF0CF6A);

    public static Shape Jar =>
        Lathe(Dynasty.Clay, 6, (0.16, 0), (0.33, 0.38), (0.14, 0.66), (0.2, 0.76)).Bottomless().Topped(Dynasty.Kohl, 0.99);

    /// <summary>
    /// Five slices 0.4 deep run from -1 to 1, with dyed cloth at both ends, and the golden flap
    /// sits at 1.01, just clear of the front. The rug is lifted by AboveOverlays to keep it from
    /// sinking into what is painted on the ground.
    /// </summary>
    public static Shape Tent =>
    [
        Many(5, i => Extrude(i % 2 == 0 ? Dye : Dynasty.Linen, 0.4, (-1.2, 0), (1.2, 0), (1, 0.75), (0.4, 1.05), (0, 1.5),
            (-0.4, 1.05), (-1, 0.75)).Bottomless().At(0, 0, (i - 2) * 0.4)),
        Decal(Palette.Gold, (-0.5, 0), (0.5, 0), (0, 1.1)).Glowing(0.8).At(0, 0, 1.01),
        Gem(0.11, 0.45, Dynasty.Gilt).Row(2, (0, 0, 1.8)).At(0, 1.42, 0),
        Group(Plate(1.2, 1.1, Dynasty.Turquoise), Spot(0.4, Dynasty.Linen, 4).Turned(0, 0, 45).At(0, 0, 0.01)).Turned(-90)
            .At(0, Landscape.AboveOverlays, 1.7),
        Jar.At(1.15, 0, 1.45) + Jar.Scaled(0.7).At(1.6, 0, 1),
    ];

    /// <summary>
    /// The head is a separate piece so that it can swing while the body and legs stay still.
    /// </summary>
    public static Rig Camel => Rig.Of(
        [
            Tube(Hide, 6, ((0, 1.05, -0.75), 0.2), ((0, 1.05, -0.4), 0.42), ((0, 1.05, 0.35), 0.42), ((0, 1.05, 0.65), 0.22)),
            Band(0.45, 0.7, Dye, 6).Turned(90).At(0, 1.05, -0.38),
            Dome(0.36, Hide, 6).Scaled(0.85, 1.3, 1).At(0, 1.32, -0.03),
            Band(0.09, 0.95, Hide.Darker(0.08f), 4, taper: 1.7).Row(2, (0, 0, 0.85)).At(0.2, 0, 0).Mirrored(),
        ])
        .Waving((0, 1.05, 0.5), CamelHead, degrees: (12, 10, 0), swings: 1);

    /// <summary>
    /// The rig has no fixed part: hull, mast and sail rock as one about the origin, which lies
    /// inside the hull, so the boat tilts without leaving its place.
    /// </summary>
    public static Rig ReedBoat => Rig.Of([]).Waving(default,
        [
            Tube(Reed, 5, ((0, 0.65, -1.05), 0.04), ((0, 0.14, -0.7), 0.2), ((0, 0.05, 0), 0.33), ((0, 0.14, 0.7), 0.2),
                ((0, 0.7, 1.05), 0.04)).Mottled(),
            Band(0.05, 1.7, Palette.Leather, 3),
            Decal(Dynasty.Linen, (0.05, 0.5), (1, 0.6), (0.05, 1.75)).TwoSided().Glowing(0.5).Turned(0, 70),
        ],
        degrees: (2, 5, 5), swings: 1);

    /// <summary>
    /// The neck begins at (0, 1.05, 0.5), the very pivot that Camel swings it about and a point
    /// inside the body, so no gap opens as the head moves. The two positions must change together.
    /// </summary>
    private static Shape CamelHead =>
    [
        Tube(Hide, 4, ((0, 1.05, 0.5), 0.24), ((0, 1.1, 0.95), 0.17), ((0, 1.75, 1.1), 0.15)),
        Box(0.34, 0.58, 0.32, Hide.Lighter(0.1f), taper: 0.75).Turned(95).At(0, 1.82, 0.95),
        Group(Faces.Eye(0.07).Turned(0, 86).At(0.165, 1.86, 1.15),
            Band(0.07, 0.18, Hide, 3, taper: 0).At(0.13, 1.95, 1)).Mirrored(),
    ];
}
