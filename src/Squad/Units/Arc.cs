namespace Varnok.Squad;

/// <summary>
/// The short swing of a knock-back or a recoil: the position's direction turns evenly while its length changes evenly.
/// </summary>
internal static class Arc
{
    /// <summary>One point for each frame, the first at once and the last at the end.</summary>
    public static IEnumerable<Vector3> Between(Vector3 from, Vector3 to, float seconds)
    {
        var elapsed = 0f;
        while (elapsed <= seconds)
        {
            elapsed += Time.FrameDelta;
            yield return elapsed < seconds ? Slerp(from, to, elapsed / seconds) : to;
        }
    }

    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var (start, end) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(start, end);
        if (axis.Normalized() == Vector3.Zero)
            return Vector3.Lerp(from, to, t);

        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), MathF.Atan2(axis.Length(), Vector3.Dot(start, end)) * t);
        return start.Rotated(turn) * float.Lerp(from.Length(), to.Length(), t);
    }
}
