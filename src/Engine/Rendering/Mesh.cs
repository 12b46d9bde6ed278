namespace Varnok.Engine;

/// <summary>
/// Flat-shaded indexed triangles with a colour for each face; never changed once made.
/// The face (a, b, c) looks along <c>Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices, Color[] faceColors) : Asset
{
    public Vector3[] Positions { get; } = positions;

    public int[] Indices { get; } = indices;

    public Color[] FaceColors { get; } = faceColors;

    /// <summary>For each face, how far it shines by itself: 0 is lit by the scene, 1 shows its colour as it stands.</summary>
    public float[]? FaceGlow { get; init; }

    /// <summary>For each vertex, the entry of <see cref="MeshRenderer.Bones"/> that carries it; its position is local to that bone.</summary>
    public byte[]? VertexBones { get; init; }

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => Indices.Length / 3;
}
