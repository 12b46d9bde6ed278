namespace Varnok.Content;

/// <summary>A region to scatter over: it turns two chances, each from 0 to 1, into a point on the ground.</summary>
public delegate Vector3 Zone(float u, float v);

/// <summary>The usual regions.</summary>
public static class Zones
{
    /// <summary>A disc, or with an inner radius a ring such as a shore.</summary>
    public static Zone Around(Xyz center, double radius, double inner = 0) => (u, v) =>
        center + Vector3.Forward.Rotated(Rotations.Euler(0, u * 360, 0)) * (float)double.Lerp(inner, radius, Math.Sqrt(v));

    public static Zone Between(Xyz corner, Xyz opposite) => (u, v) => corner + (opposite.Vector - corner) * new Vector3(u, 0, v);
}

// Props in clusters, with varied size and turn.
public sealed partial class Landscape
{
    /// <summary>Props up to this height, such as grass, may grow under the others and underfoot.</summary>
    public const float SmallProp = 0.6f;

    private const int Attempts = 14;

    // Steps of this size around the unit square cover it evenly, where pure chance leaves bald spots and heaps.
    private static readonly Vector2 EvenStep = new(0.7548777f, 0.5698403f);

    private int _scatters;


    /// <summary>
    /// Clusters of up to <paramref name="each"/> props, the first of a cluster the largest. A prop that finds no free spot
    /// is left out.
    /// </summary>
    public Landscape Scatter(Zone zone, int clusters, int each, params Shape[] variants)
    {
        var sizes = Array.ConvertAll(variants, variant => variant.Bounds);
        var reaches = Array.ConvertAll(variants, variant => variant.Points.Max(point => point.XZ.Length()));

        // Each call draws from a stretch of its own, so that changing one does not reshuffle all that follow.
        _draws = ++_scatters << 16;
        var (start, steps) = (new Vector2(Draw(), Draw()), 0);
        for (var cluster = 0; cluster < clusters; cluster++)
        {
            Vector3? center = null;
            for (var i = 0; i < each && (i == 0 || center is not null); i++)
            {
                var pick = (int)Draw(0, variants.Length);
                var scale = i == 0 ? Draw(1, 1.25) : Draw(0.6, 1);
                var (radius, height) = (MathF.Max(sizes[pick].Extents.X, sizes[pick].Extents.Z) * scale, sizes[pick].Max.Y * scale);
                var around = Zones.Around(center ?? default, radius * 2.2 + 0.4, radius);
                var reach = reaches[pick] * scale;
                if (FindRoom(center is null ? NextInZone : () => around(Draw(), Draw()), radius, reach, height) is not { } spot)
                    continue;

                center ??= spot;
                _props.Add((variants[pick].Scaled(scale).Turned(0, Draw(0, 360)), spot));
                if (height > SmallProp)
                    _taken.Add(new Clearing(spot.XZ, spot.XZ, radius * 0.55f));
            }
        }

        return this;

        Vector3 NextInZone()
        {
            var chances = start + EvenStep * steps++;
            return zone(chances.X % 1, chances.Y % 1);
        }
    }

    /// <param name="reach">How far from its spot the prop reaches, whichever way it is turned.</param>
    private Vector3? FindRoom(Func<Vector3> candidate, float radius, float reach, float height)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var spot = candidate();
            if (!BlocksView(spot.WithY(height), radius) && _taken.TrueForAll(taken => taken.DistanceTo(spot.XZ) > (taken.Whole ? reach : radius * 0.5f)))
                return spot;
        }

        return null;
    }
}
