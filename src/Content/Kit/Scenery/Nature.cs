using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Plants and stones for any landscape, standing on the origin. Each summary gives the cost in triangles.</summary>
public static class Nature
{
    /// <summary>9.</summary>
    public static Shape Grass(Color color) =>
        Many(3, i => Band(0.08, 0.3 + 0.07 * i, color.Lighter(0.08f * i), 3, taper: 0).Turned(20).At(0, 0, 0.06)
            .Turned(0, i * 125));

    /// <summary>11.</summary>
    public static Shape Flower(Color petals, Color stem) =>
    [
        Band(0.04, 0.3, stem, 3, taper: 0),
        Group(Spot(0.15, petals, 7), Spot(0.06, Palette.Gold, 5).At(0, 0, 0.01)).Glowing(0.35).Turned(-78).At(0, 0.3, 0),
    ];

    /// <summary>12.</summary>
    public static Shape Pebble(Color color) =>
        Band(0.24, 0.15, color, 4, taper: 0.65).Jittered(0.03) + Band(0.17, 0.06, color, 4, 0).At(0, 0.14, 0);

    /// <summary>26.</summary>
    public static Shape Mushroom(Color cap) =>
        [Band(0.09, 0.25, Palette.Bone, 4, 0.7), Dome(0.26, cap, 6).Bottomless().Scaled(1, 0.7, 1).At(0, 0.22, 0)];

    /// <summary>8: an arching leaf that reaches forward from the origin.</summary>
    public static Shape Frond(double length, double width, Color color)
    {
        var surface = new Surface();
        Vector3 rib = new Xyz(0, length * 0.3, length * 0.55), edge = new Xyz(width / 2, length * 0.2, length * 0.5);
        surface.Triangle(Vector3.Zero, rib, edge, color.Darker(0.1f));
        surface.Triangle(rib, new Xyz(0, length * 0.1, length), edge, color.Lighter(0.06f));

        // A little glow stands for the light that shines through a leaf.
        return surface.ToShape().Mirrored().TwoSided().Glowing(0.2);
    }

    /// <summary>8 for each frond.</summary>
    public static Shape Fern(Color color, int fronds = 8) =>
        Many(fronds, i => Frond(1.25 - i % 2 * 0.25, 0.55, color.Lighter(i % 2 * 0.12f))
            .Turned(-10 - i % 2 * 24, 360.0 * i / fronds));

    /// <summary>55.</summary>
    public static Shape Bush(Color color, int seed = 0) =>
        [Rock(0.62, color, seed), Rock(0.44, color.Lighter(0.1f), seed + 1, 5).At(0.58, 0, 0.15)];

    /// <summary>100, about 3.6 tall.</summary>
    public static Shape Tree(Color leaves, Color bark, int seed = 0) =>
    [
        Band(0.3, 2, bark, 5, taper: 0.55).At(0, -0.2, 0),
        Foliage(1.25, leaves, seed, 7, 4).At(0, 2.5, 0),
        Foliage(0.8, leaves.Lighter(0.1f), seed + 1, 6, 3).At(0.85, 1.95, 0.3),
        Foliage(0.7, leaves.Darker(0.08f), seed + 2, 6, 3).At(-0.75, 1.9, -0.4),
    ];

    /// <summary>38, about 3.8 tall; <paramref name="tips"/> colours the upper tier, for snow or new growth.</summary>
    public static Shape Pine(Color needles, Color bark, Color? tips = null) =>
    [
        Band(0.22, 1.1, bark, 4).At(0, -0.2, 0),
        Cone(1.2, 1.7, needles.Darker(0.1f)).At(0, 0.7, 0),
        Cone(0.95, 1.5, needles).Turned(0, 30).At(0, 1.55, 0),
        Cone(0.65, 1.4, tips ?? needles.Lighter(0.1f)).At(0, 2.4, 0),
    ];

    /// <summary>116: a leaning trunk under a crown of fronds, for palms and tree ferns.</summary>
    public static Shape Palm(Color leaves, Color bark, double height = 3) =>
    [
        Tube(bark, 5, ((0, -0.2, 0), 0.27), ((0.08, height * 0.5, 0), 0.18), ((0.4, height, 0), 0.16)).Mottled(0.1),
        Group(Frond(1.75, 0.75, leaves).Turned(6).Around(7), Frond(1.2, 0.6, leaves.Lighter(0.16f)).Turned(-26, 20).Around(4))
            .At(0.4, height, 0),
    ];

    /// <summary>18, about 5 tall: a tree for the far distance.</summary>
    public static Shape DistantTree(Color leaves, bool pointed = false) =>
        pointed
            ? [Band(1.7, 3.6, leaves, 6, 0).At(0, -0.3, 0), Band(1.25, 3.2, leaves.Lighter(0.08f), 6, 0).At(0, 1.8, 0)]
            : Lathe(leaves, 5, (1.3, -0.4), (2, 1.8), (1.3, 3.7), (0, 4.3)).Bottomless().Jittered(0.25).Mottled();

    /// <summary>A lumpy ball of leaves about the origin.</summary>
    public static Shape Foliage(double radius, Color color, int seed = 0, int sides = 6, int bands = 4) =>
        Ball(radius, color, sides, bands).Jittered(radius * 0.12, seed).Scaled(1, 0.85, 1).Shaded(0.16).Mottled(0.04);
}
