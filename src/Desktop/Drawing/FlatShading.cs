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
    private readonly Dictionary<SurfaceVertex, ushort> _withLook = [];
    private readonly Dictionary<Corner, ushort> _atCorner = [];
    private readonly List<bool> _hasLook = [];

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
        var (last, vertex) = Claim(corners, new FaceLook((sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z, (sbyte)glow, color));
        Indices.AddRange(At(corners[(last + 1) % 3]), At(corners[(last + 2) % 3]), vertex);
    }

    /// <summary>Finds a corner whose vertex has this look or can be given it, and adds a vertex if there is none.</summary>
    private (int Corner, ushort Vertex) Claim(ReadOnlySpan<Corner> corners, FaceLook look)
    {
        for (var i = 0; i < 3; i++)
        {
            if (_withLook.TryGetValue(new SurfaceVertex(corners[i], look), out var same))
                return (i, same);
        }

        var chosen = 0;
        while (chosen < 3 && _hasLook[At(corners[chosen])])
            chosen++;
        var vertex = chosen < 3 ? At(corners[chosen]) : Append(corners[chosen = 0]);
        _hasLook[vertex] = true;
        _withLook[Vertices[vertex] = new SurfaceVertex(corners[chosen], look)] = vertex;
        return (chosen, vertex);
    }

    private ushort At(Corner corner) => _atCorner.TryGetValue(corner, out var vertex) ? vertex : _atCorner[corner] = Append(corner);

    private ushort Append(Corner corner)
    {
        Vertices.Add(new SurfaceVertex(corner, default));
        _hasLook.Add(false);
        return (ushort)(Vertices.Count - 1);
    }
}
