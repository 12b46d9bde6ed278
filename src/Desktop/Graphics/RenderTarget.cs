namespace Varnok.Desktop;

/// <summary>A texture that a view of the world is drawn into, with depth and, if asked for, several samples a pixel.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Framebuffer _picture;
    private readonly Framebuffer? _multisampled;

    public RenderTarget(int width, int height, int samples)
    {
        Texture = Texture.ForColor(width, height);
        _picture = new Framebuffer(width, height).WithColor(Texture);
        if (samples > 0)
            _multisampled = new Framebuffer(width, height).WithColor(samples);
        (_multisampled ?? _picture).WithDepth(samples);
        Begin(Color.Clear);
        End();
    }

    public Texture Texture { get; }

    public void Begin(Color ground)
    {
        (_multisampled ?? _picture).Bind();
        Pipeline.Clear(ground, Gl.ColorBit | Gl.DepthBit);
    }

    public void End() => _multisampled?.CopyTo(_picture, Gl.ColorBit);

    public void Dispose()
    {
        _multisampled?.Dispose();
        _picture.Dispose();
        Texture.Dispose();
    }
}
