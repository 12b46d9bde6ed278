/*
 * Gathers the tower, units, landscape, sounds and lightings of one epoch into a single art record,
 * which Epoch finds by its name. The order of Lightings matters: battle rows choose by position, 0
 * for the morning and 1 for the night.
 */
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

    /// <summary>
    /// Changes four values and keeps the rest of Day.
    /// </summary>
    private static Lighting RoseMorning => Lighting.Day with
    {
        Sun = new Color(0.53f, 0.5f, 0.3f),
        SkyFill = new Color(0.68f, 0.7f, 0.8f),
        Zenith = Color.Hex(0x62C4E8),
        Horizon = Color.Hex(0xFFDDE6),
    };

    /// <summary>
    /// Starts from a new Lighting, so whatever is not set here keeps the type's default and not
    /// Day's value.
    /// </summary>
    private static Lighting AuroraNight => new()
    {
        SunHeight = 38,
        SunBearing = 135,
        Sun = new Color(0.32f, 0.44f, 0.3f),
        SkyFill = new Color(0.48f, 0.38f, 0.6f),
        GroundFill = new Color(0.92f, 0.98f, 1),
        Zenith = Color.Hex(0x1C1752),
        Horizon = Color.Hex(0x35A0A8),
    };
}
