/*
 * Converts by swapping axes and scaling lengths by 100, while directions are normalised and keep
 * no scale. The field of view goes through the tangent of the half angle, because the aspect ratio
 * stretches the view plane and not the angle: 90 degrees at a ratio of 2 gives about 126.9.
 */
namespace Varnok.ToolKit;

/// <summary>Positions, lights and cameras converted for export: centimetres, with z up.</summary>
public static class UnrealExtensions
{
    private const float CentimetresInUnit = 100;

    public static Vector3 AsUnrealPosition(this Vector3 vec) => SwapAxes(vec) * CentimetresInUnit;

    public static Vector3 AsUnrealDirection(this Vector3 dir) => SwapAxes(dir.Normalized());

    public static float AsUnrealLightIntensity(this float intensity) => intensity * 4;

    public static float AsUnrealLightRadius(this float radius) => radius * 0.5f;

    public static float AsUnrealLightRange(this float range) => range * CentimetresInUnit;

    public static float AsUnrealLightWidth(this float width) => width * CentimetresInUnit;

    public static float AsUnrealLightHeight(this float height) => height * CentimetresInUnit;

    public static float AsUnrealCameraSize(this float size) => size * CentimetresInUnit;

    /// <summary>The horizontal field of view for a vertical one, in degrees.</summary>
    public static float AsUnrealCameraFoV(this float size, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(size * Scalars.DegreesToRadians / 2) * aspectRatio) * Scalars.RadiansToDegrees;

    /// <summary>
    /// For example, (1, 2, 3) becomes (-3, -1, 2), and as a position (-300, -100, 200).
    /// </summary>
    private static Vector3 SwapAxes(Vector3 vec) => new(-vec.Z, -vec.X, vec.Y);
}
