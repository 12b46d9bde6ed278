/*
 * Checks that GlyphField gives nearly the same bitmap for a shape whatever kind of curve describes
 * it. One test rewrites the quadratic curves of real glyphs as conics or cubics, the other draws a
 * ring three ways. Both go through LargestDifference, which turns two paths into bitmaps and
 * compares their alpha, pixel by pixel. The paths handed back by the helpers belong to the caller,
 * who disposes of them.
 */
using SkiaSharp;

namespace Varnok.Desktop.Tests;

public sealed class GlyphFieldTests
{
    // Inter's outlines are quadratic curves; other font back ends hand the same curves out as cubic ones or as conics.
    [Theory]
    [InlineData(SKPathVerb.Cubic)]
    [InlineData(SKPathVerb.Conic)]
    public void A_glyph_is_the_same_whichever_kind_of_curve_its_outline_is_made_of(SKPathVerb kind)
    {
        using var typeface = new Typeface();
        foreach (var glyph in "oB25@")
        {
            using var quadratic = typeface.Outline(glyph);
            using var rewritten = WithQuadraticCurvesAs(kind, quadratic);

            Assert.InRange(LargestDifference(quadratic, rewritten), 0, 2);
        }
    }

    [Fact]
    public void A_ring_of_conics_or_cubics_matches_the_ring_drawn_with_many_short_lines()
    {
        using var conics = Ring((path, radius, turn) =>
            path.AddCircle(40, 40, radius, turn > 0 ? SKPathDirection.Clockwise : SKPathDirection.CounterClockwise));
        using var cubics = Ring(AddCubicCircle);
        using var lines = Ring(AddPolygon);

        Assert.InRange(LargestDifference(lines, conics), 0, 3);
        Assert.InRange(LargestDifference(lines, cubics), 0, 3);
        // Two equally wrong bitmaps would pass the comparisons, so one ring is also probed. In a
        // bitmap centred on it, the second point lies 0.3 of the height above the centre, which
        // falls in the band between radius 18 and 30 if the bitmap is 60 to 100 units high.
        var ring = new GlyphField(conics).ToBitmap();
        Assert.True(Cover(ring, 0.5f, 0.5f) < 128, "the hole is empty");
        Assert.True(Cover(ring, 0.5f, 0.2f) > 128, "the ring is filled");
    }

    private static int LargestDifference(SKPath expected, SKPath actual)
    {
        var (want, got) = (new GlyphField(expected).ToBitmap(), new GlyphField(actual).ToBitmap());
        // Pixels are paired by their index, so the comparison means something only when both sizes
        // agree.
        Assert.Equal((want.Width, want.Height), (got.Width, got.Height));
        return want.Pixels.Zip(got.Pixels).Max(pair => Math.Abs(pair.First.A - pair.Second.A));
    }

    /// <summary>
    /// Takes x and y as fractions of the bitmap, from 0 up to but not including 1, and finds the
    /// pixel in row order.
    /// </summary>
    private static byte Cover(Bitmap bitmap, float x, float y) =>
        bitmap.Pixels[(int)(y * bitmap.Height) * bitmap.Width + (int)(x * bitmap.Width)].A;

    private static SKPath WithQuadraticCurvesAs(SKPathVerb kind, SKPath outline)
    {
        using var path = new SKPathBuilder();
        using var steps = outline.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    path.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line:
                    path.LineTo(points[1]);
                    break;
                // This guarded case must stand before the plain Quad case, which would otherwise
                // take the curves meant to become conics.
                case SKPathVerb.Quad when kind == SKPathVerb.Conic:
                    // At a weight of exactly 1 the path would store a quadratic curve.
                    path.ConicTo(points[1], points[2], 0.99999f);
                    break;
                // Each inner control point lies two thirds of the way from an end to the quadratic
                // one: (0,0), (3,3), (6,0) becomes (0,0), (2,2), (4,2), (6,0).
                case SKPathVerb.Quad:
                    // The same curve, raised to the third degree.
                    path.CubicTo(points[0] + Scaled(points[1] - points[0]), points[2] + Scaled(points[1] - points[2]), points[2]);
                    break;
                case SKPathVerb.Close:
                    path.Close();
                    break;
                default:
                    throw new InvalidOperationException($"The typeface has a {verb} verb.");
            }
        }

        var rewritten = path.Detach();
        // Proves that the path really stores the wanted kind; otherwise the test could compare
        // quadratic curves with themselves.
        Assert.Contains(kind, Verbs(rewritten));
        Assert.DoesNotContain(SKPathVerb.Quad, Verbs(rewritten));
        return rewritten;

        static SKPoint Scaled(SKPoint offset) => new(offset.X * 2 / 3, offset.Y * 2 / 3);
    }

    /// <summary>
    /// The circles turn opposite ways, so their windings cancel inside the inner one, 1 - 1 = 0,
    /// and leave a hole. Turned alike they would add up to 2.
    /// </summary>
    private static SKPath Ring(Action<SKPathBuilder, float, int> addCircle)
    {
        using var path = new SKPathBuilder();
        addCircle(path, 30, 1);
        addCircle(path, 18, -1);
        return path.Detach();
    }

    private static List<SKPathVerb> Verbs(SKPath path)
    {
        var verbs = new List<SKPathVerb>();
        using var steps = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
            verbs.Add(verb);
        return verbs;
    }

    /// <summary>
    /// A turn of -1 mirrors y about the centre, which reverses the direction while the circle stays
    /// the same.
    /// </summary>
    private static void AddCubicCircle(SKPathBuilder path, float radius, int turn)
    {
        // The control points' distance that makes a quarter of a cubic curve nearest to a quarter circle.
        var reach = 0.5523f * radius;
        SKPoint At(float x, float y) => new(40 + x, 40 + turn * y);
        path.MoveTo(At(radius, 0));
        path.CubicTo(At(radius, reach), At(reach, radius), At(0, radius));
        path.CubicTo(At(-reach, radius), At(-radius, reach), At(-radius, 0));
        path.CubicTo(At(-radius, -reach), At(-reach, -radius), At(0, -radius));
        path.CubicTo(At(reach, -radius), At(radius, -reach), At(radius, 0));
        path.Close();
    }

    private static void AddPolygon(SKPathBuilder path, float radius, int turn)
    {
        // Corners are half a degree apart, so at radius 30 a side strays from the true circle by
        // only about 0.0003 units.
        const int Corners = 720;
        for (var corner = 0; corner < Corners; corner++)
        {
            var angle = corner * MathF.Tau / Corners;
            var point = new SKPoint(40 + radius * MathF.Cos(angle), 40 + turn * radius * MathF.Sin(angle));
            if (corner == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }

        // The loop stops one step short of the full turn; closing the path draws that last side.
        path.Close();
    }
}
