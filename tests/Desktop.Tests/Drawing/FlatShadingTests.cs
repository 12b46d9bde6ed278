/*
 * Checks that FlatShading keeps each face's corners, winding, colour and normal even where faces
 * share vertices, on the mesh of a real unit.
 */
using Varnok.Content;
using Varnok.Content.TowerGame;

namespace Varnok.Desktop.Tests;

public sealed class FlatShadingTests
{
    [Fact]
    public void Faces_keep_their_colour_and_facing_with_about_one_vertex_each()
    {
        var mesh = EpochArts.All[0].Units[0].RigOf(Team.Player).Mesh;
        // A face without area has no facing to compare, so it is left out before shading.
        var faces = Enumerable.Range(0, mesh.TriangleCount).Where(face => Facing(SourceCorners(face)) != Vector3.Zero).ToArray();

        var shading = new FlatShading(mesh, faces);

        Assert.Equal(faces.Length * 3, shading.Indices.Count);
        foreach (var (face, indices) in faces.Zip(shading.Indices.Chunk(3)))
        {
            var corners = Array.ConvertAll(indices, index => shading.Vertices[index].Corner.Position);
            // The look is read from the third corner alone, so the other two may be vertices that
            // carry another face's look.
            var look = shading.Vertices[indices[2]].Look;
            Assert.Equal(SourceCorners(face).ToHashSet(), corners.ToHashSet());
            Assert.Equal(PackedColor.Straight(mesh.FaceColors[face]), look.Color);
            Assert.True(Vector3.Dot(Facing(corners), Facing(SourceCorners(face))) > 0.99f);
            Assert.True(Vector3.Dot(Facing(corners), new Vector3(look.X, look.Y, look.Z).Normalized()) > 0.99f);
        }

        // For 1,000 faces this allows 1,300 vertices, where unshared corners would take 3,000.
        Assert.InRange(shading.Vertices.Count, 1, faces.Length * 1.3);

        Vector3[] SourceCorners(int face) => Array.ConvertAll(mesh.Indices[(face * 3)..][..3], index => mesh.Positions[index]);
        static Vector3 Facing(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
    }
}
