using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Expressions, drawn flat about the middle of a figure's face.</summary>
public static class Faces
{
    private static readonly Color Mouth = Color.Hex(0x7A2B2B);

    /// <summary>Level brows and a lopsided smile.</summary>
    public static Shape Keen(Color brows) =>
        [Eyes(brows, 8), Decal(Mouth, (-0.09, -0.18), (0.12, -0.165), (0.06, -0.225), (-0.04, -0.225))];

    /// <summary>A scowl and bared teeth.</summary>
    public static Shape Fierce(Color brows) =>
        [Eyes(brows, 22), Plate(0.28, 0.08, Mouth).At(0, -0.195, 0), Plate(0.22, 0.04, Color.White).At(0, -0.18, 0.004)];

    /// <summary>Raised brows, red cheeks and a grin.</summary>
    public static Shape Merry(Color brows) =>
    [
        Eyes(brows, -10),
        Decal(Mouth, (-0.13, -0.155), (0.13, -0.155), (0.07, -0.235), (-0.07, -0.235)),
        Spot(0.055, Color.Hex(0xFF9484), 5).At(0.22, -0.14, 0).Mirrored(),
    ];

    /// <summary>One eye about the origin, for beasts as well.</summary>
    public static Shape Eye(double radius) =>
    [
        Spot(radius, Color.White).Scaled(0.95, 1.2, 1).Glowing(0.5),
        Spot(radius * 0.62, Palette.Ink).Scaled(0.95, 1.3, 1).At(-radius * 0.15, 0, 0.005),
    ];

    private static Shape Eyes(Color brows, double frown) =>
        Group(Eye(0.1).At(0.16, 0.01, 0), Plate(0.22, 0.06, brows).Turned(0, 0, frown).At(0.16, 0.125, 0.012)).Mirrored();
}
