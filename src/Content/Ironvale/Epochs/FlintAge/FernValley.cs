/*
 * Lays out the green valley battlefield: Landscape combines terrain, path, water, landmarks and
 * scattered plants, and Ambience adds steam, bursts of leaves and a flying reptile. Larger
 * landmarks are assembled from small helpers, such as Ledge for the bluffs and Menhir for the
 * standing stones. Henge, Spring and Camp are shared anchors, so the ground colour, objects and
 * effects tied to them move together. The volcano and campfire are rigs because they emit effects,
 * while the other landmarks are plain shapes.
 */
using static Varnok.Content.Nature;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;

namespace Varnok.Content.TowerGame;

/// <summary>Lush grass and tree ferns, a ring of standing stones on one side of the lane and a spring on the other.</summary>
internal static class FernValley
{
    private static readonly Color Leaf = Color.Hex(0x35B055);
    private static readonly Color DeepLeaf = Color.Hex(0x21975F);
    private static readonly Color YoungLeaf = Color.Hex(0x9BD648);
    private static readonly Color Moss = Color.Hex(0x93CE52);
    private static readonly Color Toadstool = Color.Hex(0xFF9A3C);
    private static readonly Color Earth = Color.Hex(0xEBCB8E);
    private static readonly Color Granite = Color.Hex(0xB9BCC8);
    /// <summary>
    /// Centre of the stone ring, its pale ground patch and one of the leaf bursts.
    /// </summary>
    private static readonly Vector3 Henge = OnScreen(0.2, 0.335);
    /// <summary>
    /// Centre of the pond, the floating leaves, the surrounding plants and the steam burst.
    /// </summary>
    private static readonly Vector3 Spring = OnScreen(0.86, 0.665);
    private static readonly Vector3 Camp = OnScreen(0.58, 0.765) + new Vector3(1.2f, 0, 0);

    /// <summary>A footpath of bare earth strewn with flints, through grass trodden flat.</summary>
    private static Road Trail => new(Earth, Verge: Color.Lerp(Earth, Color.Hex(0x72C04E), 0.8f), RoadSetting.Footpath)
    {
        Stone = Granite,
    };

    private static Terrain Meadow =>
        new(Color.Hex(0x48A850), Color.Hex(0x72C04E), Color.Hex(0x9CD158)) { Mountains = Color.Hex(0x7F9CB5) };

    private static Shape TreeFern => Palm(Leaf, Palette.Wood, 2.4);

    private static Shape Thicket =>
    [
        Fern(DeepLeaf).Scaled(1.2),
        Rock(0.5, Granite, 5).At(-1, 0, 0.5),
        Mushroom(Toadstool).Scaled(1.9).At(0.3, 0, -1.3),
        Mushroom(Toadstool).Scaled(1.2).At(1, 0, -1.1),
    ];

    /// <summary>
    /// Stones are moved out before they are turned, so the turn carries them around the centre.
    /// Their angles run from 70 to 290 degrees, leaving the gap at 0 for the trilith. The index
    /// feeds both height and jitter, so the five are not copies of one another.
    /// </summary>
    private static Shape StoneRing =>
    [
        Trilith.At(0, 0, 1.9),
        Many(5, i => Menhir(1.1 + 0.5 * Noise.Hash(i), i).At(0, 0, 2).Turned(0, 70 + i * 55)),
        Prism(0.7, 0.35, Granite, 7, taper: 0.9).Jittered(0.05).Mottled(),
    ];

    /// <summary>
    /// The uprights are 1.9 tall but sunk by 0.1, so they end near 1.8. The lintel starts at 1.75
    /// and overlaps them slightly, hiding the joint.
    /// </summary>
    private static Shape Trilith =>
    [
        Menhir(1.9, 7).At(0.7, 0, 0).Mirrored(),
        Box(2.4, 0.5, 0.7, Granite, bevel: 0.1).Jittered(0.05).Topped(Moss, 0.9).At(0, 1.75, 0),
    ];

    /// <summary>
    /// Four pairs of ribs shrink from 1.5 to 0.9 and draw closer to the spine, from 0.7 to 0.46, as
    /// they go along z.
    /// </summary>
    private static Shape Ribcage =>
    [
        Many(4, i => Tribe.Tusk(1.5 - 0.2 * i).Turned(0, -90).At(0.7 - 0.08 * i, -0.05, i * 0.5 - 0.75)).Mirrored(),
        Limb((0, 0.05, -1.1), (0, 0.05, 1.3), 0.13, 0.07, Palette.Bone),
    ];

