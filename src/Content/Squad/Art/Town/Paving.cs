using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Ground surfaces. Each runs from x = 0 for a length, between two depths.</summary>
internal static class Paving
{
    public const double KerbHeight = 0.14;

    /// <summary>Where the pavement in front of the houses ends.</summary>
    public const double Kerb = 3.6;

    /// <summary>Where the road ends, behind the squad.</summary>
    public const double NearKerb = 15.9;

    /// <summary>A rectangle lying about the origin.</summary>
    public static Shape Patch(double width, double depth, Color color) => Plate(width, depth, color).Turned(-90);

    public static Shape Disc(double radius, Color color, int sides = 10) => Spot(radius, color, sides).Turned(-90);

    public static Shape Strip(double length, double from, double to, Color color) =>
        Patch(length, to - from, color).At(length / 2, 0, (from + to) / 2);

    /// <summary>Ground or water that reaches past the edges of every picture.</summary>
    public static Shape Plain(double from, double to, Color color) => Strip(600, from, to, color).At(-280, 0, 0);

    /// <summary>Stones or planks in staggered courses, no two of quite the same tone, on a darker bed.</summary>
    public static Shape Courses(double length, double from, double to, double width, int rows, Color color, double variety = 0.06)
    {
        var depth = (to - from) / rows;
        return Strip(length, from, to, color.Darker(0.13f)) + Many(rows, row => Many((int)(length / width), i =>
        {
            var tone = (float)((Noise.Hash(i, row, rows) - 0.5) * 2 * variety);
            return Patch(width - 0.07, depth - 0.08, tone > 0 ? color.Lighter(tone * 2) : color.Darker(-tone))
                .At((i + 0.5 + row % 2 * 0.5) * width, 0.01, from + (row + 0.5) * depth);
        }));
    }

    /// <summary>Raised flagstones behind a kerb.</summary>
    public static Shape Pavement(double length, double from, double to, Color flags, Color kerb) =>
    [
        Courses(length, from, to, 1.8, (int)((to - from) / 1.5), flags, 0.04).At(0, KerbHeight - 0.01, 0),
        Box(length, KerbHeight + 0.03, 0.3, kerb).Bottomless().At(length / 2, 0, (from + to) / 2).Row(2, (0, 0, to - from)),
    ];

    /// <summary>Flat things dropped at random all over the road, so many to each unit of its length.</summary>
    public static Shape Strewn(double length, double density, params Shape[] things) => Many((int)(length * density), i =>
        things[i % things.Length].Scaled(0.7 + 0.6 * Noise.Hash(i, 3)).Turned(0, 360 * Noise.Hash(i, 4))
            .At(i / density, 0.025, double.Lerp(Kerb + 0.5, NearKerb - 0.5, Noise.Hash(i, things.Length))));

    public static Shape Puddle(Color sky) => Group(
        Disc(0.6, sky, 8).Scaled(1.5, 1, 0.9),
        Disc(0.4, sky, 7).At(0.8, 0, 0.3),
        Patch(0.7, 0.08, sky.Lighter(0.5f)).At(-0.1, 0.005, 0)).Glowing(0.5);

    public static Shape Manhole(Color color) =>
        [Disc(0.6, color.Darker(0.2f)), Disc(0.48, color).At(0, 0.01, 0),
            Patch(0.6, 0.07, color.Darker(0.25f)).Row(3, (0, 0, 0.22)).At(0, 0.02, 0)];
}
