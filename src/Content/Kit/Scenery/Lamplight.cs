using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>Ground that keeps its colour around a lamp or a fire: hardly seen by day, a pool of light after sunset.</summary>
public static class Lamplight
{
    private const int Rings = 5;

    /// <summary>50 triangles, lying on the origin.</summary>
    public static Shape On(Color ground, double radius = 1.4) => Many(Rings, i =>
        Spot(radius * (1 - 0.16 * i), Color.Lerp(ground, Palette.Spark, 0.1f * i), 12).Glowing(0.12 + 0.15 * i)
            .Turned(-90).At(0, 0.01 + 0.005 * i, 0));
}
