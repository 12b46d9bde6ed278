/*
 * Checks the data that rendering is built from: materials, batched meshes and camera projection,
 * with no picture drawn or compared. Placed makes the renderers for the material and batching
 * tests, and they share the one Tile mesh, so differences between them come from material and
 * transform alone. Its three corners have their order chosen so that the face looks up, and the
 * batching test relies on that.
 */
namespace Varnok.Engine.Tests;

public sealed class RenderDataTests : IDisposable
{
    private static readonly PropertyId Glow = PropertyId.Of("_Glow");

    // One face that looks up.
    private static readonly Mesh Tile = new([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], [0, 1, 2], [Color.White]);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_renderer_changes_its_own_copy_of_a_shared_material_until_it_is_given_new_ones()
    {
        var shared = new Material();
        shared.SetFloat(Glow, 0.5f);
        var (first, second) = (Placed(shared, Vector3.Zero), Placed(shared, Vector3.Zero));
        // CurrentMaterial only looks. It is reading Material that gives the renderer its own copy.
        Assert.Same(shared, first.CurrentMaterial);

        first.Material.SetFloat(Glow, 1);
        first.Material.SetColor(PropertyId.FlashColor, Color.Black);

        // Both changes are found on one copy, so the second use of Material did not start again
        // from the shared one.
        Assert.Equal((1f, Color.Black), (first.CurrentMaterial.GetFloat(Glow), first.CurrentMaterial.GetColor(PropertyId.FlashColor)));
        Assert.Equal((0.5f, Color.White), (shared.GetFloat(Glow), shared.GetColor(PropertyId.FlashColor)));
        Assert.Same(shared, second.CurrentMaterial);
        Assert.False(shared.HasProperty(PropertyId.Of("_Unset")));

        var replacement = new Material();
        first.SharedMaterials = [replacement];
        Assert.Same(replacement, first.CurrentMaterial);
    }

    [Fact]
    public void Static_batching_merges_pieces_of_one_material_where_they_stand_and_keeps_mirrored_faces_outward()
    {
        var root = Scenes.Create("scenery");
        root.Transform.Position = new Vector3(10, 0, 0);
        var stone = new Material();
        var plain = Placed(stone, new Vector3(1, 0, 0), root);
        var mirrored = Placed(stone, new Vector3(-1, 0, 0), root);
        // A scale of -1 along X reverses the winding of the triangle, so the merge has to turn the
        // index order back for the face to keep looking up.
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        var alone = Placed(new Material(), new Vector3(0, 0, 5), root);

        StaticBatching.Combine(root);
        // Moved after the merge, the piece must not drag the batch along: the corners below still
        // have y = 0.
        plain.Transform.Position += Vector3.UnitY;

        var batch = Assert.Single(root.GetAllInChildren<MeshRenderer>(), renderer => renderer.Mesh.AssetName == "Static batch");
        // The merged pieces are switched off so that they are not drawn twice. The single tile of
        // another material has nothing to merge with and stays on.
        Assert.Equal((false, false, true), (plain.Enabled, mirrored.Enabled, alone.Enabled));
        Assert.Same(stone, batch.SharedMaterial);
        // Going through the batch's own transform compares world positions, whatever space the
        // merged mesh is kept in. The root at x = 10 puts the plain tile at 11 and the mirrored
        // one at 9, reaching to 8.
        var corners = batch.Mesh.Positions.Select(corner => Vector3.Transform(corner, batch.Transform.LocalToWorld)).ToArray();
        Assert.Equal([new(11, 0, 0), new(11, 0, 1), new(12, 0, 0), new(9, 0, 0), new(9, 0, 1), new(8, 0, 0)], corners);
        for (var face = 0; face < batch.Mesh.TriangleCount; face++)
        {
            var (a, b, c) = (Corner(face, 0), Corner(face, 1), Corner(face, 2));
            Assert.True(Vector3.Cross(b - a, c - a).Y > 0, $"Face {face} looks down.");
        }

        Vector3 Corner(int face, int corner) => corners[batch.Mesh.Indices[face * 3 + corner]];
    }

    [Theory]
    [InlineData(0, 1, 0.5f)]
    [InlineData(3, 10, 0.8f)]
    [InlineData(-3, 30, 0.2f)]
    public void An_orthographic_view_into_a_texture_keeps_its_size_at_every_depth(float x, float depth, float across)
    {
        var texture = new RenderTexture(400, 200);
        var camera = Scenes.Create("camera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 2.5f,
            TargetTexture = texture,
            LayerMask = 1 << 11,
        });

        // A size of 2.5 is half the height, and the 400 × 200 texture makes half the width 5. So x
        // = 3 lands at 0.5 + 3 / 10 = 0.8 and y = 1.25 at 0.5 + 1.25 / 5 = 0.75, with depth passed
        // on as Z.
        var onView = camera.WorldToViewport(new Vector3(x, 1.25f, depth));

        Assert.Equal(across, onView.X, 1e-5);
        Assert.Equal((0.75f, depth), (onView.Y, onView.Z));
        Assert.Equal(Vector3.UnitZ, camera.ScreenPointToRay(new Vector2(x, 0)).Direction);
        Assert.Equal((true, false), (camera.Sees(11), camera.Sees(0)));
        // The first camera draws into a texture and is passed over as the main one.
        Assert.Same(Scenes.Create("screen").Add<Camera>(), Camera.Main);
    }

    private static MeshRenderer Placed(Material material, Vector3 position, SceneObject? parent = null)
    {
        // The node is complete before it joins the scene or the parent, and under a parent its
        // position counts from there.
        var node = new SceneObject("tile") { Transform = { LocalPosition = position } };
        var renderer = node.Add(new MeshRenderer { Mesh = Tile, SharedMaterial = material });
        if (parent is null)
            Scenes.Add(node);
        else
            parent.AddChild(node);
        return renderer;
    }
}
