namespace Varnok.Desktop;

/// <summary>Runs a fragment shader over the whole viewport, behind everything already drawn there.</summary>
internal sealed class ScreenPass(string fragmentFile, string defines = "") : IDisposable
{
    private readonly VertexArray<Vector2> _triangle = new([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2], [new(2, Gl.Float)]);

    public Shader Shader { get; } = new("screen.vert", fragmentFile, defines);

    public void Draw()
    {
        Pipeline.SetMirrored(false);
        _triangle.Draw();
    }

    public void Dispose()
    {
        _triangle.Dispose();
        Shader.Dispose();
    }
}
