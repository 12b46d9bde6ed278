/*
 * Builds solids with the shape makers and compares the signed volume of each mesh with the one in
 * the table, which a hole or a reversed face would upset.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.Tests;

public class ShapeTests
{
    private static readonly Color Any = Color.White;

    /// <summary>
    /// The volumes are those of the coarse meshes: a cone of radius 1 with 4 sides stands on a
    /// square of area 2, so height 3 gives 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Any), 6),
        ["tapered box"] = (Box(1, 3, 1, Any, taper: 0.5), 1.75),
        ["bevelled box"] = (Box(2, 2, 2, Any, bevel: 0.1), 7.885),
        ["cone"] = (Cone(1, 3, Any, 4), 2),
        ["ball"] = (Ball(1, Any, 4, 2), 4 / 3.0),
        ["ring"] = (Ring(1, 0.3, Any, 4), 0.189),
        ["limb hanging down"] = (Limb((0, 0, 0), (0, -2, 0), 1, 1, Any), 4),
        ["concave outline, clockwise"] = (Extrude(Any, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["mirrored wedge"] = (Wedge(1, 2, 3, Any).At(2, 0, 0).Mirrored(), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_every_face_looks_outward(string name)
    {
        // Away from the origin, a missing or reversed face changes the signed volume.
        var mesh = Solids[name].Shape.At(3, 5, 7).ToMesh();

        // Each triangle adds the signed volume of the tetrahedron it spans with the origin.
        var volume = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6);

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.005);
    }
}
