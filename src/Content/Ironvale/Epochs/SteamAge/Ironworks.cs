using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>The materials and fittings that the things of the Steam Age have in common.</summary>
internal static class Ironworks
{
    public static Color Brass => Color.Hex(0xF5BE48);

    public static Color Copper => Color.Hex(0xE58F55);

    public static Color CastIron => Color.Hex(0x4C5168);

    public static Color Brick => Color.Hex(0xC98A68);

    public static Color Snow => Color.Hex(0xFAFCFF);

    public static Color Ember => Color.Hex(0xFFA630);

    public static Effect Steam => Effects.Plume(Color.White);

    public static Effect Soot => Effects.Plume(Color.Hex(0x9C98AC));

    /// <summary>A toothed wheel about the origin, facing forward.</summary>
    public static Shape Cog(double radius, Color color) =>
    [
        Prism(radius * 0.78, radius * 0.26, color, 8).Centered().Turned(90),
        Many(4, i => Box(radius * 0.32, radius * 2, radius * 0.22, color).Centered().Turned(0, 0, i * 45)),
        Spot(radius * 0.3, CastIron).At(0, 0, radius * 0.14).FrontAndBack(),
    ];

    /// <summary>A few odd bricks to lay on a wall of that size, standing on the origin and facing forward.</summary>
    public static Shape Brickwork(double width, double height) => Many((int)(height / 0.22), row =>
        Many((int)Math.Ceiling(width / 1.1), i =>
            Plate(0.34, 0.15, (row + i) % 2 == 0 ? Brick.Lighter(0.22f) : Brick.Darker(0.16f))
                .At(((i + Noise.Hash(row, i) * 0.7) / Math.Ceiling(width / 1.1) - 0.43) * (width - 0.2), 0.11 + row * 0.22, 0)));

    /// <summary>A smokestack with a flared brass cap.</summary>
    public static Shape Funnel(double radius, double height, int sides = 6) =>
    [
        Band(radius, height * 0.7, CastIron, sides),
        Prism(radius, height * 0.3, Brass, sides, taper: 1.7).Bottomless().At(0, height * 0.7, 0),
        Spot(radius * 1.25, Palette.Ink, sides).Turned(-90).At(0, height + 0.01, 0),
    ];

    /// <summary>A round pane in a brass rim, about the origin and facing forward.</summary>
    public static Shape Porthole(double radius, Color glass) =>
    [
        Prism(radius, radius * 0.8, Brass).Bottomless().Turned(90),
        Spot(radius * 0.68, glass).Glowing(0.8).At(0, 0, radius * 0.8 + 0.01),
    ];

    /// <summary>Fire behind bars, standing on the origin and facing forward.</summary>
    public static Shape Grate(double width, double height) =>
    [
        Decal(Palette.Flame, Arch(width, height)).Glowing(),
        Decal(Palette.Spark, Arch(width * 0.62, height * 0.66)).Glowing().At(0, 0, 0.01),
        Plate(width * 0.07, height, CastIron).Row(3, (width * 0.25, 0, 0)).At(0, height / 2, 0.02),
    ];
}
