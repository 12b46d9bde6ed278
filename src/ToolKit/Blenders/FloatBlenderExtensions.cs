/*
 * Reduces each kind of value to one distance, asks the blender for a step along it and applies
 * that step to the start. Some blenders keep their speed between calls, so a blender shared by
 * several moving values would mix their speeds.
 */
namespace Varnok.ToolKit;

/// <summary>One blender step of a number, point, direction or rotation. Turns are measured in degrees.</summary>
public static class FloatBlenderExtensions
{
    private const float ParallelSquared = 1e-10f;
    /// <summary>
    /// For unit quaternions, this is a turn of about 0.16 degrees.
    /// </summary>
    private const float SameRotationDot = 1 - 1e-6f;

    /// <summary>Not clamped: every blender keeps its step within the distance.</summary>
    public static float BlendFloat(this IFloatBlender blender, float start, float end, float deltaTime)
    {
        var distance = end - start;
        // The blender gives an unsigned step, so the sign is put back here: from 10 to 4 with a
        // step of 2 gives 8.
        return distance == 0 ? end : start + MathF.CopySign(1, distance) * blender.Blend(MathF.Abs(distance), deltaTime);
    }

    public static Vector3 BlendVector3(this IFloatBlender blender, Vector3 start, Vector3 end, float deltaTime)
    {
        var distance = Vector3.Distance(start, end);
        return distance == 0 ? end : start + (end - start) * blender.Share(distance, deltaTime);
    }

    /// <summary>Of unit length, except that a parallel or opposite <paramref name="endDir"/> is returned as it is.</summary>
    public static Vector3 BlendDirection(this IFloatBlender blender, Vector3 startDir, Vector3 endDir, float deltaTime)
    {
        // Parallel and opposite directions have a cross product near zero, which gives no axis to
        // turn about.
        var axis = Vector3.Cross(startDir, endDir);
        if (axis.LengthSquared() < ParallelSquared)
            return endDir;

        // Rounding can carry the quotient just past 1, where Acos would return NaN.
        var cosine = Math.Clamp(Vector3.Dot(startDir, endDir) / (startDir.Length() * endDir.Length()), -1, 1);
        var step = blender.Blend(MathF.Acos(cosine) * Scalars.RadiansToDegrees, deltaTime);
        return startDir.Normalized().Rotated(Rotations.AngleAxis(step, axis));
    }

    public static Quaternion BlendQuaternion(this IFloatBlender blender, Quaternion start, Quaternion end, float deltaTime) =>
        MathF.Abs(Quaternion.Dot(start, end)) > SameRotationDot
            ? end
            : Quaternion.Lerp(start, end, blender.Share(Rotations.Angle(start, end), deltaTime));

    public static Vector3 BlendEulerAngles(this IFloatBlender blender, Vector3 start, Vector3 end, float deltaTime) =>
        blender.BlendQuaternion(Rotations.Euler(start), Rotations.Euler(end), deltaTime).ToEuler();

    /// <summary>
    /// The distance must not be zero, so callers return early when start and end coincide.
    /// </summary>
    private static float Share(this IFloatBlender blender, float distance, float deltaTime) =>
        Scalars.Clamp01(blender.Blend(distance, deltaTime) / distance);
}
