using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Walls and what is fixed to them. Walls reach back from z = 0, and everything else comes forward from there.</summary>
internal static class Facade
{
    public const double Storey = 2.6;
    public const double Depth = 6;

    private const double BalconyDepth = 1.6;

    public static Shape Block(double width, double height, double depth, Color color) =>
        Box(width, height, depth, color).Bottomless().At(0, 0, -depth / 2);

    public static Shape Ledge(double width, double height, double depth, Color color) =>
        Block(width, height, depth, color).At(0, 0, depth);

    /// <summary>A flat-topped block with a plinth, and a string course under each floor.</summary>
    public static Shape Walls(double width, int storeys, Color wall, Color trim, double depth = Depth) =>
    [
        Block(width, storeys * Storey, depth, wall).Topped(Color.Lerp(wall, Palette.Stone, 0.6f).Darker(0.12f)),
        Block(width + 0.06, 0.55, depth, wall.Darker(0.2f)).At(0, 0, 0.03),
        Many(storeys, i => Block(width + 0.24, 0.2, depth + 0.24, trim).At(0, (i + 1) * Storey - 0.22, 0.12)),
    ];

    /// <summary>Stones laid alternately long and short up both corners.</summary>
    public static Shape Quoins(double width, double height, Color color) =>
        Many((int)(height / 0.52), i =>
            Plate(0.7 - i % 2 * 0.3, 0.42, color).At(width / 2 - 0.35 + i % 2 * 0.15, 0.26 + i * 0.52, 0.035))
            .Mirrored();

    /// <summary>Patches of brick showing here and there on a wall.</summary>
    public static Shape Bricks(double width, double height, Color wall, int patches = 12) => Many(patches, i =>
        Plate(0.46, 0.18, i % 3 == 0 ? wall.Lighter(0.2f) : wall.Darker(0.1f)).Row(2, (0.26, 0.23, 0))
            .At((Noise.Hash(i, 1) - 0.5) * (width - 1), 0.8 + (height - 1.4) * i / patches, 0.015));

    /// <summary>Every other board of a clapboard wall.</summary>
    public static Shape Boards(double width, double height, Color wall) =>
        Many((int)(height / 0.65), i => Plate(width, 0.3, wall.Darker(0.09f)).At(0, 0.4 + i * 0.65, 0.015));

    /// <summary>Runs from left to right about the origin. It is knee high, to hide little of whoever is behind.</summary>
    public static Shape Railing(double length, Color color, double gap = 0.45, double thickness = 0.07) =>
    [
        Box(length + 0.1, 0.09, thickness + 0.06, color).Bottomless().At(0, 0.55, 0),
        Band(thickness * 0.75, 0.56, color, 3).Row((int)(length / gap) + 1, (length / (int)(length / gap), 0, 0)),
    ];

    /// <summary>Its floor is at the origin's height.</summary>
    public static Shape Balcony(double width, Color floor, Color rail, double thickness = 0.07) =>
    [
        Ledge(width, 0.22, BalconyDepth, floor).At(0, -0.22, 0),
        Profile(floor.Darker(0.15f), 0.2, (0, -0.2), (1.1, -0.2), (0, -0.9)).At(width / 2 - 0.25, 0, 0).Mirrored(),
        Railing(width - 0.2, rail, thickness: thickness).At(0, 0, BalconyDepth - 0.1),
        Railing(BalconyDepth - 0.2, rail, 0.7, thickness).Turned(0, 90).At(width / 2 - 0.1, 0, BalconyDepth / 2).Mirrored(),
    ];

    /// <summary>Striped canvas with a scalloped edge, hung from the origin.</summary>
    public static Shape Awning(double width, Color stripe, double reach = 1.2)
    {
        var count = (int)(width / 0.9) * 2 + 1;
        var half = width / count / 2;
        var edge = Vector3.Forward.Rotated(Rotations.Euler(24, 0, 0)) * (float)reach;
        return Many(count, i => Strip(i % 2 == 0 ? stripe : Palette.Card).At((2 * i + 1) * half - width / 2, 0, 0));

        Shape Strip(Color color) =>
        [
            Plate(half * 2, reach, color).At(0, -reach / 2, 0).TwoSided().Turned(-66),
            Decal(color, (-half, 0), (half, 0), (half, -0.16), (0, -0.28), (-half, -0.16)).At(edge),
        ];
    }

    public static Shape FlowerBox(Color blooms) =>
    [
        Ledge(1.15, 0.24, 0.36, Palette.Wood).Topped(Color.Hex(0x3FA34D)).At(0, -0.3, 0),
        Many(4, i => Band(0.19, 0.26, i % 2 == 0 ? blooms : blooms.Lighter(0.5f), 4, 0).Turned(0, i * 30)
            .At(i * 0.27 - 0.4, -0.08, 0.24)),
    ];

    /// <summary>A sagging line of pennants about the origin.</summary>
    public static Shape Bunting(double width, params Color[] colors)
    {
        var count = (int)(width / 0.42);
        return Many(count, i =>
        {
            var along = 2.0 * (i + 0.5) / count - 1;
            return Decal(colors[i % colors.Length], (-0.19, 0), (0.19, 0), (0, -0.42)).Glowing(0.3).Turned(0, 0, along * 20)
                .At(along * width / 2, (along * along - 1) * width * 0.09, 0);
        });
    }

    public static Shape Flag(Color cloth, double height = 2.2) =>
    [
        Band(0.05, height, Palette.Steel, 4),
        Decal(cloth, (0, 0), (0.6, -0.1), (1.2, -0.02), (0.9, -0.38), (1.2, -0.72), (0.6, -0.78), (0, -0.68)).TwoSided()
            .At(0, height, 0),
    ];
}
