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
        Lightings = [Noon, Moonlight],
    };

    private static Lighting Noon => new()
    {
        SunHeight = 44,
        SunBearing = -108,
        Sun = new Color(0.5f, 0.5f, 0.36f),
        SkyFill = new Color(0.72f, 0.67f, 0.8f),
        GroundFill = new Color(0.84f, 0.74f, 0.7f),
        Zenith = Color.Hex(0x2FA6F0),
        Horizon = Color.Hex(0xE4F4EC),
    };

    private static Lighting Moonlight => new()
    {
        SunHeight = 38,
        SunBearing = 125,
        Sun = new Color(0.36f, 0.36f, 0.6f),
        SkyFill = new Color(0.4f, 0.44f, 1.15f),
        GroundFill = new Color(0.95f, 0.85f, 0.95f),
        Zenith = Color.Hex(0x1B1F5E),
        Horizon = Color.Hex(0x5C58C8),
        FogStart = 58,
        FogEnd = 150,
    };
}
