using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Oversized weapons to hold as they are or to build on, each with its grip on the origin.</summary>
public static class Arms
{
    /// <summary>Points up.</summary>
    public static Shape Sword(Color blade, Color hilt, double length = 1.1) =>
    [
        Lathe(blade, 4, (0.12, 0.18), (0.15, length * 0.82), (0, length)).Turned(0, 45).Scaled(0.5, 1, 1),
        Box(0.14, 0.1, 0.48, hilt).At(0, 0.13, 0),
    ];

    /// <summary>Points up.</summary>
    public static Shape Spear(Color head, Color shaft, double length = 1.6) =>
        [Limb((0, -0.45, 0), (0, length - 0.45, 0), 0.055, 0.055, shaft, 3), Gem(0.17, 0.5, head).At(0, length - 0.5, 0)];

    /// <summary>Upright, shooting forward.</summary>
    public static Shape Bow(Color wood, Color cord) =>
    [
        Tube(wood, 3, ((0, -0.72, -0.3), 0.04), ((0, -0.4, -0.04), 0.075), ((0, 0, 0.04), 0.09), ((0, 0.4, -0.04), 0.075),
            ((0, 0.72, -0.3), 0.04)),
        Band(0.022, 1.4, cord, 3).At(0, -0.7, -0.29),
    ];

    /// <summary>Shoots forward from (0, 0.14, length).</summary>
    public static Shape LongGun(Color barrel, Color stock, double length = 1.15) =>
    [
        Profile(stock, 0.15, (-0.4, -0.1), (0, 0), (0.6, 0.02), (0.6, 0.13), (-0.4, 0.15)),
        Limb((0, 0.14, 0.05), (0, 0.14, length), 0.085, 0.085, barrel, 5),
    ];

    /// <summary>Faces forward, just clear of the fist.</summary>
    public static Shape RoundShield(Color face, Color rim, double radius = 0.42) =>
        Group(Prism(radius, 0.07, rim, 8), Band(radius * 0.8, 0.08, face, 8, taper: 0).At(0, 0.07, 0)).Turned(90).At(0, 0, 0.12);

    /// <summary>About the origin, flying forward.</summary>
    public static Shape Arrow(Color head, Color flights) => Group(
            Band(0.04, 0.8, Palette.Wood, 3),
            Gem(0.11, 0.3, head, 3).At(0, 0.7, 0),
            Decal(flights, (0, 0.1), (0.15, -0.05), (0, 0.35)).TwoSided().Around(3))
        .Centered().Scaled(1.5, 1.2, 1.5).Turned(90);
}
