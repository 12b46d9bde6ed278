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
        Lightings = [Noon, Twilight],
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

    private static Lighting Twilight => new()
    {
        SunHeight = 33,
        SunBearing = -80,
        Sun = new Color(0.56f, 0.34f, 0.4f),
        SkyFill = new Color(0.44f, 0.45f, 0.95f),
        GroundFill = new Color(0.95f, 0.85f, 0.95f),
        Zenith = Color.Hex(0x26287A),
        Horizon = Color.Hex(0x9A62C8),
        FogStart = 58,
        FogEnd = 150,
    };
}
