namespace Varnok.Ironvale;

/// <summary>The to and fro of the markers. They share the game clock, so those of one speed move in step.</summary>
internal static class Swing
{
    /// <summary>Between 1, where it starts, and 0.</summary>
    public static float Now(float radiansPerSecond) => (float)(Math.Cos(Time.Now * radiansPerSecond) + 1) / 2;
}
