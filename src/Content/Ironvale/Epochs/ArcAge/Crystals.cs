using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>What grows on the flats: crystal, and the six-sided stone it breaks through.</summary>
internal static class Crystals
{
    public static Color Mint => Color.Hex(0x3CF0C4);

    public static Color Orchid => Color.Hex(0xF57BEB);

    public static Color Citrine => Color.Hex(0xFFCE45);

    public static Color Basalt => Color.Hex(0x7C69B8);

    public static Color Crust => Color.Hex(0xC3AEE2);

    public static Color Lichen => Color.Hex(0x58C4B4);

    /// <summary>15 triangles, each facet its own shade, as the glow would otherwise flatten it.</summary>
    public static Shape Shard(Color color, double height, double radius) => Group(
            Band(radius * 0.7, height * 0.74 + 0.15, color, 5, taper: 1 / 0.7).At(0, -0.15, 0).Mottled(0.24),
            Band(radius, height * 0.26, color.Lighter(0.45f), 5, taper: 0).At(0, height * 0.74, 0).Mottled(0.25))
        .Glowing(0.8);

    /// <summary>A tall shard with smaller ones leaning away from it, about 1.6 tall.</summary>
    public static Shape Cluster(Color color, int shards = 3) => Shard(color, 1.6, 0.32).Turned(7) + Many(shards, i =>
        Shard(color, 0.7 + 0.5 * Noise.Hash(i, shards), 0.22).Turned(28 + 14 * Noise.Hash(i)).At(0, 0, 0.22)
            .Turned(0, 40 + 360.0 * i / shards));

    /// <summary>9 triangles.</summary>
    public static Shape Sprout(Color color) =>
        Many(3, i => Band(0.12, 0.52 - 0.12 * i, color, 3, taper: 0).Turned(20).At(0, 0, 0.08).Turned(0, i * 120)).Mottled(0.2)
            .Glowing(0.7);

    /// <summary>A stalk that bows under a shining bulb.</summary>
    public static Shape LanternReed(Color color) =>
    [
        Tube(Color.Hex(0x2FA89C), 3, ((0, 0, 0), 0.09), ((0, 0.8, 0.05), 0.06), ((0, 1.15, 0.35), 0.04)),
        Ball(0.2, color, 5, 3).Glowing().At(0, 1.05, 0.45),
    ];

    public static Shape Column(double radius, double height) =>
        Prism(radius, height + 0.3, Basalt).Bottomless().Mottled().At(0, -0.3, 0)
            .Topped(Crust.Darker((float)Noise.Hash((int)(height * 50)) * 0.12f));

    /// <summary>A honeycomb of columns that steps down from the middle one.</summary>
    public static Shape Causeway(double radius, double height, int around = 6) => Column(radius, height) + Many(around, i =>
        Column(radius, height * (0.25 + 0.55 * Noise.Hash(i, around))).At(0, 0, radius * 1.78).Turned(0, i * 60));

    /// <summary>A crag that hangs in the air, its top at the origin.</summary>
    public static Shape Isle(Color color) =>
    [
        Lathe(Basalt, 6, (0, -2.1), (0.85, -1.1), (1.3, -0.2), (1.2, 0)).Mottled(0.14).Topped(Lichen).Jittered(0.1).Glowing(0.3),
        Gem(0.3, 0.9, color, 5).Mottled(0.25).Glowing(0.8).At(0, -2.6, 0),
        Cluster(color, 4),
    ];
}
