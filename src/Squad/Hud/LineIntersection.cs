namespace Varnok.Squad;

/// <summary>Where two lines, each through two points, cross.</summary>
public static class LineIntersection
{
    public const float kTolerance = 0.01f;

    public static bool FindIntersection(
        Vector2 point1, Vector2 point2, float x3, float y3, float x4, float y4,
        bool checkOnInside, out Vector2 point, float tolerance = kTolerance) =>
        FindIntersection(point1.X, point1.Y, point2.X, point2.Y, x3, y3, x4, y4, checkOnInside, out point, tolerance);

    /// <summary>With <paramref name="checkOnInside"/> the point must lie on both segments. On failure it is (0, 0).</summary>
    public static bool FindIntersection(
        float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4,
        bool checkOnInside, out Vector2 point, float tolerance = kTolerance)
    {
        point = Vector2.Zero;
        var (firstIsVertical, secondIsVertical) = (Near(x1, x2), Near(x3, x4));
        if (firstIsVertical && secondIsVertical || Near(y1, y2) && Near(y3, y4))
            return false;

        var m1 = (y2 - y1) / (x2 - x1);
        var b1 = y1 - m1 * x1;
        var m2 = (y4 - y3) / (x4 - x3);
        var b2 = y3 - m2 * x3;
        var x = firstIsVertical ? x1 : secondIsVertical ? x3 : (b1 - b2) / (m2 - m1);
        var y = secondIsVertical ? m1 * x + b1 : m2 * x + b2;

        // Parallel sloped lines give a point that is not finite, which is near nothing.
        if (!firstIsVertical && !secondIsVertical && !(Near(y - m1 * x, b1) && Near(y - m2 * x, b2)))
            return false;
        if (checkOnInside && !(IsInsideLine(x1, y1, x2, y2, x, y, tolerance) && IsInsideLine(x3, y3, x4, y4, x, y, tolerance)))
            return false;

        point = new Vector2(x, y);
        return true;

        bool Near(float a, float b) => MathF.Abs(a - b) < tolerance;
    }

    /// <summary>Whether the point lies in the segment's box, widened by <paramref name="t"/>.</summary>
    public static bool IsInsideLine(float x1, float y1, float x2, float y2, float x, float y, float t) =>
        x >= MathF.Min(x1, x2) - t && x <= MathF.Max(x1, x2) + t && y >= MathF.Min(y1, y2) - t && y <= MathF.Max(y1, y2) + t;
}
