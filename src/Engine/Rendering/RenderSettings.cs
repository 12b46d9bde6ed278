namespace Varnok.Engine;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The light and air of the scene: one sun, the sky's fill and distance fog.</summary>
public sealed class RenderSettings : Asset
{
    public static RenderSettings Current => World.Current.Rendering.Settings;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.55f, -0.78f, 0.3f).Normalized();

    public Color SunColor { get; set; } = new(0.62f, 0.56f, 0.44f);

    /// <summary>The light on faces that look up. A face shows its colour times the sum of fill and sun.</summary>
    public Color SkyFill { get; set; } = new(0.56f, 0.62f, 0.74f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; set; } = new(0.46f, 0.43f, 0.44f);

    /// <summary>How far past the nearest ground in sight shadows reach. The shorter, the finer they are.</summary>
    public float ShadowDistance { get; set; } = 55;

    public Color SkyZenith { get; set; } = Color.Hex(0x5FB2F5);

    public Color SkyHorizon { get; set; } = Color.Hex(0xCFEBFA);

    public bool Fog { get; set; }

    public FogMode FogMode { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0xCFEBFA);

    public float FogDensity { get; set; } = 0.01f;

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 200;
}
