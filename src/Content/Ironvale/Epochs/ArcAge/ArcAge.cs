namespace Varnok.Content.TowerGame;

/// <summary>The last epoch: white alloy and tamed lightning on a plain of glowing crystal.</summary>
internal static class ArcAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Arc Age",
        Tower = CoilSpire.Art,
        Units = [BladeTrooper.Art, BeamTrooper.Art, HoverTank.Art],
        Landscape = CrystalFlats.Landscape,
        Ambience = CrystalFlats.Ambience,
        Atmosphere = AmbienceSounds.CrystalFlats,
        Lightings = [RoseMorning, AuroraNight],
    };

    private static Lighting RoseMorning => Lighting.Day with
    {
        Sun = new Color(0.58f, 0.48f, 0.3f),
        SkyFill = new Color(0.68f, 0.66f, 0.78f),
        Zenith = Color.Hex(0x62C4E8),
        Horizon = Color.Hex(0xFFDDE6),
    };

    private static Lighting AuroraNight => new()
    {
        SunHeight = 42,
        SunBearing = 125,
        Sun = new Color(0.22f, 0.42f, 0.36f),
        SkyFill = new Color(0.42f, 0.42f, 0.6f),
        GroundFill = new Color(0.76f, 0.7f, 0.82f),
        Zenith = Color.Hex(0x1C1752),
        Horizon = Color.Hex(0x2C7F94),
    };
}
