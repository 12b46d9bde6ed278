/*
 * Lays out the desert battlefield: Landscape gives the ground, water, monuments and plants, and
 * Ambience the passing effects, sounds and birds. Most positions come from OnScreen, which turns
 * fractions of the screen into places on the ground, while the most distant pyramids use plain
 * coordinates and a few pieces are set for SecondView. Named spots such as Oasis and Pool are
 * shared by patches, ponds, planting and effects, so moving one moves the things around it
 * together. The helpers build the plants, beacons and dunes that Landscape places or scatters.
 */
using static Varnok.Content.Nature;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;

namespace Varnok.Content.TowerGame;

/// <summary>A paved road through golden dunes, with pyramids on one side and a palm oasis on the other.</summary>
internal static class Dunes
{
    private static readonly Color Sand = Color.Hex(0xF7C772);
    private static readonly Color Lee = Color.Hex(0xF7B264);
    private static readonly Color Limestone = Color.Hex(0xFFEEB8);
    private static readonly Color Ochre = Color.Hex(0xDE9A62);
    private static readonly Color Leaf = Color.Hex(0x35B860);
    private static readonly Color YoungLeaf = Color.Hex(0x86CF48);
    private static readonly Color Succulent = Color.Hex(0x52BF92);
    private static readonly Color Straw = Color.Hex(0xC7B04A);
    /// <summary>
    /// Centre of the larger pond. The grass patch, reed boat, planting rings and a fountain burst
    /// are all positioned from it.
    /// </summary>
    private static readonly Vector3 Oasis = OnScreen(0.86, 0.63);
    private static readonly Vector3 Pool = OnScreen(0.04, 0.49);
    /// <summary>
    /// The added 0.9 shifts the spot sideways in world units after the screen position has been
    /// worked out.
    /// </summary>
    private static readonly Vector3 Camp = OnScreen(0.64, 0.765) + new Vector3(0.9f, 0, 0);
    private static readonly Vector3 Guardian = OnScreen(0.25, 0.355);

    private static Terrain Desert => new(Color.Hex(0xF0B45E), Sand, Color.Hex(0xFBD488))
    {
        Relief = 0.5,
        Mountains = Lee,
        Summits = Sand,
        MountainHeight = 11,
    };

    /// <summary>
    /// Four stems shrink from full size to 0.7. Each is tilted before it is spun, so they lean in
    /// different directions, 100 degrees apart; spinning first would lean them all the same way.
    /// </summary>
    private static Shape Reeds => Many(4, i =>
        Group(Band(0.07, 0.9, Leaf, 3, taper: 0.3), Band(0.02, 0.2, YoungLeaf, 4, taper: 10).TwoSided().At(0, 0.85, 0))
            .Scaled(1 - i * 0.1).Turned(14).Turned(0, i * 100));

    /// <summary>
    /// Odd leaves are paler and tilt 48 degrees against 22 for even ones, giving an inner and an
    /// outer ring. Seven steps of 51 degrees make 357, almost a full circle.
    /// </summary>
    private static Shape Aloe =>
        Many(7, i => Band(0.14, 0.8, Succulent.Lighter(i % 2 * 0.15f), 3, taper: 0).Turned(22 + i % 2 * 26, i * 51));

    /// <summary>Pale flagstones set in ochre, across sand that the crowds have packed.</summary>
    private static Road Causeway =>
        new(Color.Lerp(Limestone, Ochre, 0.55f), Verge: Color.Lerp(Sand, Ochre, 0.18f), RoadSetting.Slabs)
        {
            Stone = Color.Lerp(Limestone, Ochre, 0.12f),
        };

