namespace Varnok.Squad;

/// <summary>Glides the camera from building to building.</summary>
public sealed class CameraController : Component
{
    private const float speedWalk = 10;

    private Vector3 _targetPos;

    /// <summary>Jumps there; the target stays as it is.</summary>
    public void SetPosition(Vector3 value) => Transform.Position = value;

    public void SetTargetPosition(Vector3 value) => _targetPos = value;

    protected override void OnStart() => _targetPos = Transform.Position;

    protected override void FrameStep() => Transform.Position = Transform.Position.MovedTowards(_targetPos, speedWalk * Time.Delta);
}
