/*
 * Checks which virtual camera a CameraDirector follows and how it blends between them, in one run
 * where each stage starts from the last.
 */
namespace Varnok.Engine.Tests;

public sealed class VirtualCameraTests
{
    [Fact]
    public void The_view_cuts_to_the_first_camera_blends_to_the_latest_and_back_when_that_is_destroyed()
    {
        using var host = new TestHost();
        var camera = Scenes.Create("Camera").Add<Camera>();
        camera.SceneObject.Add(new CameraDirector { BlendTime = 1 });
        Scenes.Create("Main view").Add(new VirtualCamera { FieldOfView = 40 });
        Scenes.Create("Outranked").Add(new VirtualCamera { Priority = -1 });
        host.Step();
        Assert.Equal(40, camera.FieldOfView);

        var unit = Scenes.Create("Unit");
        // With equal priority the later camera wins, while the one at -1 is never followed.
        unit.Add(new VirtualCamera { Follow = unit.Transform, FollowOffset = new Vector3(0, 0, -4) });
        unit.Transform.Position = new Vector3(10, 0, 0);
        host.Run(0.5);
        // Half of the one-second blend has run, so x is halfway from 0 to 10. Another 0.6 s takes
        // it past the end.
        Assert.Equal(5, camera.Transform.Position.X, 0.01);
        host.Run(0.6);
        Assert.Equal(new Vector3(10, 0, -4), camera.Transform.Position);

        unit.DestroyImmediately();
        host.Run(0.5);
        Assert.Equal(50, camera.FieldOfView, 0.01);
        host.Run(0.6);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