    /// <summary>
    /// The sizes around water depend on one another. At the oasis the pond reaches 2.7, the reeds
    /// and ferns grow between 3.2 and 3.9, and the green patch ends at 4, so plants stand on grass
    /// and out of the water; the pool follows the same pattern at a smaller size. A pyramid reaches
    /// one unit from its middle before scaling, so most clearances are near its corner distance:
    /// 2.4 × 1.41 is about 3.4. Rescale a pyramid and its clearance needs to follow.
    /// </summary>
    public static Landscape Landscape() => Battlefield.Landscape(Desert, Causeway, seed: 7)
        .Patch(Color.Hex(0x9FD05A), Oasis, 4)
        .Patch(Color.Hex(0x9FD05A), Pool, 2.3)
        .Pond(Water.Fresh, Oasis, 2.7)
        .Pond(Water.Fresh, Pool, 1.2)
        .Place(Caravan.ReedBoat, Oasis, turn: 50)
        .Place(Caravan.Tent, Camp, turn: 200, clearance: 2.2)
        .Place(Caravan.Camel, OnScreen(0.86, 0.79) + new Vector3(0.9f, 0, 0), turn: -80, clearance: 1.3)
        .Place(Monuments.Sphinx, Guardian, turn: 135, clearance: 2.4)
        .Place(Monuments.Pyramid(9).Scaled(3.7), OnScreen(0.2, 0.215), turn: 20, clearance: 5)
        .Place(Monuments.Pyramid().Scaled(2.4), OnScreen(0.52, 0.13), turn: 20, clearance: 3.4)
        .Place(Monuments.Pyramid(11).Scaled(11), (-13, 0, 70), turn: 30, clearance: 16)
        .Place(Monuments.Pyramid(9).Scaled(7), (4, 0, 72), turn: 30, clearance: 9)
        .Place(Monuments.Colonnade, OnScreen(0.91, 0.44), turn: 170, clearance: 2)
        .Place(Monuments.Obelisk, OnScreen(0.43, 0.29) + new Vector3(-1.2f, 0, 0))
        .Place(Monuments.Obelisk, OnScreen(0.92, 0.335))
        .Place(Beacon, OnScreen(0.24, 0.47))
        .Place(Beacon, OnScreen(0.76, 0.51))
        .Place(Beacon, OnScreen(0.48, 0.79) + new Vector3(1.3f, 0, 0))
        .Place(DatePalm(3.2), OnScreen(0.9, 0.555), turn: 30)
        .Place(DatePalm(2.3), OnScreen(1.02, 0.585), turn: 200)
        .Place(DatePalm(2.6), OnScreen(1, 0.735), turn: 10)
        .Place(DatePalm(2.8), OnScreen(0.05, 0.44), turn: 20)
        .Place(DatePalm(2), OnScreen(-0.04, 0.55), turn: 120)
        .Place(Dune(6, 1.7), OnScreen(0.88, 0.17), turn: 20, clearance: 3)
        .Place(Dune(7, 2), OnScreen(0.8, 0.06), turn: 15, clearance: 3)
        .Place(Dune(8, 2.2), OnScreen(0.2, 0.05), turn: 25, clearance: 3)
        .Place(Dune(5, 1.5), OnScreen(0.14, 0.86) + new Vector3(0, 0, -3), turn: 15, clearance: 3)
        .Place(Dune(5.5, 1.6), OnScreen(0.66, 0.95), turn: 10, clearance: 3)
        .Place(Dune(4, 1.3), OnScreen(-0.12, 0.33), turn: 30, clearance: 2.5)
        .Place(Dune(4, 1.3), OnScreen(1.18, 0.26), turn: 30, clearance: 2.5)
        .Place(Dune(5, 1.6), SecondView.GroundAt(0.85, 0.14), turn: 30, clearance: 3)
        .Place(Dune(3.5, 1.1), SecondView.GroundAt(0.1, 0.85), turn: 30, clearance: 2.5)
        .Place(Monuments.Pyramid().Scaled(3.2), SecondView.GroundAt(0.58, 0.12), turn: 40, clearance: 4.4)
        .Place(DatePalm(2.4), SecondView.GroundAt(0.3, 0.97), turn: 70)
        .Place(Caravan.Jar + Monuments.Drum.At(0.7, 0, 0.3), OnScreen(0.1, 0.59) + new Vector3(-1.6f, 0, 0))
        .Scatter(Zones.Around(Oasis, 3.9, inner: 3.2), 9, 2, Reeds, Fern(Leaf, 6).Scaled(0.8), Fern(YoungLeaf, 6).Scaled(0.7))
        .Scatter(Zones.Around(Pool, 2.3, inner: 1.7), 4, 2, Reeds, Fern(YoungLeaf, 6).Scaled(0.7))
        .Scatter(Zones.Around(Oasis, 4, inner: 3.1), 6, 3, Flower(Color.Hex(0xFF9CCB), Leaf), Grass(Leaf))
        .Scatter(ScreenBand(0.02, 0.26), 5, 3, DatePalm(3), DatePalm(2.4))
        .Scatter(ScreenBand(0.96, 1.08), 3, 2, DatePalm(2.6))
        .Scatter(InView, 12, 3, Rock(0.75, Ochre, 2).Topped(Sand, 0.9), Rock(0.45, Ochre.Lighter(0.1f), 3))
        .Scatter(InView, 24, 3, Aloe)
        .Scatter(InView, 4, 2, Caravan.Jar, Monuments.Drum)
        .Scatter(InView, 24, 3, Grass(Straw), Pebble(Ochre))
        .Scatter(Verges, 18, 3, Grass(Straw), Pebble(Ochre), Pebble(Dynasty.Sandstone))
        .Scatter(Distance, 14, 1, Dune(9, 3.4).At(0, -0.7, 0))
        .Scatter(Distance, 8, 2, DatePalm(3).Scaled(1.4));

