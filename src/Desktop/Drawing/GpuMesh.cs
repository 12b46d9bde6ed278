using System.Runtime.InteropServices;

namespace Varnok.Desktop;

/// <summary>A mesh on the graphics card. A large one is cut into compact pieces, of which only those in sight are drawn.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostFacesInAPiece = 1500;

    public GpuMesh(Mesh mesh) => Cut(mesh, [.. Enumerable.Range(0, mesh.TriangleCount)]);

    public List<Piece> Pieces { get; } = [];

    public void Dispose() => Pieces.ForEach(piece => piece.Triangles.Dispose());

    private void Cut(Mesh mesh, Span<int> faces)
    {
        var corners = new Vector3[faces.Length * 3];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.Positions[mesh.Indices[faces[i / 3] * 3 + i % 3]];
        var bounds = Bounds.Around(corners);

        if (faces.Length <= MostFacesInAPiece)
        {
            // Back in the mesh's order, in which neighbours follow each other and reuse shaded vertices.
            faces.Sort();
            var shading = new FlatShading(mesh, faces);
            var triangles = new VertexArray<SurfaceVertex>(
                CollectionsMarshal.AsSpan(shading.Vertices), CollectionsMarshal.AsSpan(shading.Indices), SurfaceVertex.Layout);
            Pieces.Add(new Piece(triangles, bounds));
            return;
        }

        var size = bounds.Size;
        var longestAxis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var places = new float[faces.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = corners[i * 3][longestAxis];
        places.AsSpan().Sort(faces);
        Cut(mesh, faces[..(faces.Length / 2)]);
        Cut(mesh, faces[(faces.Length / 2)..]);
    }

    public sealed record Piece(VertexArray<SurfaceVertex> Triangles, Bounds Bounds);
}
