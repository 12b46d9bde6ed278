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
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // TrueType outlines hold nothing but lines and quadratic curves.
            if (verb == SKPathVerb.Line)
                AddEdge(At(0), At(1));
            for (var step = 0; verb == SKPathVerb.Quad && step < StepsOfACurve; step++)
                AddEdge(OnCurve((float)step / StepsOfACurve), OnCurve((step + 1f) / StepsOfACurve));
        }

        Vector2 At(int index) => new Vector2(points[index].X, -points[index].Y) - firstPixel;

        Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(At(0), At(1), t), Vector2.Lerp(At(1), At(2), t), t);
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
