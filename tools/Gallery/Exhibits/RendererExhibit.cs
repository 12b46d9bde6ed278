/*
 * Lays out blocks that each put one feature of the renderer to the test, seen from above or, in
 * the "low" variant, from near the ground. Build sets the camera and fog, then calls Place for
 * each block with a mesh from Block. The last block is reworked by TwoJoints into a mesh that
 * follows two bones.
 */
namespace Varnok.Gallery;

/// <summary>A test card for the renderer: shadows, fog, sky, mirroring, joints, glow, flash and blending.</summary>
internal sealed class RendererExhibit : Exhibit
{
    public override void Build()
    {
        AddCamera(Variant == "low" ? new Vector3(2, 4, -16) : new Vector3(0, 22, -22), Vector3.Up, Variant == "low" ? 60 : 35);
        (RenderSettings.Current.Fog, RenderSettings.Current.FogStart, RenderSettings.Current.FogEnd) = (true, 30, 90);

        // The top of the ground lies at y 0, where the blocks stand. It reaches 150 units each
        // way, well past the end of the fog at 90.
        Place(Block(0x7CBF52), new Vector3(0, -1, 0), new Vector3(300, 1, 300));
        // Two columns of posts, at x -4 and 3, with heights running 1, 2, 3. Post 5 stands at x 3
        // and z 4, is 3 high and turned by 85 degrees.
        for (var i = 0; i < 12; i++)
            Place(Block(0xA9A39A), new Vector3(i % 2 * 7 - 4, 0, i * 2 - 6), new Vector3(0.8f, 1 + i % 3, 0.8f), turn: i * 17);

        Place(Block(0x3D8BFF), new Vector3(-1.5f, 0, -5), Vector3.One, turn: 30);
        // The negative scale mirrors the block and so reverses the winding of its triangles, which
        // tests whether its outer faces are still the ones drawn.
        Place(Block(0x3D8BFF), new Vector3(0.5f, 0, -5), new Vector3(-1, 1, 1), turn: 30);
        Place(Block(0xF2503F), new Vector3(-1.5f, 0, -2), Vector3.One).Material.SetFloat(PropertyId.Flash, 0.7f);
        Place(Block(0x5FF5FF, glow: 1), new Vector3(0.5f, 0, -2), Vector3.One, turn: 45);
        Place(Block(0xFFFFFF), new Vector3(-1.5f, 0, 1), Vector3.One).SharedMaterial =
            new Material { Blend = BlendMode.Alpha, Color = Color.Hex(0xA66BFF, 0.5f) };
        Place(Block(0xFF8030), new Vector3(0.5f, 0, 1), Vector3.One).SharedMaterial =
            new Material { Blend = BlendMode.Additive, Unlit = true };

        var jointed = Place(Block(0xFFC53D), new Vector3(0, 0, 5), Vector3.One);
        var elbow = jointed.SceneObject.AddChild("Elbow", new Vector3(0, 2, 0)).Transform;
        elbow.LocalEulerAngles = new Vector3(0, 20, 50);
        // The order must match VertexBones: 0 is the block itself, 1 the elbow.
        jointed.Bones = [jointed.Transform, elbow];
        jointed.Mesh = TwoJoints(jointed.Mesh);
    }

    private static MeshRenderer Place(Mesh mesh, Vector3 position, Vector3 scale, float turn = 0)
    {
        var renderer = Scenes.Create("Block").Add(new MeshRenderer { Mesh = mesh });
        (renderer.Transform.Position, renderer.Transform.LocalScale) = (position, scale);
        renderer.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        return renderer;
    }

    /// <summary>
    /// The bits of a corner's number give its x, y and z, so corner 5 is (0.5, 0, 0.5). The base
    /// lies at y 0, which makes a block's position its foot and lets its scale grow it upwards.
    /// Colour and glow are given per triangle, two to a side.
    /// </summary>
    private static Mesh Block(uint color, float glow = 0) => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3((i & 1) - 0.5f, i >> 1 & 1, (i >> 2) - 0.5f))],
        [0, 2, 3, 0, 3, 1, 5, 7, 6, 5, 6, 4, 4, 6, 2, 4, 2, 0, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 4, 0, 1, 4, 1, 5],
        [.. Enumerable.Repeat(Color.Hex(color), 12)])
    {
        FaceGlow = [.. Enumerable.Repeat(glow, 12)],
    };

    /// <summary>
    /// Needs a mesh of eight vertices: the second copy's indices move up by 8, so triangle 0, 2, 3
    /// becomes 8, 10, 11, and vertex / 8 gives bone 0 or 1.
    /// </summary>
    private static Mesh TwoJoints(Mesh block) => new(
        [.. block.Positions, .. block.Positions],
        [.. block.Indices, .. block.Indices.Select(index => index + 8)],
        [.. block.FaceColors, .. block.FaceColors])
    {
        VertexBones = [.. Enumerable.Range(0, 16).Select(vertex => (byte)(vertex / 8))],
    };
}
