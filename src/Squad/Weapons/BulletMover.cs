namespace Varnok.Squad;

/// <summary>Moves its object straight ahead every frame.</summary>
public sealed class BulletMover : Component
{
    internal float bulletSpeed;

    protected override void OnStart() => bulletSpeed = 30;

    protected override void FrameStep() => Transform.Position += Transform.Forward * (bulletSpeed * Time.Delta);
}