    /// <summary>
    /// A plant on a ledge must be lifted by that ledge's height, the second argument: the fern on
    /// the 1.6 ledge stands at 1.6. The different seeds give the four rocks different outlines.
    /// </summary>
    private static Shape Bluff =>
    [
        Ledge(2.4, 2.6, 1) + TreeFern.At(-0.5, 2.5, 0.3),
        Group(Ledge(1.8, 1.6, 2), Fern(DeepLeaf).At(0, 1.6, 0)).At(2.6, 0, -0.5),
        Group(Ledge(1.9, 1.9, 3), Fern(Leaf).At(0, 1.9, 0)).At(-2.5, 0, -0.9),
        Ledge(1.1, 0.8, 4).At(0.6, 0, -2.4),
    ];

    /// <summary>
    /// The last profile point turns inward and down from the rim, forming the crater. Glowing
    /// applies to the lava streams and not the cone, since the call binds before the plus. The
    /// streams lie between 110 and 260 degrees, on the side that faces back toward the origin from
    /// where the volcano is placed.
    /// </summary>
    private static Rig Volcano => Rig.Of(
            Lathe(Color.Hex(0x8C7888), 8, (17, -1), (8, 6), (3, 12.5), (2.2, 12)).Bottomless().Jittered(0.5).Mottled()
            + Many(4, i => Limb((0, 12.4, 2.3), (0, 9 - i % 2 * 2, 5.3 + i % 2 * 1.5), 1, 0.4, Palette.Flame)
                .Turned(0, 110 + i * 50)).Glowing())
        .Emitting(Effects.Plume().Scaled(6).At(0, 12.5, 0));

    /// <summary>
    /// The two log seats are set 1.25 out and then ringed about the fire, so they face each other
    /// across it. The last turn swings the pair without changing that distance.
    /// </summary>
    private static Rig Campfire => Rig.Of(
        [
            Pebble(Granite).At(0, 0, 0.55).Around(7),
            Limb((0, 0.05, 0.38), (0, 0.35, 0), 0.08, 0.06, Palette.DarkWood).Around(3),
            Limb((-0.6, 0.2, 0), (0.6, 0.2, 0), 0.24, 0.22, Palette.Wood, 6).At(0, 0, 1.25).Around(2).Turned(0, 60),
        ])
        .Emitting(Effects.Fire().At(0, 0.25, 0));

    /// <summary>
    /// The spring's pond reaches 2.8 and its rocks and ferns start at 3.2, which keeps them on dry
    /// ground. The floating leaves lie 1.3 from its centre, well inside the water, and are raised
    /// to 0.1. Resize the pond and both distances need checking. The bluff is reused at 0.7 of its
    /// size, with a smaller clearance to match.
    /// </summary>
    public static Landscape Landscape() => Battlefield.Landscape(Meadow, Trail, seed: 4)
        .Patch(Color.Hex(0xB9D672), Henge, 2.4)
        .Patch(Earth, Camp, 1.3)
        .Pond(Water.Fresh, Spring, 2.8)
        .Place(StoneRing, Henge, turn: -10, clearance: 2.7)
        .Place(Ribcage, OnScreen(0.88, 0.45), turn: 25, clearance: 1.4)
        .Place(Campfire, Camp, clearance: 1.7)
        .Place(Spot(0.3, Leaf, 7).Turned(-90).At(0, 0, 1.3).Around(3).Jittered(0.02), Spring.WithY(0.1f))
        .Place(Bluff, OnScreen(0.14, 0.19), turn: -15, clearance: 3.2)
        .Place(Bluff.Scaled(0.7), OnScreen(1.08, 0.31), turn: 100, clearance: 2.2)
        .Place(Volcano, (-9, 0, 80), clearance: 2)
        .Place(Thicket, OnScreen(0.13, 0.47), turn: 40, clearance: 1.4)
        .Place(Thicket, OnScreen(0.74, 0.54), turn: 200, clearance: 1.2)
        .Place(TreeFern, OnScreen(1, 0.56))
        .Place(TreeFern.Scaled(0.8), OnScreen(0.01, 0.55), turn: 100)
        .Scatter(Zones.Around(Spring, 3.9, inner: 3.2), 5, 2, Rock(0.45, Granite, 1), Fern(DeepLeaf))
        .Scatter(ScreenBand(0, 0.13), 7, 2, TreeFern.Scaled(1.2), Tree(Leaf, Palette.Leather))
        .Scatter(ScreenBand(0.02, 0.22), 6, 2, TreeFern, Palm(DeepLeaf, Palette.Leather))
        .Scatter(ScreenBand(0.95, 1.06), 3, 1, TreeFern)
        .Scatter(InView, 9, 3, Rock(0.8, Granite, 2).Topped(Moss, 0.9), Rock(0.5, Granite.Darker(0.06f), 3))
        .Scatter(InView, 22, 3, Fern(Leaf).Scaled(1.15), Fern(DeepLeaf), Fern(YoungLeaf, 6))
        .Scatter(InView, 5, 2, Bush(Leaf), Bush(DeepLeaf, 4))
        .Scatter(InView, 6, 3, Mushroom(Toadstool))
        .Scatter(InView, 20, 4, Flower(Color.White, Leaf), Flower(Color.Hex(0xFFC4E6), Leaf))
        .Scatter(InView, 22, 3, Grass(Leaf), Grass(YoungLeaf))
        .Scatter(Verges, 24, 3, Grass(Leaf), Grass(YoungLeaf), Pebble(Granite))
        .Scatter(Distance, 34, 3, DistantTree(DeepLeaf), DistantTree(Leaf));

