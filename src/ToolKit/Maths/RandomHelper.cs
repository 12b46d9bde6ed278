namespace Varnok.ToolKit;

/// <summary>Draws from the world's random source.</summary>
public static class RandomHelper
{
    public static bool GetBool(float trueChance) => Rng.Value < trueChance;

    public static float GetFloat(float upInclusive) => Rng.Range(0, upInclusive);
}

/// <summary>Draws from a vector read as a range.</summary>
public static class RandomExtensions
{
    /// <summary>From x to y, both included.</summary>
    public static float GetRandomInRange(this Vector2 v) => Rng.Range(v.X, v.Y);
}
