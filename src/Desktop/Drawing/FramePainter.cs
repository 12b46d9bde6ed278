namespace Varnok.Desktop;

/// <summary>Turns what a world holds into the window's picture.</summary>
internal sealed class FramePainter : IDisposable
{
    private static readonly Color Surround = Color.Hex(0x12141F);

    private readonly ResourceCache<RenderTexture, RenderTarget> _renderTextures;
    private readonly ResourceCache<(int Width, int Height), RenderTarget> _screenTargets;
    private readonly ScreenPass _present;

    public FramePainter(Quality quality)
    {
        Pipeline.SetUp();
        Models = new ModelPainter(quality);
        _renderTextures = new(texture => new RenderTarget(texture.Width, texture.Height, quality.Samples), idleFrames: 2);
        _screenTargets = new(size => new RenderTarget(size.Width, size.Height, quality.Samples), idleFrames: 2);
        _present = new ScreenPass("present.frag", quality.Samples == 0 ? "#define SMOOTH_EDGES" : "");
    }

    public ModelPainter Models { get; }

    public void Draw(World world, PlayArea area)
    {
        foreach (var camera in world.Rendering.Cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawView(world, camera, _renderTextures[texture]);
        }

        var screen = _screenTargets[(area.Width, area.Height)];
        var main = Camera.Main;
        if (main is not null)
            DrawView(world, main, screen);

        Rlgl.DisableFramebuffer();
        Pipeline.Clear(Surround, Gl.ColorBit);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        if (main is not null)
            Present(screen.Texture);

        Models.EndFrame();
        _renderTextures.EndFrame();
        _screenTargets.EndFrame();
    }

    public void Dispose()
    {
        Models.Dispose();
        _renderTextures.Dispose();
        _screenTargets.Dispose();
        _present.Dispose();
    }

    private void DrawView(World world, Camera camera, RenderTarget target)
    {
        Models.Begin(Viewpoint.Of(camera), world.Rendering.Settings);
        foreach (var renderer in world.Rendering.Renderers)
        {
            if (renderer is MeshRenderer model && camera.Sees(model.SceneObject.Layer))
                Models.Add(model);
        }

        // There is one shadow map, and it is kept from frame to frame for the screen.
        if (camera.TargetTexture is null)
            Models.CastShadows();

        target.Begin(camera.Background ?? Color.Black);
        Models.Draw(withSky: camera.Background is null);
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
