/*
 * Keeps the lists of what is active for drawing, and moves the cameras. StepCameras lets the
 * virtual cameras track before any director shows the leader, so the view is never a step behind.
 * One that throws is unlisted and switched off, and the others carry on.
 */
namespace Varnok.Engine;

/// <summary>What there is to see in a world, as plain data for the host to draw.</summary>
public sealed class RenderSystem
{
    public RenderSettings Settings { get; } = new();

    public ActiveList<Camera> Cameras { get; } = new();

    public ActiveList<Renderer> Renderers { get; } = new();

    internal ActiveList<VirtualCamera> VirtualCameras { get; } = new();

    internal ActiveList<CameraDirector> Directors { get; } = new();

    internal void StepCameras(float deltaTime)
    {
        VirtualCamera? leader = null;
        foreach (var camera in VirtualCameras)
        {
            try
            {
                camera.Track(deltaTime);
            }
            catch (Exception failure)
            {
                VirtualCameras.Remove(camera);
                camera.SwitchOff("the cameras", failure);
                continue;
            }

            // On equal priority the later one wins: of 10, 20, 20 the third leads.
            if (leader is null || camera.Priority >= leader.Priority)
                leader = camera;
        }

        // Runs without a leader too, since Show must then clear Live.
        foreach (var director in Directors)
        {
            try
            {
                director.Show(leader, deltaTime);
            }
            catch (Exception failure)
            {
                Directors.Remove(director);
                director.SwitchOff("the cameras", failure);
            }
        }
    }
}
