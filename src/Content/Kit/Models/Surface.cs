/*
 * Builds an indexed Shape from loose corners. Fan, Band and Polygon cut their outlines into
 * triangles and hand them to Triangle, which looks up shared corners through IndexOf and records a
 * face; ToShape passes on what has been gathered. Corner order sets the way a face looks, so
 * outlines must keep their direction.
 */
namespace Varnok.Content;

/// <summary>Collects triangles into a shape, sharing corners and dropping triangles that have collapsed.</summary>
internal sealed class Surface
{
    /// <summary>
    /// Maps each point to its index in _points. The match is exact, so corners that differ by a
    /// rounding error stay apart.
    /// </summary>
    private readonly Dictionary<Vector3, int> _known = [];
    private readonly List<Vector3> _points = [];
    private readonly List<Face> _faces = [];

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        // The cross product is twice the area, so the limit is a doubled area of 1e-6. Testing
        // before IndexOf keeps a dropped triangle from leaving unused points behind.
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
            _faces.Add(new Face(IndexOf(a), IndexOf(b), IndexOf(c), color));
    }

    /// <summary>A convex polygon.</summary>
    public void Fan(IReadOnlyList<Vector3> corners, Color color)
    {
        for (var i = 2; i < corners.Count; i++)
            Triangle(corners[0], corners[i - 1], corners[i], color);
    }

    /// <summary>The wall between two loops of equal length.</summary>
    public void Band(Vector3[] lower, Vector3[] upper, Color color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Triangle(lower[i], lower[next], upper[next], color);
            Triangle(lower[i], upper[next], upper[i], color);
        }
    }

    /// <summary>Any simple polygon that runs anticlockwise in x and y; it looks forward.</summary>
    public void Polygon(IEnumerable<Vector3> outline, Color color)
    {
        var corners = outline.ToList();
        while (corners.Count > 2)
        {
            // With no ear found, -1 becomes 0, so a corner is still removed and the loop ends.
            var ear = Math.Max(0, Enumerable.Range(0, corners.Count).FirstOrDefault(IsEar, -1));
            Triangle(Corner(ear - 1), Corner(ear), Corner(ear + 1), color);
            corners.RemoveAt(ear);
        }

        Vector3 Corner(int i) => corners[(i + corners.Count) % corners.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (Corner(i - 1), Corner(i), Corner(i + 1));
            // The ear must turn left and hold no other corner, even on its edges. Comparing by
            // value lets repeats of its own corners pass.
            return Turn(a, b, c) > 0
                && !corners.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a,
                    p) >= 0);
        }

        static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
    }

    public Shape ToShape() => new([.. _points], [.. _faces]);

    private int IndexOf(Vector3 point)
    {
        if (_known.TryAdd(point, _points.Count))
            _points.Add(point);
        return _known[point];
    }
}
