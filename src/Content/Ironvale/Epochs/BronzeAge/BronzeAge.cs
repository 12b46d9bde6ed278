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
        SunBearing = -108,
        Sun = new Color(0.5f, 0.5f, 0.36f),
        SkyFill = new Color(0.72f, 0.67f, 0.8f),
        GroundFill = new Color(0.84f, 0.74f, 0.7f),
        Zenith = Color.Hex(0x2FA6F0),
        Horizon = Color.Hex(0xFFF0D0),
    };

    private static Lighting Sunset => new()
    {
        SunHeight = 28,
        SunBearing = -118,
        Sun = new Color(1.1f, 0.8f, 0.4f),
        SkyFill = new Color(0.46f, 0.43f, 0.88f),
        GroundFill = new Color(0.82f, 0.74f, 0.9f),
        Zenith = Color.Hex(0x4A3CA8),
        Horizon = Color.Hex(0xDC86C0),
        FogStart = 62,
        FogEnd = 150,
    };
}
