using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Battlefield;
using static Varnok.Content.TowerGame.Crystals;

namespace Varnok.Content.TowerGame;

/// <summary>A violet plain split by shining veins, with a mining outpost on one side of the road and a bright pool on the other.</summary>
internal static class CrystalFlats
{
    private static readonly Color Salt = Color.Hex(0xE9D6E4);
    private static readonly Color Crust = Color.Hex(0xB39BDF);
    private static readonly Vector3 Mine = OnScreen(0.19, 0.36);
    private static readonly Vector3 Pool = OnScreen(0.86, 0.665);
    private static readonly Vector3 Lode = OnScreen(0.13, 0.19);
    private static readonly Vector3 Base = OnScreen(0.6, 0.8);

    private static Terrain Plain => new(Color.Hex(0x7459B8), Color.Hex(0x8D6FCB), Color.Hex(0xA888D8))
    {
        Relief = 0.45,
        Mountains = Color.Hex(0x7E68BE),
        Summits = Color.Hex(0xB6FFEA),
    };

    private static Shape MotherLode =>
    [
        Causeway(1.05, 1.5),
        Cluster(Mint, 5).Scaled(2.5).At(0, 1.3, 0),
        Cluster(Citrine).Scaled(1.1).At(1.7, 0.5, -0.9),
        Cluster(Mint).Scaled(1.2).At(-1.2, 0, -2.7),
    ];

    private static Shape Outcrop(Color color) => Causeway(0.5, 0.6, 4) + Cluster(color, 4).Scaled(1.15).At(0, 0.5, 0);

    public static Landscape Landscape() => Battlefield.Landscape(Plain, Salt, seed: 6)
        .Patch(Crust, Mine, 2.7)
        .Patch(Crust, Base, 2.2)
        .Lay(Veins(Orchid, Mine, 5, 1) + Veins(Mint, Lode, 6, 2) + Veins(Mint, Pool, 5, 3))
        .Pond(new Water(Crust, Mint.Lighter(0.3f), Color.Hex(0x1FD0B8)), Pool, 2.6)
        .Lay(Spot(1.75, Mint, 9).Turned(-90).Jittered(0.001).Glowing(0.9).At(Pool))
        .Place(Outpost.Extractor, Mine, turn: 20, clearance: 2.4)
        .Place(MotherLode, Lode, clearance: 3.2)
        .Place(Outpost.Habitat, Base, turn: -10, clearance: 2)
        .Place(Outpost.Crates, OnScreen(0.1, 0.455), turn: 20, clearance: 1.3)
        .Place(Outpost.Radar, OnScreen(0.9, 0.46), turn: 20, clearance: 1.2)
        .Place(Outcrop(Orchid).Scaled(0.9), Pool + new Vector3(0.5f, 0, 0.4f))
        .Place(Outcrop(Citrine), OnScreen(0.8, 0.55), turn: 150, clearance: 1.3)
        .Place(Outcrop(Mint), OnScreen(0.03, 0.56), turn: 60, clearance: 1.3)
        .Place(Outcrop(Orchid).Scaled(1.5), OnScreen(1.04, 0.3), turn: 200, clearance: 2)
        .Place(Floating(Isle(Citrine), 3), OnScreen(0.45, 0.19), clearance: 1.2)
        .Place(Floating(Isle(Orchid).Scaled(1.3), 4), OnScreen(0.92, 0.16), clearance: 1.4)
        .Place(Cluster(Mint, 5).Scaled(13), (-9, 0, 80), clearance: 2)
        .Place(Outpost.Beacon.Row(6, (0, 0, 3.2)).At(3.1, 0, 0).Mirrored(), (0, 0, 0))
        .Emitting(Effects.Halo(Mint, 9).At(Lode.WithY(3.5f)) + Effects.Halo(Mint, 6, 0.2).At(Pool.WithY(1.5f)))
        .Emitting(Effects.Motes(Mint.Lighter(0.5f), (24, 1, 40), rate: 14, fallSpeed: -0.5).At(0, 0.5, 3))
        .Scatter(Zones.Around(Pool, 3.8, inner: 3), 5, 3, LanternReed(Citrine), Column(0.4, 0.3))
        .Scatter(ScreenBand(0, 0.14), 8, 2, Cluster(Mint, 4).Scaled(2), Cluster(Orchid).Scaled(1.7), Causeway(0.8, 1.8, 4))
        .Scatter(ScreenBand(0.9, 1.05), 4, 2, Outcrop(Mint), Cluster(Orchid, 4).Scaled(1.5))
        .Scatter(InView, 10, 2, Causeway(0.5, 0.8, 3), Causeway(0.42, 0.45, 4))
        .Scatter(InView, 18, 3, Cluster(Mint), Cluster(Mint, 2).Scaled(0.7), Cluster(Orchid, 2).Scaled(0.8))
        .Scatter(InView, 9, 3, LanternReed(Citrine), LanternReed(Citrine.Lighter(0.4f)))
        .Scatter(InView, 22, 3, Column(0.42, 0.1), Column(0.3, 0.2))
        .Scatter(InView, 34, 3, Sprout(Mint), Sprout(Orchid), Sprout(Citrine))
        .Scatter(Verges, 20, 3, Sprout(Mint), Sprout(Orchid), Nature.Pebble(Crust))
        .Scatter(Distance, 34, 3, Shard(Mint, 6, 1.1).Turned(10), Shard(Orchid, 4.5, 0.9).Turned(14), Column(1.6, 2.5));

    public static Ambience Ambience() => new(
        AmbienceSounds.CrystalFlats,
        Bursts:
        [
            new(Lightning.Strike(Mint), AmbienceSounds.DistantZap, Lode.WithY(5), OnScreen(0.8, 0.55).WithY(2.2f)),
            new(Effects.Fountain(Mint), AmbienceSounds.SteamVent, Pool + new Vector3(-1.2f, 0, -0.6f)),
        ],
        Flights:
        [
            new(Effects.Flyer(Outpost.Saucer(Citrine), Outpost.Saucer(Orchid)) + Effects.Trail(Mint).Scaled(1.5),
                AmbienceSounds.DistantWhoosh, OnScreen(1.4, 0.64).WithY(6), OnScreen(-0.4, 0.4).WithY(7), Seconds: 5),
        ]);

    private static Rig Floating(Shape shape, double height) =>
        Rig.Of(Pebbles).Waving((0, height - 2, 0), shape.At(0, height, 0), degrees: (3, 10, 3), swings: 1);

    private static Shape Pebbles => Rock(0.3, Basalt).At(0, 0, 0.6).Around(3);

    /// <summary>Shining cracks that run out from a point and stop short of the road.</summary>
    private static Shape Veins(Color color, Vector3 from, int count, int seed) => Many(count, vein =>
    {
        const int Steps = 6;
        var turn = Rotations.Euler(0, 360f * vein / count + seed * 25, 0);
        return Many(Steps, step => MathF.Abs(Edge(step + 1, 0).X) < 3 ? [] : Sliver(step)).Glowing();

        Shape Sliver(int step) => Decal(color, Flat(Edge(step, -1)), Flat(Edge(step, 1)), Flat(Edge(step + 1, 1)), Flat(Edge(step + 1, -1)))
            .Turned(-90);

        Vector3 Edge(int step, int side) => from + new Xyz(
            (Noise.Hash(seed, vein, step) - 0.5) * 1.1 + side * 0.16 * (1.05 - (double)step / Steps), 0, 1.6 + step * 0.85).Vector.Rotated(turn);

        static (double, double) Flat(Vector3 point) => (point.X, -point.Z);
    });
}
