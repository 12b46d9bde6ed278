namespace Varnok.Desktop;

/// <summary>Turns what a world holds into the window's picture: cameras with textures, the main camera, the interface.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly Shader _flat = new("flat.vert", "flat.frag");
    private readonly ResourceCache<RenderTexture, RenderTarget> _renderTextures;
    private readonly ResourceCache<(int Width, int Height), RenderTarget> _screenTargets;
    private readonly ModelPainter _models;
    private readonly PictureStore _pictures;
    private readonly EffectPainter _effects;
    private readonly InterfacePainter _interface;
    private readonly ScreenPass _present;
    private PlayArea _area;
    private int _effectTriangles;

    public FramePainter(Quality quality, Typeface typeface)
    {
        Pipeline.SetUp();

        // The edge filter works on the screen alone, so textures take several samples at any quality.
        _renderTextures = new(texture => new RenderTarget(texture.Width, texture.Height, Quality.Full.Samples), idleFrames: 2);
        _screenTargets = new(size => new RenderTarget(size.Width, size.Height, quality.Samples), idleFrames: 2);
        _models = new ModelPainter(quality);
        _pictures = new PictureStore(typeface, _models);
        _effects = new EffectPainter(_flat, _pictures);
        _interface = new InterfacePainter(_flat, _pictures, _renderTextures);
        _present = new ScreenPass("present.frag", quality.Samples == 0 ? "#define SMOOTH_EDGES" : "");
    }

    /// <summary>The ground around the play area.</summary>
    public static Color Surround { get; } = Color.Hex(0x12141F);

    /// <summary>What the last frame drew, and what is held for the next.</summary>
    public FrameStatistics Statistics => new(
        _models.Triangles.Seen + _effectTriangles, _models.Triangles.Shadow, _interface.TriangleCount,
        _models.MeshCount, _pictures.TextureCount + _renderTextures.Count + _screenTargets.Count);

    public void Draw(World world, PlayArea area)
    {
        if (area != _area)
            _pictures.ForgetSprites();
        _area = area;
        _models.BeginFrame();
        _effectTriangles = 0;

        foreach (var camera in world.Rendering.Cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawView(world, camera, _renderTextures[texture]);
        }

        // Whatever an opaque quad over the whole play area hides, the world beneath it too, is left undrawn.
        var quads = world.UI.BuildDrawList();
        var cover = LastCovering(quads, area);
        var screen = _screenTargets[(area.Width, area.Height)];
        var main = cover < 0 ? Camera.Main : null;
        if (main is not null)
            DrawView(world, main, screen);
        _interface.Prepare(quads[Math.Max(cover, 0)..], area);

        Rlgl.DisableFramebuffer();
        Pipeline.Clear(Surround, Gl.ColorBit);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        if (main is not null)
            Present(screen.Texture);
        _interface.Draw(area);
        ReleaseIdle();
    }

    /// <summary>Counts one frame against every mesh and texture, and lets go of those that have long been unused.</summary>
    public void ReleaseIdle()
    {
        _models.EndFrame();
        _pictures.EndFrame();
        _renderTextures.EndFrame();
        _screenTargets.EndFrame();
    }

    public void Dispose()
    {
        IDisposable[] parts = [_present, _interface, _effects, _pictures, _models, _screenTargets, _renderTextures, _flat];
        foreach (var part in parts)
            part.Dispose();
    }

    private void DrawView(World world, Camera camera, RenderTarget target)
    {
        var view = Viewpoint.Of(camera);
        _effects.Prepare(world, camera, view);
        _models.Begin(view, camera.Lighting ?? world.Rendering.Settings);
        foreach (var renderer in world.Rendering.Renderers)
        {
            if (renderer is MeshRenderer model && camera.Sees(model.SceneObject.Layer))
                _models.Add(model);
        }

        // There is one shadow map, and it is kept from frame to frame for the screen.
        if (camera.TargetTexture is null)
            _models.CastShadows();

        target.Begin(camera.Background ?? Color.Black);
        _effects.DrawSolids();
        _models.DrawSolids(withSky: camera.Background is null);
        _models.DrawTranslucents();
        _effects.DrawTranslucents();
        _effectTriangles += _effects.TriangleCount;
        target.End();
    }

    /// <summary>The index of the last plain opaque quad that fills the play area, or -1.</summary>
    private static int LastCovering(ReadOnlySpan<UIQuad> quads, PlayArea area)
    {
        var whole = new Rect(0, 0, area.Width, area.Height);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            if (quad is { Kind: UIQuadKind.Solid, Color.A: >= 1 } && quad.Clip.Intersect(whole) == whole && Covers(quad, whole))
                return i;
        }

        return -1;
    }

    /// <summary>Whether every corner of the area lies in the quad, or on its edge, in whichever winding it has.</summary>
    private static bool Covers(in UIQuad quad, Rect area)
    {
        const float Slack = 0.01f;
        ReadOnlySpan<Vector2> corners = [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position];
        var winding = MathF.Sign(Cross(corners[1] - corners[0], corners[2] - corners[0]));
        ReadOnlySpan<Vector2> points = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        for (var edge = 0; edge < 4; edge++)
        {
            var (from, to) = (corners[edge], corners[(edge + 1) % 4]);
            var length = Vector2.Distance(from, to);
            foreach (var point in points)
            {
                if (winding * Cross(to - from, point - from) < -Slack * length)
                    return false;
            }
        }

        return winding != 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Present(Texture picture)
    {
        Pipeline.ForCopying();
        picture.Bind();
        _present.Shader.Use();
        _present.Shader.Set("texel", new Vector4(1f / picture.Width, 1f / picture.Height, 0, 0));
        _present.Draw();
    }
}

internal readonly record struct FrameStatistics(
    int WorldTriangles, int ShadowTriangles, int InterfaceTriangles, int Meshes, int Textures);
