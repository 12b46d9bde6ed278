/*
 * Supplies the buildings, machines and small props of a mining camp, which the landscape places
 * and its ambience flies overhead. Still things are shapes, while the radar and the extractor are
 * rigs because a part of them moves. The private pieces are drawn about their own origin, and the
 * public ones scale, turn and lift them into place.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>The works of those who mine the flats.</summary>
internal static class Outpost
{
    private static readonly Color Glass = Color.Hex(0x8CF5DC);

    /// <summary>Two glass domes and the tunnel between them.</summary>
    public static Shape Habitat =>
    [
        GlassDome,
        GlassDome.Scaled(0.62).At(2.3, 0, 0.2),
        Limb((1, 0.25, 0.1), (2, 0.25, 0.2), 0.42, 0.42, Copper, 6),
        Extrude(Alloy, 0.7, Arch(0.9, 0.95)).At(0, 0, -1.3),
        Decal(Crystals.Citrine, Arch(0.55, 0.72)).Glowing().Turned(0, 180).At(0, 0, -1.66),
    ];

    /// <summary>
    /// The mast ends at 1.45 and the dish hangs at 1.4, so the joint stays covered as it swings.
    /// The tilt is part of the dish's shape, and the swing is about the upright axis alone.
    /// </summary>
    public static Rig Radar => Rig.Of([Prism(0.6, 0.25, Graphite), Prism(0.36, 1.2, Alloy, taper: 0.5).At(0, 0.25, 0)])
        .Waving((0, 1.4, 0), Dish.Turned(-42, 50).At(0, 1.4, 0), degrees: (0, 35, 0), swings: 1);

    /// <summary>A great crystal that turns in the air between three claws.</summary>
    public static Rig Extractor => Rig.Of(
        [
            Prism(1.9, 0.22, Graphite, taper: 0.94).Bottomless(),
            Prism(1.45, 0.2, Alloy, taper: 0.92).Bottomless().At(0, 0.22, 0),
            Prism(0.95, 0.04, Crystals.Orchid.Lighter(0.4f)).Bottomless().Glowing().At(0, 0.42, 0),
            Group(
                Profile(Alloy, 0.36, (1.2, 0.2), (1.85, 0.2), (1.95, 1.2), (1.3, 2.3), (1.5, 1.2)),
                Box(0.46, 0.2, 0.6, Copper).At(0, 1.1, 1.72),
                Gem(0.17, 0.4, Crystals.Mint).Glowing().At(0, 2.2, 1.28)).Around(3),
        ])
        .Spinning((0, 2, 0), Heart.At(0, 0.8, 0), axis: (0, 1, 0))
        .Emitting((Effects.Halo(Crystals.Orchid, 5, 0.14) + Lightning.Crackle(Crystals.Orchid, 1.6)).At(0, 2, 0));

    /// <summary>A marker at the edge of the road.</summary>
    public static Shape Beacon =>
        [Prism(0.24, 0.3, Graphite, 4, taper: 0.7).Bottomless(), Gem(0.17, 0.4, Crystals.Citrine).Glowing().At(0, 0.22, 0)];

    /// <summary>
    /// The second crate is 0.8 as large and turned, and 1.05 is far enough for the boxes not to
    /// touch.
    /// </summary>
    public static Shape Crates =>
    [
        Crate(Crystals.Mint),
        Crate(Crystals.Citrine).Scaled(0.8).Turned(0, 25).At(1.05, 0, -0.3),
    ];

    /// <summary>A freighter with a crystal slung under it, its lamps in that colour.</summary>
    public static Shape Saucer(Color lamps) =>
    [
        Lathe(Palette.Steel, 10, (0.4, -0.25), (1.1, 0), (0.5, 0.22)).Mottled(0.15).Glowing(0.6),
        Profile(Copper, 0.1, (-0.45, 0.15), (-1.2, 0.7), (-1.05, 0)).Glowing(0.5).At(0.35, 0, 0).Mirrored(),
        Ring(1.1, 0.14, Graphite, 10),
        Dome(0.46, Glass).Glowing(0.6).At(0, 0.2, 0),
        Gem(0.12, 0.2, lamps).Glowing().At(0, 0.04, 0.85).Around(6),
        Gem(0.3, 1, Crystals.Orchid, 5).Mottled(0.2).Glowing(0.6).At(0, -1.3, 0),
    ];

    /// <summary>
    /// The ribs trace the dome by hand: it starts at 0.45 and has radius 1.28, so its top is at
    /// 1.73, and the ribs meet at 1.74. A change to the dome needs new rib points. The copper cap
    /// covers the place where they meet.
    /// </summary>
    private static Shape GlassDome =>
    [
        Prism(1.45, 0.45, Alloy, 10, taper: 0.95).Bottomless(),
        Dome(1.28, Glass, 10, 3).Bottomless().Mottled(0.22).Glowing(0.8).At(0, 0.45, 0),
        Tube(Alloy, 3, ((0, 0.45, 1.24), 0.08), ((0, 1.09, 1.08), 0.08), ((0, 1.56, 0.63), 0.08), ((0, 1.74, 0), 0.08)).Around(5),
        Prism(0.26, 0.16, Copper).At(0, 1.7, 0),
    ];

    /// <summary>
    /// A taper of 5 widens the bowl from 0.2 to 1, which is the radius of the copper ring at its
    /// rim. The bowl is an open surface seen from within and from behind, so it needs both sides.
    /// </summary>
    private static Shape Dish =>
    [
        Band(0.2, 0.42, Alloy, 10, taper: 5).TwoSided().Mottled(0.14).Glowing(0.35),
        Ring(1, 0.13, Copper, 10).At(0, 0.42, 0).Glowing(0.5),
        Prism(0.3, 0.08, Copper),
        Band(0.06, 0.9, Graphite, 3),
        Gem(0.15, 0.3, Crystals.Mint).Glowing().At(0, 0.85, 0),
    ];

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the crystal at both tips. The lighter
    /// paint falls on the facets above 2, its upper point. Raised by 0.8 in Extractor, it reaches
    /// 3.7, the height that the lightning in CrystalFlats aims at.
    /// </summary>
    private static Shape Heart =>
        Lathe(Color.Hex(0xF04FDC), 6, (0, 0), (0.72, 0.9), (0.62, 2), (0, 2.9))
            .Painted(Crystals.Orchid.Lighter(0.45f), face => face.Y > 2).Mottled(0.3).Glowing(0.8);

    /// <summary>
    /// The flats of a four-sided strap of radius 0.65 are about 0.46 from its middle, just outside
    /// the box's 0.45. The cluster starts 0.05 below the lid so that it looks embedded.
    /// </summary>
    private static Shape Crate(Color load) =>
    [
        Box(0.9, 0.55, 0.9, Alloy).Bottomless().Topped(Graphite),
        Band(0.65, 0.14, Copper, 4).At(0, 0.2, 0),
        Crystals.Cluster(load).Scaled(0.5).At(0, 0.5, 0),
    ];
}
