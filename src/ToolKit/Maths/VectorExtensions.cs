namespace Varnok.ToolKit;

/// <summary>Copies of vectors with one coordinate replaced, and vectors read as ranges and segments.</summary>
public static class VectorExtensions
{
    public static Vector3 SetX(this Vector3 vec, float x) => vec.WithX(x);

    public static Vector3 SetY(this Vector3 vec, float y) => vec.WithY(y);

    public static Vector3 SetZ(this Vector3 vec, float z) => vec.WithZ(z);

    public static Vector2 SetX(this Vector2 vec, float x) => vec with { X = x };

    public static Vector2 SetY(this Vector2 vec, float y) => vec with { Y = y };

    /// <summary>The closest point of the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Vector3 ProjectOnLine(this Vector3 p, Vector3 a, Vector3 b)
    {
        var direction = (b - a).Normalized();
        return a + direction * Math.Clamp(Vector3.Dot(p - a, direction), 0, Vector3.Distance(a, b));
    }

    public static float GetAverage(this Vector2 vec) => (vec.X + vec.Y) * 0.5f;

    /// <summary>From x to y, both included.</summary>
    public static bool IsInRange(this Vector2 vec, float v) => vec.X <= v && v <= vec.Y;
}
