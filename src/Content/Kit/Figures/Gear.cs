using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Something a <see cref="Figure"/> wears, as shapes on its parts.</summary>
public sealed record Gear
{
    /// <summary>About the middle of the head, a box 0.8 wide, 0.68 high and 0.72 deep. The brows reach 0.17 up.</summary>
    public Shape Head { get; init; } = [];

    /// <summary>From the hips. The body is 0.37 in radius, 0.8 of that in depth, with shoulders 0.47 up.</summary>
    public Shape Body { get; init; } = [];

    /// <summary>From the right shoulder, mirrored for the left. The hand is at (0.18, -0.43, 0).</summary>
    public Shape Arms { get; init; } = [];

    /// <summary>From the ground under the right foot, mirrored for the left. The hip is 0.5 up.</summary>
    public Shape Legs { get; init; } = [];

    public static Gear operator +(Gear a, Gear b) =>
        new() { Head = a.Head + b.Head, Body = a.Body + b.Body, Arms = a.Arms + b.Arms, Legs = a.Legs + b.Legs };

    /// <summary>Covers the crown and the back of the head.</summary>
    public static Gear Hair(Color color) => new()
    {
        Head = Crown(color, (1, 0.18), (0.98, 0.3), (0.62, 0.43)) + Nape(color).Head,
    };

    /// <summary>Only the back of the head, for hair or mail that shows under a helmet.</summary>
    public static Gear Nape(Color color) => new()
    {
        Head = Extrude(color, 0.42, (-0.42, 0), (-0.42, 0.25), (-0.28, 0.39), (0.28, 0.39), (0.42, 0.25), (0.42, 0)).Turned(-90)
            .At(0, -0.02, 0),
    };

    public static Gear Beard(Color color, double length = 0.3) => new()
    {
        Head = Extrude(color, 0.26, (-0.42, -0.06), (-0.2, -0.24), (0.2, -0.24), (0.42, -0.06), (0.33, -0.38), (0, -0.3 - length),
            (-0.33, -0.38))
            .At(0, 0, 0.28),
    };

    public static Gear Moustache(Color color) =>
        new() { Head = Limb((0, -0.16, 0.39), (0.34, -0.12, 0.42), 0.08, 0, color, 3).Mirrored() };

    /// <summary>A round cap down to the brows, to build hats and helmets on. Its top is 0.6 up.</summary>
    public static Gear Helmet(Color color) => new() { Head = Crown(color, (1.04, 0.17), (1, 0.36), (0.62, 0.54), (0, 0.6)) };

    public static Gear Belt(Color color, Color buckle) => new()
    {
        Body = [Band(0.39, 0.12, color).Scaled(1, 1, 0.8).At(0, 0.06, 0), Plate(0.16, 0.15, buckle).At(0, 0.12, 0.3)],
    };

    public static Gear Cape(Color color) => new()
    {
        Body = Extrude(color, 0.05, (-0.3, 0), (0.3, 0), (0.46, -0.74), (0, -0.82), (-0.46, -0.74)).Turned(18).At(0, 0.56, -0.27),
    };

    public static Gear ShoulderPads(Color color) => new() { Arms = Dome(0.22, color, 5).Turned(0, 0, -28).At(0.03, -0.05, 0) };

    /// <summary>A solid that follows the outline of the head, as levels from the bottom up; a scale of 1 just clears it.</summary>
    public static Shape Crown(Color color, params (double Scale, double Y)[] levels)
    {
        Vector3[] half = [new(0.29f, 0, 0.4f), new(0.44f, 0, 0.25f), new(0.44f, 0, -0.25f), new(0.29f, 0, -0.4f)];
        Vector3[] outline = [.. half, .. half.Select(corner => -corner)];
        return Loft(color, Array.ConvertAll(levels, level =>
            Array.ConvertAll(outline, corner => (corner * (float)level.Scale).WithY((float)level.Y))));
    }
}