    /// <summary>
    /// The oasis fountain is moved 1.4 from the pond's centre, where the boat lies, and still rises
    /// within its 2.7 radius. The birds fly from 1.5 to -0.5 across the screen, so they enter and
    /// leave beyond its edges.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.Dunes,
        Bursts:
        [
            new(Effects.Flurry(Limestone, Lee, Color.White) + Effects.Shockwave(Limestone), AmbienceSounds.DistantWhoosh,
                OnScreen(0.1, 0.3), OnScreen(0.9, 0.24), OnScreen(0.2, 0.8)),
            new(Effects.Fountain(Water.Fresh.Shallows, 0.3).Scaled(0.7), AmbienceSounds.StartledBirds,
                Oasis + Vector3.Forward * 1.4f, Pool),
        ],
        Flights:
        [
            new(Birds.Skein(Color.Hex(0xFFA3BE), Dynasty.Kohl, 3), AmbienceSounds.StartledBirds,
                OnScreen(1.5, 0.62).WithY(6), OnScreen(-0.5, 0.42).WithY(7), Seconds: 6),
        ]);

    /// <summary>
    /// A rig and not a plain shape, because it emits fire. The brazier and its flame take the same
    /// 0.5 lift, the height of the stone block, so change the three together.
    /// </summary>
    private static Rig Beacon =>
        Rig.Of([Box(0.55, 0.5, 0.55, Dynasty.Sandstone, taper: 0.8).Glowing(0.4), Lamplight.On(Sand),
                Dynasty.Brazier.At(0, 0.5, 0)])
            .Emitting(Dynasty.BrazierFire.At(0, 0.5, 0));

    /// <summary>
    /// The three dates are ringed about their own centre first, then the bunch is hung 0.4 below
    /// the given height. Moving before ringing would spread them around the trunk.
    /// </summary>
    private static Shape DatePalm(double height) =>
        Palm(Leaf, Palette.Wood, height) + Gem(0.17, 0.4, Palette.Flame, 3).At(0.25, 0, 0).Around(3).At(0.4, height - 0.4, 0);

    /// <summary>A crescent with a sharp, winding crest: a long slope behind it and a steep one in front.</summary>
    private static Shape Dune(double halfLength, double height)
    {
        // Twelve strips along the ridge need thirteen cross-sections, numbered 0 to 12.
        // Neighbouring strips work out their shared section from the same step, so their edges
        // meet exactly.
        const int Steps = 12;
        var surface = new Surface();
        for (var step = 0; step < Steps; step++)
        {
            var (left, right) = (Section(step), Section(step + 1));
            // One colour for each strip between neighbouring section points, in the same order:
            // two sand shades for the long slope, then two lee shades for the steep one.
            Color[] slopes = [Sand, Sand.Lighter(0.16f), Lee, Lee.Lighter(0.08f)];
            // Five points bound four strips, so i + 1 stays within the section. The corners run
            // around the quad, left edge then right edge reversed; crossing that order would twist
            // the face.
            for (var i = 0; i < slopes.Length; i++)
                surface.Fan([left[i], left[i + 1], right[i + 1], right[i]], slopes[i]);
        }

        // The ridge is built along x and then swung to run nearly along z. The turn given when a
        // dune is placed adds to this.
        return surface.ToShape().Turned(0, 95);

        // Five points across the dune, from the foot of the long slope over the crest to the foot
        // of the steep one. For a half length of 6 and a height of 1.7, the middle section has its
        // feet at z -4.5 and 2.6. Both feet lie 0.1 below the ground, which hides the lower edge.
        Vector3[] Section(int step)
        {
            // Runs from -1 at one tip to 1 at the other. The 2.0 keeps the division from being
            // done in whole numbers.
            var along = 2.0 * step / Steps - 1;
            // Bulk falls from 1.02 in the middle to 0.02 at the tips, so the ends thin out almost
            // to nothing without collapsing into a single point.
            var (x, bulk) = (along * halfLength, 1.02 - along * along);
            // The squared term pulls both tips the same way, which makes the crescent, and the
            // sine makes the crest wind unevenly. With a half length of 6 the tips shift by about
            // 1.95 and 0.69.
            var (top, crest) = (height * bulk, halfLength * (0.22 * along * along + 0.11 * Math.Sin(along * 5)));
            return
            [
                new Xyz(x, -0.1, crest - top * 2.6), new Xyz(x, top * 0.6, crest - top * 1.1), new Xyz(x, top - 0.05, crest),
                new Xyz(x, top * 0.25, crest + top * 0.8), new Xyz(x, -0.1, crest + top * 1.5),
            ];
        }
    }
}
