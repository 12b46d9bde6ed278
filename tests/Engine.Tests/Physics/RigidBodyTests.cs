/*
 * Checks how a RigidBody takes forces, drag, contacts and deactivation, by pushing it and then
 * running the host. The expected numbers come from plain mechanics, so a change to the integration
 * or the fixed step shows up here. Both floors have their top at y = 0, which makes a resting
 * height equal to the radius of the shape.
 */
namespace Varnok.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5)]
    [InlineData(ForceMode.VelocityChange, 10)]
    public void A_push_counts_by_its_mode_and_drag_wears_it_off(ForceMode mode, float speed)
    {
        var body = Scenes.Create("body").Add(new RigidBody { Mass = 2, UseGravity = false, Drag = 1 });

        body.AddForce(Vector3.Right * 10, mode);
        // The push shows in the velocity before any step runs. With mass 2 and a fixed step of
        // 0.02 s, Force gives 10 / 2 × 0.02 = 0.1, Acceleration 10 × 0.02 = 0.2, Impulse 10 / 2 =
        // 5 and VelocityChange 10.
        Assert.Equal(speed, body.Velocity.X, 1e-4);

        _host.Run(1);
        // Drag of 1 lets the speed decay as e^-t: after one second 0.37 of it is left and 0.63 of
        // it has been covered as distance.
        Assert.Equal(1 / MathF.E, body.Velocity.X / speed, 0.02);
        Assert.Equal(1 - 1 / MathF.E, body.Transform.Position.X / speed, 0.02);
    }

    [Fact]
    public void A_flung_spinning_rod_bounces_settles_on_its_side_and_falls_when_the_floor_goes()
    {
        var floor = Scenes.Create("floor").Add(new BoxCollider { Size = new Vector3(100, 0.02f, 100), Center = -Vector3.Up * 0.01f });
        var rod = Scenes.Create("rod");
        rod.Transform.Position = Vector3.Up * 2;
        rod.Add(new CapsuleCollider { Radius = 0.05f, Height = 0.3f });
        var body = rod.Add<RigidBody>();

        // The point is 1 off the rod's centre along Z, so the push also sets the rod tumbling.
        body.AddForceAtPosition(new Vector3(3, -20, 0), new Vector3(0, 2, 1), ForceMode.Impulse);
        body.AddTorque(Vector3.Up * 10000, ForceMode.Impulse);
        Assert.Equal(RigidBody.MaxAngularSpeed, body.AngularVelocity.Length(), 1e-3);
        _host.RunUntil(() => body.Velocity.Y > 5);
        _host.RunUntil(() => body.IsResting, within: 5);

        Assert.Equal(0.05, rod.Transform.Position.Y, 0.005);
        // A rod on its side has its long axis level, so Up has no vertical part.
        Assert.Equal(0, rod.Transform.Up.Y, 0.02);

        floor.SceneObject.Destroy();
        _host.RunUntil(() => rod.Transform.Position.Y < -1, within: 1);
    }

    [Fact]
    public void A_pooled_coin_put_into_the_ground_comes_out_with_only_its_new_impulse()
    {
        Scenes.Create("ground").Add(new BoxCollider { Size = new Vector3(50, 2, 50), Center = -Vector3.Up });
        var coin = Scenes.Create("coin");
        coin.Add(new SphereCollider { Radius = 0.3f });
        var body = coin.Add(new RigidBody { FreezeRotation = true, Velocity = Vector3.Forward * 9 });
        // Going inactive must drop the old velocity along Z, or the coin would end away from z =
        // 0.
        coin.SetActive(false);
        coin.SetActive(true);

        body.AddForce(new Vector3(2, 5, 0), ForceMode.Impulse);
        _host.RunUntil(() => coin.Transform.Position.Y > 1.2f);
        _host.RunUntil(() => body.IsResting, within: 3);

        Assert.InRange(coin.Transform.Position.X, 1.5f, 3);
        Assert.Equal(0.3, coin.Transform.Position.Y, 0.005);
        Assert.Equal(0, coin.Transform.Position.Z, 1e-4);
    }
}
