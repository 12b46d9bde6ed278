namespace Varnok.Desktop;

/// <summary>What is the same all over a face: its normal and glow as signed bytes, and its colour.</summary>
internal readonly record struct FaceLook(sbyte X, sbyte Y, sbyte Z, sbyte Glow, PackedColor Color);

internal readonly record struct Corner(Vector3 Position, float Bone);

internal readonly record struct SurfaceVertex(Corner Corner, FaceLook Look)
{
    public static VertexField[] Layout { get; } = [new(4, Gl.Float), new(4, Gl.Byte), new(4, Gl.UnsignedByte)];
}

/// <summary>
/// Lays faces out so that they share vertices and still shade flat. A triangle takes its look from its last vertex alone, so
/// only that one must be its own: about one vertex for each triangle instead of three, which software rendering feels most.
/// </summary>
internal sealed class FlatShading
{
    private const int Unclaimed = -2, NoMore = -1;

    private readonly Dictionary<Corner, ushort> _firstAt = [];

    // For each vertex: the next one at the same corner, or that it has no look yet.
    private readonly List<int> _next = [];

    public FlatShading(Mesh mesh, ReadOnlySpan<int> faces)
    {
        foreach (var face in faces)
            Add(mesh, face);
    }

    public List<SurfaceVertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    private static Corner CornerOf(Mesh mesh, int index) =>
        new(mesh.Positions[mesh.Indices[index]], mesh.VertexBones?[mesh.Indices[index]] ?? 0);

    private void Add(Mesh mesh, int face)
    {
        ReadOnlySpan<Corner> corners = [CornerOf(mesh, face * 3), CornerOf(mesh, face * 3 + 1), CornerOf(mesh, face * 3 + 2)];
        var cross = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        if (cross.LengthSquared() == 0)
            return;

        var normal = Vector3.Round(Vector3.Normalize(cross) * sbyte.MaxValue);
        var glow = Scalars.Clamp01(mesh.FaceGlow?[face] ?? 0) * sbyte.MaxValue;
        var color = PackedColor.Straight(mesh.FaceColors[face]);
        ReadOnlySpan<ushort> firsts = [FirstAt(corners[0]), FirstAt(corners[1]), FirstAt(corners[2])];
        var (last, vertex) = Claim(firsts, new FaceLook((sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z, (sbyte)glow, color));
        Indices.AddRange(firsts[(last + 1) % 3], firsts[(last + 2) % 3], vertex);
    }

    /// <summary>Finds a corner with a vertex that has this look or can be given it, and adds a vertex if there is none.</summary>
    private (int Corner, ushort Vertex) Claim(ReadOnlySpan<ushort> firsts, FaceLook look)
    {
        for (var corner = 0; corner < 3; corner++)
        {
            for (int vertex = firsts[corner]; vertex != NoMore && _next[vertex] != Unclaimed; vertex = _next[vertex])
            {
                if (Vertices[vertex].Look == look)
                    return (corner, (ushort)vertex);
            }
        }

        for (var corner = 0; corner < 3; corner++)
        {
            var vertex = firsts[corner];
            if (_next[vertex] != Unclaimed)
                continue;
            (Vertices[vertex], _next[vertex]) = (Vertices[vertex] with { Look = look }, NoMore);
            return (corner, vertex);
        }

        var added = Append(Vertices[firsts[0]] with { Look = look }, _next[firsts[0]]);
        _next[firsts[0]] = added;
        return (0, added);
    }

    private ushort FirstAt(Corner corner) =>
        _firstAt.TryGetValue(corner, out var vertex) ? vertex : _firstAt[corner] = Append(new(corner, default), Unclaimed);

    private ushort Append(SurfaceVertex vertex, int next)
    {
        Vertices.Add(vertex);
        _next.Add(next);
        return (ushort)(Vertices.Count - 1);
    }
}
