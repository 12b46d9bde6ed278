/*
 * Lays out a crystal plain for the tower game and the sounds and passing events that go with it.
 * Landscape is one long chain: terrain and road, then paving, patches, veins and the pool, then
 * placed props, lasting effects and scattered growth. Ambience adds bursts and a flight over the
 * same ground. Both read the shared positions below, so lightning and steam appear where the props
 * stand. The irregular paving and veins come from hashes of their indices and not from a running
 * random state, so they do not depend on the order in which they are built.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;
using static Varnok.Content.TowerGame.Crystals;

namespace Varnok.Content.TowerGame;

/// <summary>A violet plain split by shining veins, with a mining outpost along the road and a bright pool.</summary>
internal static class CrystalFlats
{
    private static readonly Color Salt = Color.Hex(0xB9A6D2);
    /// <summary>
    /// Ties together the crust patch, one set of veins, the extractor and a lightning burst, which
    /// move as one when this changes.
    /// </summary>
    private static readonly Vector3 Mine = OnScreen(0.19, 0.36);
    /// <summary>
    /// The distances around this point depend on each other: the widest shimmer disc is 1.9, the
    /// pond 2.6, and the reeds are scattered from 3 to 3.8, which puts them on the bank.
    /// </summary>
    private static readonly Vector3 Pool = OnScreen(0.86, 0.665);
    private static readonly Vector3 Lode = OnScreen(0.13, 0.19);
    private static readonly Vector3 Base = OnScreen(0.6, 0.8);

    /// <summary>
    /// Flats mixes the second tone into the road's verge, so reordering the three tones alters the
    /// verge as well.
    /// </summary>
    private static Terrain Plain => new(Color.Hex(0x6A4CA4), Color.Hex(0x8566BA), Color.Hex(0xA584CC))
    {
        Relief = 0.45,
        Mountains = Color.Hex(0x7E68BE),
        Summits = Color.Hex(0xB6FFEA),
    };

    /// <summary>
    /// The middle column is 1.5 high and the great cluster starts at 1.3, so its foot is sunk in
    /// the stone and shows no gap.
    /// </summary>
    private static Shape MotherLode =>
    [
        Causeway(1.05, 1.5),
        Cluster(Mint, 5).Scaled(2.5).At(0, 1.3, 0),
        Cluster(Citrine).Scaled(1.1).At(1.7, 0.5, -0.9),
        Cluster(Mint).Scaled(1.2).At(-1.2, 0, -2.7),
    ];

    /// <summary>Two giant shards that have grown against each other.</summary>
    private static Shape Span =>
        Group(Shard(Mint, 7, 0.9).Turned(0, 0, 30), Cluster(Citrine, 4).Scaled(1.5).At(0.6, 0, -1.2)).At(3.4, 0, 0).Mirrored();

    /// <summary>Slabs of salt, ragged at the edges. They shine, so that those who fight on them stand out at night.</summary>
    private static Shape Paving => Many(7 * 22, i =>
    {
        // Integer division splits the index into 7 columns and 22 rows centred on the origin: i =
        // 0 gives (-3, -10.5) and i = 153 gives (3, 10.5). The two outer columns drop the slabs
        // whose hash is below 0.55, which frays the edge.
        var (column, row) = (i % 7 - 3, i / 7 - 10.5);
        if (Math.Abs(column) == 3 && Noise.Hash(i) < 0.55)
            return [];

        // The squared column darkens the paving outwards: it adds nothing in the middle and 0.45
        // at column 3, on top of the noise. The second hash argument keeps the tint apart from the
        // choice of missing slabs.
        var tint = Color.Lerp(Color.Hex(0xE4DCF0), Crust, (float)(0.3 * Noise.Hash(i, 1) + 0.05 * column * column));
        // Odd columns slide by half a row, 0.56, so that neighbouring columns are staggered.
        return Spot(0.61, tint).Turned(-90).At(column * 0.97, 0, (row + Math.Abs(column) % 2 * 0.5) * 1.12).Glowing(0.66);
    });

    /// <summary>
    /// Three discs of radius 1.9, 1.4 and 0.9, each paler than the one below. The steps of 0.004 in
    /// height keep them from flickering through one another.
    /// </summary>
    private static Shape Shimmer => Many(3, i => Spot(1.9 - 0.5 * i, Mint.Lighter(0.22f * i), 11).Turned(-90, i * 20)
        .At(0, 0.004 * i, 0)).Glowing();

    /// <summary>Beacons along both banks of the lane, and a pair where it opens out round each tower.</summary>
    private static Shape RoadMarkers =>
    [
        Outpost.Beacon.Row(4, (0, 0, 3.2)).At(HalfWidth + Wear + 0.5, 0, 0).Mirrored(),
        Outpost.Beacon.At(TowerGround + Wear + 0.5, 0, 8).Row(2, (0, 0, -16)).Mirrored(),
    ];

    /// <summary>Its salt paving is laid by hand; round it, salt trodden into the flats.</summary>
    private static Road Flats => new(Salt, Verge: Color.Lerp(Salt, Plain.Tones[1], 0.45f), RoadSetting.Bare);

    /// <summary>
    /// Three lichen patches and the outcrops on them have separate screen positions that differ by
    /// 0.02 at most, such as (0.82, 0.53) and (0.8, 0.55), so a patch and its outcrop have to be
    /// moved together by hand. What belongs to Lode, Mine, Pool and Base follows those fields
    /// instead.
    /// </summary>
    public static Landscape Landscape() => Battlefield.Landscape(Plain, Flats, seed: 6)
        .Lay(Paving)
        .Patch(Lichen, OnScreen(0.82, 0.53), 1.9)
        .Patch(Lichen, OnScreen(0.02, 0.57), 1.7)
        .Patch(Lichen, OnScreen(0.24, 0.87), 1.8)
        .Patch(Lichen, Lode, 3.8)
        .Patch(Crust, Mine, 2.7)
        .Patch(Crust, Base, 2.2)
        .Lay(Veins(Orchid, Mine, 5, 1) + Veins(Mint, Lode, 6, 2) + Veins(Mint, Pool, 5, 3))
        .Pond(new Water(Crust, Mint.Lighter(0.3f), Color.Hex(0x1FD0B8)), Pool, 2.6)
        .Lay(Shimmer.At(Pool))
        .Place(Outpost.Extractor, Mine, turn: 20, clearance: 2.4)
        .Place(MotherLode, Lode, clearance: 3.2)
        .Place(Outpost.Habitat, Base, turn: -10, clearance: 2)
        .Place(Outpost.Crates, OnScreen(0.1, 0.455), turn: 20, clearance: 1.3)
        .Place(Outpost.Radar, OnScreen(0.9, 0.46), turn: 20, clearance: 1.2)
        .Place(Outcrop(Orchid).Scaled(0.9), Pool + new Vector3(0.5f, 0, 0.4f))
        .Place(Outcrop(Citrine), OnScreen(0.8, 0.55), turn: 150, clearance: 1.3)
        .Place(Outcrop(Citrine).Scaled(1.1), OnScreen(0.22, 0.875) + new Vector3(0, 0, -0.8f), turn: 220, clearance: 1.3)
        .Place(Outcrop(Orchid), OnScreen(0.03, 0.56), turn: 60, clearance: 1.3)
        .Place(Outcrop(Orchid).Scaled(1.5), OnScreen(1.04, 0.3), turn: 200, clearance: 2)
        .Place(Floating(Isle(Citrine), 4), OnScreen(0.46, 0.24) + new Vector3(-1.4f, 0, 0), clearance: 1.2)
        .Place(Floating(Isle(Orchid).Scaled(1.3), 5), OnScreen(0.92, 0.16), clearance: 1.4)
        .Place(Cluster(Mint, 5).Scaled(10), (-13, 0, 80), clearance: 2)
        .Place(Span, (9, 0, 28), turn: 15, clearance: 4)
        .Place(Outcrop(Mint).Scaled(1.3), SecondView.GroundAt(0.62, 0.9), turn: 100, clearance: 1.4)
        .Place(RoadMarkers, (0, 0, 0))
        .Emitting(Effects.Halo(Mint, 8, 0.16).At(Lode.WithY(3.5f)) + Effects.Halo(Mint, 6, 0.12).At(Pool.WithY(1.5f)))
        .Emitting(Effects.Motes(Mint.Lighter(0.5f), (24, 1, 40), rate: 14, fallSpeed: -0.5).At(0, 0.5, 3))
        .Scatter(Zones.Around(Pool, 3.8, inner: 3), 5, 3, LanternReed(Citrine), Column(0.4, 0.3))
        .Scatter(ScreenBand(0, 0.14), 8, 2, Cluster(Mint, 4).Scaled(2), Cluster(Orchid).Scaled(1.7), Causeway(0.8, 1.8, 4))
        .Scatter(ScreenBand(0.9, 1.05), 4, 2, Outcrop(Mint), Cluster(Orchid, 4).Scaled(1.5))
        .Scatter(InView, 8, 1, Causeway(0.5, 0.9, 3), Causeway(0.42, 0.6, 4))
        .Scatter(Zones.Between((1, 0, 19), (18, 0, 38)), 6, 2,
            Cluster(Mint).Scaled(1.5), Cluster(Orchid, 2).Scaled(1.3))
        .Scatter(InView, 18, 3, Cluster(Mint), Cluster(Mint, 2).Scaled(0.7), Cluster(Orchid, 2).Scaled(0.8))
        .Scatter(InView, 9, 3, LanternReed(Citrine), LanternReed(Citrine.Lighter(0.4f)))
        .Scatter(InView, 12, 3, Column(0.42, 0.1), Column(0.3, 0.2))
        .Scatter(InView, 40, 3, Sprout(Mint), Sprout(Orchid), Sprout(Citrine))
        .Scatter(Verges, 12, 2, Sprout(Mint), Nature.Pebble(Crust))
        .Scatter(Distance, 30, 3, Shard(Mint, 6, 1.1).Turned(10), Shard(Orchid, 4.5, 0.9).Turned(14), Shard(Citrine, 3, 0.7));

    /// <summary>
    /// The strike at Mine ends at 3.7, the tip of the extractor's crystal. The flight starts at 1.4
    /// and ends at -0.4 of the screen's width, so the saucers come and go out of sight.
    /// </summary>
    public static Ambience Ambience() => new(
        AmbienceSounds.CrystalFlats,
        Bursts:
        [
            new(Lightning.Strike(Mint), AmbienceSounds.DistantZap, Lode.WithY(5), Mine.WithY(3.7f)),
            new(Effects.Fountain(Mint), AmbienceSounds.SteamVent, Pool + new Vector3(-1.2f, 0, -0.6f)),
        ],
        Flights:
        [
            new(Effects.Flyer(Outpost.Saucer(Citrine), Outpost.Saucer(Orchid)) + Effects.Trail(Mint).Scaled(1.5).At(0, 0, -1),
                AmbienceSounds.DistantWhoosh, OnScreen(1.4, 0.64).WithY(6), OnScreen(-0.4, 0.4).WithY(7), Seconds: 5),
        ]);

    private static Shape Outcrop(Color color) => Causeway(0.5, 0.6, 4) + Cluster(color, 4).Scaled(1.15).At(0, 0.5, 0);

    /// <summary>
    /// The pivot lies 2 below the shape's origin, so the crag swings a little sideways as it tilts.
    /// The sprouts belong to the still part and stay on the ground.
    /// </summary>
    private static Rig Floating(Shape shape, double height) => Rig.Of(Sprout(Mint).At(0, 0, 0.6).Around(3))
        .Waving((0, height - 2, 0), shape.At(0, height, 0), degrees: (3, 10, 3), swings: 1);

    /// <summary>Shining cracks that run out from a point and stop short of the road.</summary>
    private static Shape Veins(Color color, Vector3 from, int count, int seed) => Many(count, vein =>
    {
        const int Steps = 6;
        // Shares the circle evenly among the veins and shifts it by 25 degrees per seed: 5 veins
        // with seed 1 point to 25, 97, 169, 241 and 313 degrees.
        var turn = Rotations.Euler(0, 360f * vein / count + seed * 25, 0);
        // Slivers are tested one by one: a sliver is left out if the middle of its far end lies
        // within 3.4 of the road's centre line at x = 0.
        return Many(Steps, step => MathF.Abs(Edge(step + 1, 0).X) < 3.4f ? [] : Sliver(step)).Turned(-90).Glowing();

        // The far corners of one step are the near corners of the next, as Edge gives the same
        // point for the same step, so the crack has no gaps.
        Shape Sliver(int step) =>
            Decal(color, Flat(Edge(step, -1)), Flat(Edge(step, 1)), Flat(Edge(step + 1, 1)), Flat(Edge(step + 1, -1)));

        Vector3 Edge(int step, int side)
        {
            // The cast keeps the division from being cut to whole numbers. The half width falls
            // from 0.168 at step 0 to 0.008 at step 6, while the distance from the start grows
            // from 1.6 to 6.7.
            var (stray, halfWidth) = ((Noise.Hash(seed, vein, step) - 0.5) * 1.1, 0.16 * (1.05 - (double)step / Steps));
            return from + new Xyz(stray + side * halfWidth, 0, 1.6 + step * 0.85).Vector.Rotated(turn);
        }

        // Decals are drawn upright and then laid down by the turn of -90, which sends height to
        // minus z. Negating z here cancels that, and the point's own height is dropped.
        static (double, double) Flat(Vector3 point) => (point.X, -point.Z);
    });
}
