namespace Varnok.Content;

/// <summary>The colours of a pond or a brook, from its edge inward.</summary>
public sealed record Water(Color Bank, Color Shallows, Color Deep)
{
    public static Water Fresh { get; } = new(Color.Hex(0xE3D29A), Color.Hex(0x6FE0DC), Color.Hex(0x35B4DC));
}

// Paths, patches and water: flat shapes laid on level ground, each a hair above the one before.
public sealed partial class Landscape
{
    /// <summary>A height above every path, patch and pond, for flat things of one's own.</summary>
    public const double AboveOverlays = 0.08;

    private const float LayerGap = 0.003f;
    private const int VergeLayers = 4;
    private const int Layers = 16;

    private int _layer = VergeLayers;
    private int _verges;

    /// <summary>Every flat shape laid on the ground, in its place.</summary>
    internal IReadOnlyList<Shape> Overlays => _overlays;

    /// <summary>A worn track that winds through the points: a faded verge, the trodden middle and some scuffs.</summary>
    public Landscape Path(Color color, double width, params Xyz[] points)
    {
        var course = Course(points, width / 2);
        LayVerge(Ribbon(course, width * 1.25, color), color);
        Lay(Ribbon(course, width, color));
        Lay(Ribbon(course, width * 0.5, color.Lighter(0.1f)));
        return Lay(Shapes.Many(course.Length, i => Blob(Draw(0.1, 0.3), color.Darker(Draw(0.05, 0.13)), 5)
            .At(Beside(course[i], width * 0.42))));
    }

    /// <summary>An uneven round of another colour: bare earth, a snowdrift, fallen leaves.</summary>
    public Landscape Patch(Color color, Xyz at, double radius)
    {
        _levelled.Add(new Clearing(at.Vector.XZ, at.Vector.XZ, (float)radius));
        LayVerge(Blob(radius * 1.15, color).At(at), color);
        return Lay(Blob(radius, color).At(at));
    }

    public Landscape Pond(Water water, Xyz at, double radius)
    {
        var bend = Draw(0, Math.Tau);
        return Flood(water, (margin, color) => Blob(radius + margin, color, 22, wobble: 0.025).Warped(Lobed).At(at), radius * 0.3)
            .Ripples(water, (int)(radius * 2.5), _ => Beside(at, radius * 0.45))
            .KeepClear(at, at, radius + 0.3);

        Vector3 Lobed(Vector3 point)
        {
            var angle = MathF.Atan2(point.X, point.Z);
            return point * (0.96f + 0.1f * MathF.Sin(2 * angle + bend) + 0.09f * MathF.Sin(3 * angle));
        }
    }

    public Landscape Brook(Water water, double width, params Xyz[] points)
    {
        var course = Course(points, width / 2 + 0.2);
        return Flood(water, (margin, color) => Ribbon(course, width + margin * 2, color, wobble: 0.07), width * 0.22)
            .Ripples(water, course.Length / 2, i => Beside(course[i * 2], width * 0.25));
    }

    /// <summary>Any flat shape, already in its place, on top of what has been laid so far.</summary>
    public Landscape Lay(Shape flat)
    {
        // The gaps shrink as layers pile up, so that the pile stays under the soles of those who walk on it.
        _layer++;
        _overlays.Add(flat.At(0, LayerGap * Math.Min(_layer, Layers) + LayerGap / 4 * Math.Max(_layer - Layers, 0), 0));
        return this;
    }

    /// <summary>The faded edge of a path or a patch. It goes under them all, so that it never cuts across another.</summary>
    private void LayVerge(Shape flat, Color color) =>
        _overlays.Add(flat.Painted(Color.Lerp(color, terrain.Tones[^1], 0.55f)).At(0, LayerGap * (1 + _verges++ % VergeLayers), 0));

    private Landscape Flood(Water water, Func<double, Color, Shape> outline, double shelf) =>
        Lay(outline(0.45, water.Bank))
            .Lay(outline(0.1, water.Shallows.Lighter(0.7f)))
            .Lay(outline(-0.05, water.Shallows).Glowing(0.3))
            .Lay(outline(-shelf, water.Deep).Glowing(0.3));

    private Landscape Ripples(Water water, int count, Func<int, Vector3> spot) =>
        Lay(Shapes.Many(count, i => Blob(Draw(0.2, 0.4), water.Shallows.Lighter(0.6f), 4).Scaled(1.2, 1, 0.2).Glowing(0.5)
            .At(spot(i))));

    private Vector3 Beside(Vector3 point, double reach) => point + new Vector3(Draw(-reach, reach), 0, Draw(-reach, reach));

    private Shape Blob(double radius, Color color, int sides = 14, double wobble = 0.12)
    {
        var rim = Array.ConvertAll(Shapes.Circle(radius, 0, sides), corner => corner * Draw(1 - wobble, 1 + wobble));
        var surface = new Surface();
        surface.Fan([Vector3.Zero, .. rim, rim[0]], color);
        return surface.ToShape();
    }

    private Shape Ribbon(Vector3[] course, double width, Color color, double wobble = 0.14)
    {
        var surface = new Surface();
        (Vector3 Left, Vector3 Right) last = default;
        for (var i = 0; i < course.Length; i++)
        {
            var heading = (course[Math.Min(i + 1, course.Length - 1)] - course[Math.Max(i - 1, 0)]).Normalized();
            var side = Vector3.Cross(Vector3.Up, heading) * (float)width / (i == 0 || i == course.Length - 1 ? 5 : 2);
            var edge = (Left: course[i] - side * Draw(1 - wobble, 1 + wobble), Right: course[i]
                + side * Draw(1 - wobble, 1 + wobble));
            if (i > 0)
                surface.Fan([last.Left, edge.Left, edge.Right, last.Right], color);
            last = edge;
        }

        return surface.ToShape();
    }

    /// <summary>A smooth line through the points in steps of about a unit, kept clear to the radius.</summary>
    private Vector3[] Course(Xyz[] points, double radius)
    {
        List<Vector3> course = [];
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            var leave = from + (to - points[Math.Max(i - 1, 0)]) / 6;
            var arrive = to - (points[Math.Min(i + 2, points.Length - 1)] - from) / 6;
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 1.1f);
            for (var step = 0; step < steps; step++)
            {
                var (t, rest) = ((float)step / steps, 1 - (float)step / steps);
                course.Add(rest * rest * rest * from + 3 * rest * t * (rest * leave + t * arrive) + t * t * t * to);
            }
        }

        course.Add(points[^1]);
        for (var i = 0; i < course.Count - 1; i += 2)
            KeepClear(course[i], course[Math.Min(i + 2, course.Count - 1)], radius);
        return [.. course];
    }
}
