namespace Varnok.Content;

/// <summary>Irregularity that is the same in every run and leaves the game's random source alone.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, unrelated between any two arguments.</summary>
    public static float Hash(int a, int b = 0, int c = 0)
    {
        var bits = (uint)a * 0x9E3779B1 + (uint)b * 0x85EBCA77 + (uint)c * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1, and the same for points that coincide.</summary>
    public static float At(Vector3 point, int seed) =>
        Hash((int)MathF.Round(point.X * 499) + seed * 7919, (int)MathF.Round(point.Y * 499),
            (int)MathF.Round(point.Z * 499)) * 2 - 1;

    /// <summary>From 0 to 1, rolling gently with about one swell to the unit.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Step(0, 1, point.X - x), Step(0, 1, point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            along);
    }

    /// <summary>Rises softly from 0 to 1 as the value goes between the two ends.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Scalars.InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }
}