    /// <summary>
    /// The flyer is given two shapes of the same reptile, with wings at 25 and -20 degrees. Its
    /// path runs from -0.4 to 1.4 across the screen, so it appears and vanishes outside the view.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.FernValley,
        Bursts:
        [
            new(Effects.Fountain(Water.Fresh.Shallows), AmbienceSounds.SteamVent, Spring),
            new(Effects.Flurry(YoungLeaf, Palette.Gold, Color.White), AmbienceSounds.StartledBirds,
                Henge, OnScreen(0.08, 0.55), OnScreen(0.9, 0.35)),
        ],
        Flights:
        [
            new(Effects.Flyer(Glider(25), Glider(-20)), AmbienceSounds.DistantWhoosh,
                OnScreen(-0.4, 0.62).WithY(6), OnScreen(1.4, 0.4).WithY(7), Seconds: 5),
        ]);

    /// <summary>
    /// The rock starts at -0.4 and ends 0.2 below the given height. The moss cap hangs to 0.28
    /// below it and is wider than the rock's top, 0.86 to 0.94 of the radius against 0.84, so it
    /// covers the seam.
    /// </summary>
    private static Shape Ledge(double radius, double height, int seed) =>
    [
        Band(radius, height + 0.2, Granite, 7, taper: 0.84).At(0, -0.4, 0).Jittered(0.12, seed).Mottled(0.08),
        Lathe(Moss, 7, (radius * 0.94, -0.28), (radius * 0.86, 0), (0, 0.1)).Bottomless().Mottled(0.04).At(0, height, 0),
    ];

    /// <summary>
    /// Sinking the stone by 0.1 hides its missing underside and jittered lower edge. The visible
    /// height is therefore about 0.1 less than the height asked for.
    /// </summary>
    private static Shape Menhir(double height, int seed) =>
        Box(0.75, height, 0.55, Granite, bevel: 0.12, taper: 0.78).Bottomless().Jittered(0.06, seed).Shaded(0.2).Mottled()
            .At(0, -0.1, 0);

    /// <summary>A leathery flying reptile with its wings raised by so many degrees.</summary>
    private static Shape Glider(double wings) =>
    [
        Tube(Color.Hex(0xE08A3C), 4, ((0, 0, -0.6), 0), ((0, 0, 0), 0.16), ((0, 0.08, 0.4), 0.08)),
        Tube(Palette.Gold, 3, ((0, 0.3, 0.15), 0), ((0, 0.1, 0.48), 0.13), ((0, 0, 1), 0)),
        Decal(Color.Hex(0xF5A85A), (0, 0.25), (0.6, 0.4), (1.3, -0.15), (0.6, -0.05), (0, -0.3)).TwoSided().Turned(90)
            .Turned(0, 0, wings).Mirrored(),
    ];
}
