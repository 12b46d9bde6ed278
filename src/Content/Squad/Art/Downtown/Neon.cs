using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Lights to lay on a wall, running from left to right about the origin.</summary>
internal static class Neon
{
    public static Shape Tube(double length, Color color) =>
        Group(Plate(length, 0.18, color), Plate(length, 0.06, color.Lighter(0.7f)).At(0, 0, 0.01)).Glowing();

    public static Shape Bulbs(double length) => Spot(0.09, Palette.Spark, 4).Glowing().Row((int)(length / 0.3), (0.3, 0, 0));
}
