namespace Varnok.Content.TowerGame;

/// <summary>The fourth epoch: braid, bronze and gun smoke at harvest time.</summary>
internal static class PowderAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Powder Age",
        Tower = Bastion.Art,
        Units = [Sabreur.Art, Musketeer.Art, Cannon.Art],
        Landscape = AutumnFields.Landscape,
        Ambience = AutumnFields.Ambience,
        Atmosphere = AmbienceSounds.AutumnFields,
        Lightings = [GoldenNoon, MistyDawn],
    };

    private static Lighting GoldenNoon => Lighting.Day with
    {
        SunHeight = 46,
        Sun = new Color(0.52f, 0.47f, 0.34f),
        SkyFill = new Color(0.67f, 0.67f, 0.79f),
        Zenith = Color.Hex(0x63B4F0),
        Horizon = Color.Hex(0xFBEFD0),
    };

    private static Lighting MistyDawn => new()
    {
        SunHeight = 34,
        SunBearing = 128,
        Sun = new Color(0.8f, 0.6f, 0.32f),
        SkyFill = new Color(0.5f, 0.55f, 0.88f),
        GroundFill = new Color(0.72f, 0.68f, 0.84f),
        Zenith = Color.Hex(0x8C8CE8),
        Horizon = Color.Hex(0xE9BFE6),
        FogStart = 61,
        FogEnd = 116,
    };
}
