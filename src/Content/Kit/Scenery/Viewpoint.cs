namespace Varnok.Content;

/// <summary>Where a camera stands and what it looks at. The field of view is vertical, in degrees.</summary>
public sealed record Viewpoint(Vector3 Position, Vector3 Target, float FieldOfView)
{
    private const float Aspect = 9f / 16;

    public Quaternion Rotation { get; } = Rotations.Look(Target - Position);

    private Vector2 ViewSize => new Vector2(Aspect, -1) * 2 * MathF.Tan(FieldOfView / 2 * Scalars.DegreesToRadians);

    public static Viewpoint Orbiting(Vector3 target, float pitch, float yaw, float distance, float fieldOfView) =>
        new(target - Vector3.Forward.Rotated(Rotations.Euler(pitch, yaw, 0)) * distance, target, fieldOfView);

    /// <summary>Where a point shows, in fractions of a 9:16 picture from its top left.</summary>
    public Vector2 Project(Vector3 point)
    {
        var local = (point - Position).Rotated(Quaternion.Conjugate(Rotation));
        return local.XY / local.Z / ViewSize + new Vector2(0.5f);
    }

    /// <summary>The point of level ground that shows at those fractions of a 9:16 picture.</summary>
    public Vector3 GroundAt(double x, double y) =>
        GroundBehind(Position + new Vector3(new Vector2((float)x - 0.5f, (float)y - 0.5f) * ViewSize, 1).Rotated(Rotation));

    /// <summary>The point of level ground that this one hides.</summary>
    public Vector3 GroundBehind(Vector3 point) => Vector3.Lerp(Position, point, Position.Y / (Position.Y - point.Y)).WithY(0);
}
