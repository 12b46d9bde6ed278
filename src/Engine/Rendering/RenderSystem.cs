namespace Varnok.Engine;

/// <summary>What there is to see in a world, as plain data for the host to draw.</summary>
public sealed class RenderSystem
{
    public RenderSettings Settings { get; } = new();

    public ActiveList<Camera> Cameras { get; } = new();

    public ActiveList<Renderer> Renderers { get; } = new();

    internal void StepCameras(float deltaTime)
    {
    }
}
