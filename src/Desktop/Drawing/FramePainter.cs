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
        _models.Triangles.Seen + _effects.TriangleCount, _models.Triangles.Shadow, _interface.TriangleCount,
        _models.MeshCount, _pictures.TextureCount + _renderTextures.Count + _screenTargets.Count);

    public void Draw(World world, PlayArea area)
    {
        if (area != _area)
            _pictures.ForgetSprites();
        _area = area;
        _models.BeginFrame();

        foreach (var camera in world.Rendering.Cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawView(world, camera, _renderTextures[texture]);
        }

        var screen = _screenTargets[(area.Width, area.Height)];
        var main = Camera.Main;
        if (main is not null)
            DrawView(world, main, screen);
        _interface.Prepare(world.UI.BuildDrawList(), area);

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
        target.End();
    }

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
