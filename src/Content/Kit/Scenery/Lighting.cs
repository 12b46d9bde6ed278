namespace Varnok.Content;

/// <summary>A time of day: the sun, the sky and the fog, which has the colour of the horizon.</summary>
public sealed record Lighting
{
    public static Lighting Day { get; } = new();

    public static Lighting Evening { get; } = new()
    {
        SunHeight = 36,
        SunBearing = 115,
        Sun = new Color(0.9f, 0.6f, 0.2f),
        SkyFill = new Color(0.6f, 0.6f, 0.8f),
        GroundFill = new Color(0.76f, 0.64f, 0.66f),
        Zenith = Color.Hex(0x7C7FE0),
        Horizon = Color.Hex(0xFFCF9E),
    };

    /// <summary>Degrees above the horizon.</summary>
    public float SunHeight { get; init; } = 50;

    /// <summary>Where the sun stands, in degrees to the right of forward.</summary>
    public float SunBearing { get; init; } = -125;

    public Color Sun { get; init; } = new(0.52f, 0.46f, 0.32f);

    public Color SkyFill { get; init; } = new(0.63f, 0.68f, 0.8f);

    public Color GroundFill { get; init; } = new(0.74f, 0.7f, 0.68f);

    public Color Zenith { get; init; } = Color.Hex(0x4FA8F5);

    public Color Horizon { get; init; } = Color.Hex(0xCDEEF5);

    public float FogStart { get; init; } = 62;

    public float FogEnd { get; init; } = 175;

    public void ApplyTo(RenderSettings settings)
    {
        settings.SunDirection = -Vector3.Forward.Rotated(Rotations.Euler(-SunHeight, SunBearing, 0));
        (settings.SunColor, settings.SkyFill, settings.GroundFill) = (Sun, SkyFill, GroundFill);
        (settings.SkyZenith, settings.SkyHorizon) = (Zenith, Horizon);
        (settings.Fog, settings.FogMode, settings.FogColor) = (true, FogMode.Linear, Horizon);
        (settings.FogStart, settings.FogEnd) = (FogStart, FogEnd);
    }
}
