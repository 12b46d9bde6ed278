namespace Varnok.Content.TowerGame;

/// <summary>The second epoch: linen, bronze and sandstone among the dunes.</summary>
internal static class BronzeAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Bronze Age",
        Tower = SteppedGate.Art,
        Units = [Spearman.Art, Archer.Art, Chariot.Art],
        Landscape = Dunes.Landscape,
        Ambience = Dunes.Ambience,
        Atmosphere = AmbienceSounds.Dunes,
        Lightings = [Noon, Sunset],
    };

    private static Lighting Noon => new()
    {
        SunHeight = 44,
        SunBearing = -116,
        Sun = new Color(0.5f, 0.48f, 0.34f),
        SkyFill = new Color(0.72f, 0.67f, 0.8f),
        GroundFill = new Color(0.84f, 0.74f, 0.7f),
        Zenith = Color.Hex(0x2FA6F0),
        Horizon = Color.Hex(0xF2F4E2),
    };

    private static Lighting Sunset => new()
    {
        SunHeight = 28,
        SunBearing = -118,
        Sun = new Color(0.98f, 0.72f, 0.36f),
        SkyFill = new Color(0.54f, 0.48f, 0.9f),
        GroundFill = new Color(0.82f, 0.74f, 0.9f),
        Zenith = Color.Hex(0x4A3CA8),
        Horizon = Color.Hex(0xDC86C0),
        FogStart = 62,
        FogEnd = 150,
    };
}
