namespace Varnok.Content;

// Bare ground worn flat where crowds walk: its edge bows outward in soft swells, and wear leaves it in patches of tone.
public sealed partial class Landscape
{
    /// <summary>How much further than its margin the edge of trodden ground may reach, by chance at each point of it.</summary>
    private const double Unevenness = 0.15;

    /// <summary>How far the middle of a side bows outward for each unit of its length, up to <see cref="MostBow"/>.</summary>
    private const float Bow = 0.06f;

    private const float MostBow = 0.6f;

    /// <summary>How far the edge swells outward on top of the bow, at most, in curves a few units long.</summary>
    private const float Swell = 0.5f;

    /// <summary>The area of trodden ground that holds one patch of wear.</summary>
    private const float PatchArea = 23;

    private const float TuftSpacing = 1;

    private readonly List<Rect> _troddenAreas = [];
    private readonly List<Shape> _trodden = [];

    /// <summary>The trodden ground as laid, in its place.</summary>
    internal IReadOnlyList<Shape> TroddenGround => _trodden;

    /// <summary>
    /// Bare ground worn flat over a rectangle in x and z, such as where a crowd walks, with nothing scattered on it. Its sides
    /// bow and swell outward and its corners round off, but it never comes nearer the rectangle than <paramref name="margin"/>.
    /// </summary>
    public Landscape Trodden(Color color, Rect area, double margin)
    {
        var clearing = Clearing.Round(area, (float)(margin + Unevenness));
        _levelled.Add(clearing);
        _taken.Add(clearing);
        var rim = Rim(area, margin);
        var surface = new Surface();
        surface.Fan([new Vector3(area.Center.X, 0, area.Center.Y), .. rim, rim[0]], color);
        _trodden.Add(surface.ToShape());
        // The tufts lie outside the rectangle and the wear within it, so that the two share a layer.
        var tufts = Tufts(area, rim);
        _troddenAreas.Add(area);
        return Lay(_trodden[^1]).Lay([Wear(area, color), tufts]);
    }

    /// <summary>Whether trodden ground covers the point, which is then hidden from sight.</summary>
    private bool IsTrodden(Vector3 point) => _troddenAreas.Exists(area => area.Contains(point.XZ));

    /// <summary>
    /// Tufts of the land round it along the edge, so that it frays into the grass, sand or snow rather than ending in a line.
    /// None where the edge lies on trodden ground laid before. They keep outside the rectangle, the larger the further the
    /// edge bows out.
    /// </summary>
    private Shape Tufts(Rect area, List<Vector3> rim)
    {
        List<Shape> tufts = [];
        var travelled = 0f;
        for (var i = 0; i < rim.Count; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Count]);
            var length = Vector3.Distance(from, to);
            for (; travelled < length; travelled += TuftSpacing)
            {
                var spot = Vector3.Lerp(from, to, travelled / length);
                var chance = Noise.Hash(seed, tufts.Count, 21);
                if (_troddenAreas.Exists(laid => Beyond(laid, spot) < 0.6f))
                    continue;

                var (land, radius) = (terrain.ColorAt(spot, seed), Math.Min(0.22 + 0.3 * chance, Beyond(area, spot) - 0.03));
                tufts.Add(Shapes.Spot(radius, chance < 0.5 ? land.Darker(0.04f) : land, 4).Turned(-90, chance * 90).At(spot));
            }

            travelled -= length;
        }

        return Shape.Join([.. tufts]);

        static float Beyond(Rect area, Vector3 spot) => Vector2.Distance(spot.XZ, Vector2.Clamp(spot.XZ, area.Min, area.Max));
    }

    /// <summary>
    /// The outline of a rectangle grown by the margin all round, its sides bowed and swelling outward between round corners.
    /// A side whose middle lies on trodden ground laid before is left straight, since that ground hides it.
    /// </summary>
    private List<Vector3> Rim(Rect area, double margin)
    {
        const int ArcSteps = 3;
        var (center, half) = (new Vector3(area.Center.X, 0, area.Center.Y), area.Size / 2);
        List<Vector3> rim = [];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Round each corner, then along the side to the next, which faces the way the corner's arc ends.
            var corner = center + new Vector3(half.X * (quarter < 2 ? 1 : -1), 0, half.Y * (quarter is 0 or 3 ? 1 : -1));
            var next = center + new Vector3(half.X * (quarter is 0 or 3 ? 1 : -1), 0, half.Y * (quarter < 2 ? -1 : 1));
            for (var step = 0; step <= ArcSteps; step++)
                rim.Add(corner + Outward(quarter + (double)step / ArcSteps) * Reach(corner, 0, 0));

            var (length, outward) = (Vector3.Distance(corner, next), Outward(quarter + 1));
            if (_troddenAreas.Exists(laid => laid.Contains(((corner + next) / 2 + outward * (float)margin).XZ)))
                continue;

            var steps = (int)MathF.Ceiling(length / 1.8f);
            for (var step = 1; step < steps; step++)
            {
                var along = (float)step / steps;
                var point = Vector3.Lerp(corner, next, along);
                rim.Add(point + outward * Reach(point, MathF.Sin(MathF.PI * along), length));
            }
        }

        return rim;

        // The bow and the swells fade out towards the corners, where the arcs keep to the margin.
        float Reach(Vector3 point, float bow, float length) => (float)(margin + Draw(0, Unevenness))
            + bow * (MathF.Min(Bow * length, MostBow) + Swell * Noise.Smooth(point.XZ / 3, seed + 5));

        // In quarter turns from forward towards the right, the way a blob's rim runs.
        static Vector3 Outward(double quarters)
        {
            var (sin, cos) = Math.SinCos(quarters * Math.PI / 2);
            return new Xyz(sin, 0, cos).Vector;
        }
    }

    /// <summary>Long patches a shade darker or lighter, strewn evenly within the rectangle, each turned its own way.</summary>
    private Shape Wear(Rect area, Color color)
    {
        var start = new Vector2(Noise.Hash(seed, _troddenAreas.Count), Noise.Hash(seed, _troddenAreas.Count, 1));
        return Shapes.Many((int)MathF.Ceiling(area.Width * area.Height / PatchArea), i =>
        {
            var (size, turn) = (Noise.Hash(seed, i, 2), Noise.Hash(seed, i, 3) * 180);
            var (radius, stretch) = (0.4f + 0.5f * size, 1.3f + 0.7f * size);
            var (chances, reach) = (start + EvenStep * i, new Vector2(radius * stretch));
            var spot = area.Min + reach + (area.Size - reach * 2) * new Vector2(chances.X % 1, chances.Y % 1);
            var tone = i % 3 == 2 ? Color.Lerp(color, terrain.ColorAt(new Vector3(spot.X, 0, spot.Y), seed), 0.5f)
                : color.Darker(0.06f + 0.05f * size);

            // Flattened after the jitter, which would otherwise tilt it up through whatever is laid over it.
            return Shapes.Spot(radius, tone, 5).Jittered(radius * 0.2, seed + i).Scaled(1, 1, 0).Turned(-90).Scaled(1, 1, stretch)
                .Turned(0, turn).At(spot.X, 0, spot.Y);
        });
    }
}
