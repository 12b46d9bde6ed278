namespace Varnok.Engine;

/// <summary>
/// A point of view that a <see cref="CameraDirector"/> can give to a real camera. It rides on its parent like any object,
/// unless it follows a target. The highest priority is shown, and among equals the one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _followedPoint;

    [Authored] public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    /// <summary>When set, the view stands at <see cref="FollowOffset"/> from it and looks at it, however the target turns.</summary>
    [Authored] public Transform? Follow { get; set; }

    /// <summary>Along the world's axes.</summary>
    [Authored] public Vector3 FollowOffset { get; set; }

    /// <summary>From the followed target to the point looked at, along the world's axes.</summary>
    [Authored] public Vector3 LookOffset { get; set; }

    /// <summary>Roughly the seconds by which the view trails its target.</summary>
    [Authored] public float Damping { get; set; }

    internal CameraView View => _followedPoint is { } point
        ? new CameraView(point + FollowOffset, Rotations.Look(LookOffset - FollowOffset), FieldOfView)
        : new CameraView(Transform.Position, Transform.Rotation, FieldOfView);

    internal void Track(float seconds)
    {
        if (!Follow.IsAlive())
            return;
        _followedPoint = _followedPoint is { } point && Damping > 0
            ? Vector3.Lerp(Follow.Position, point, MathF.Exp(-seconds / Damping))
            : Follow.Position;
    }

    protected override void OnEnabled()
    {
        _followedPoint = null;
        World.Current.Rendering.VirtualCameras.Add(this);
    }

    protected override void OnDisabled() => World.Current.Rendering.VirtualCameras.Remove(this);
}

internal readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraView Lerp(CameraView from, CameraView to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
