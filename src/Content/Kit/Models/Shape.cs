using System.Collections;
using System.Runtime.CompilerServices;

namespace Varnok.Content;

/// <summary>One triangle of a shape: its corners, its colour and how far it shines by itself.</summary>
public readonly record struct Face(int A, int B, int C, Color Color, float Glow = 0);

/// <summary>
/// Coloured triangles on their way to becoming a mesh. A shape never changes: each operation gives a new one, and
/// <c>[a, b, c]</c> or <c>a + b</c> joins several. <see cref="Shapes"/> has the ones to start from.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed partial class Shape(Vector3[] points, Face[] faces) : IEnumerable<Shape>
{
    private readonly Vector3[] _points = points;
    private readonly Face[] _faces = faces;

    public int TriangleCount => _faces.Length;

    public int PointCount => _points.Length;

    public Bounds Bounds => Bounds.Around(_points);

    internal IReadOnlyList<Vector3> Points => _points;

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    /// <summary>Whether one of its triangles, seen from above, covers the point in x and z.</summary>
    internal bool Covers(Vector2 point)
    {
        foreach (var face in _faces)
        {
            var (a, b, c) = (_points[face.A].XZ, _points[face.B].XZ, _points[face.C].XZ);
            var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
            if (ab >= 0 && bc >= 0 && ca >= 0 || ab <= 0 && bc <= 0 && ca <= 0)
                return true;
        }

        return false;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    public static Shape Join(params ReadOnlySpan<Shape> parts)
    {
        var (pointCount, faceCount) = (0, 0);
        foreach (var part in parts)
            (pointCount, faceCount) = (pointCount + part.PointCount, faceCount + part.TriangleCount);

        var (points, faces) = (new Vector3[pointCount], new Face[faceCount]);
        var (first, next) = (0, 0);
        foreach (var part in parts)
        {
            part._points.CopyTo(points, first);
            foreach (var face in part._faces)
                faces[next++] = face with { A = face.A + first, B = face.B + first, C = face.C + first };
            first += part.PointCount;
        }

        return new Shape(points, faces);
    }

    public Mesh ToMesh(string name = "", byte[]? vertexBones = null)
    {
        var indices = new int[_faces.Length * 3];
        for (var i = 0; i < _faces.Length; i++)
            (indices[i * 3], indices[i * 3 + 1], indices[i * 3 + 2]) = (_faces[i].A, _faces[i].B, _faces[i].C);

        return new Mesh(_points, indices, Array.ConvertAll(_faces, face => face.Color))
        {
            AssetName = name,
            FaceGlow = Array.Exists(_faces, face => face.Glow > 0) ? Array.ConvertAll(_faces, face => face.Glow) : null,
            VertexBones = vertexBones,
        };
    }

    /// <summary>An object in no scene that draws this shape. Its copies share the mesh.</summary>
    public SceneObject ToObject(string name, bool castsShadows = true)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer { Mesh = ToMesh(name), CastsShadows = castsShadows });
        return model;
    }

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    private Vector3 CenterOf(Face face) => (_points[face.A] + _points[face.B] + _points[face.C]) / 3;

    private Vector3 NormalOf(Face face) =>
        Vector3.Normalize(Vector3.Cross(_points[face.B] - _points[face.A], _points[face.C] - _points[face.A]));
}
