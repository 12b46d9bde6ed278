using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>
/// A glyph as each pixel's distance from its edge: 0.5 on the edge and more inside. One small picture then gives sharp text
/// at every size, and an outline of any width up to <see cref="Reach"/>.
/// </summary>
internal sealed class GlyphField
{
    public const float PixelsPerEm = 64;

    /// <summary>The greatest distance that is stored, in ems.</summary>
    public const float Reach = ReachInPixels / PixelsPerEm;

    private const int ReachInPixels = 15;
    private const int StepsOfACurve = 6;

    private readonly int _width;
    private readonly int _height;
    private readonly float[] _squaredDistances;
    private readonly bool[] _inside;

    public GlyphField(SKPath outline)
    {
        var ink = outline.Bounds;
        var corner = new Vector2(ink.Left, -ink.Bottom) - new Vector2(ReachInPixels);
        (_width, _height) = ((int)ink.Width + 2 * ReachInPixels + 1, (int)ink.Height + 2 * ReachInPixels + 1);
        Area = new Rect(corner / PixelsPerEm, new Vector2(_width, _height) / PixelsPerEm);
        _inside = new bool[_width * _height];
        _squaredDistances = new float[_width * _height];
        Array.Fill(_squaredDistances, ReachInPixels * ReachInPixels);

        // Strokes of a glyph may overlap, and an edge inside it would show as a seam.
        using var merged = outline.Simplify();
        Trace(merged ?? outline, corner + new Vector2(0.5f));
    }

    /// <summary>What the picture covers, in ems from the pen.</summary>
    public Rect Area { get; }

    public Bitmap ToBitmap() => Bitmap.OfCover(_width, _height, (x, y) =>
        0.5f + MathF.Sqrt(_squaredDistances[y * _width + x]) / (_inside[y * _width + x] ? 2 : -2) / ReachInPixels);

    private void Trace(SKPath path, Vector2 firstPixel)
    {
        using var steps = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        var (start, pen) = (Vector2.Zero, Vector2.Zero);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // The font file holds lines and quadratic curves, but whatever a path can hold is traced, so that the field does not
            // depend on where an outline came from.
            switch (verb)
            {
                case SKPathVerb.Move:
                    start = pen = At(0);
                    break;
                case SKPathVerb.Line:
                    AddEdge(pen, pen = At(1));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic:
                    AddCurve(verb, verb == SKPathVerb.Conic ? steps.ConicWeight() : 1);
                    break;
                case SKPathVerb.Close when pen != start:
                    AddEdge(pen, pen = start);
                    break;
            }
        }

        Vector2 At(int index) => new Vector2(points[index].X, -points[index].Y) - firstPixel;

        void AddCurve(SKPathVerb verb, float weight)
        {
            for (var step = 1; step <= StepsOfACurve; step++)
            {
                var t = (float)step / StepsOfACurve;
                AddEdge(pen, pen = verb switch
                {
                    SKPathVerb.Quad => OnQuad(At(0), At(1), At(2), t),
                    SKPathVerb.Conic => OnConic(At(0), At(1), At(2), weight, t),
                    _ => OnCubic(At(0), At(1), At(2), At(3), t),
                });
            }
        }
    }

    private static Vector2 OnQuad(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);

    private static Vector2 OnConic(Vector2 from, Vector2 control, Vector2 to, float weight, float t)
    {
        var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (a * from + b * control + c * to) / (a + b + c);
    }

    private static Vector2 OnCubic(Vector2 from, Vector2 control, Vector2 secondControl, Vector2 to, float t)
    {
        var u = 1 - t;
        return u * u * u * from + 3 * u * u * t * control + 3 * u * t * t * secondControl + t * t * t * to;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddEdge(Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var perLength = edge / MathF.Max(edge.LengthSquared(), 1e-12f);
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(ReachInPixels), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(ReachInPixels), new Vector2(_width - 1, _height - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                var squared = (offset - edge * float.ClampNative(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                _squaredDistances[y * _width + x] = float.MinNative(_squaredDistances[y * _width + x], squared);
            }

            if (from.Y <= y == to.Y <= y)
                continue;
            for (var x = (int)MathF.Ceiling(from.X + edge.X * (y - from.Y) / edge.Y); x < _width; x++)
                _inside[y * _width + x] ^= true;
        }
    }
}
