/*
 * Gathers the tower, units, landscape, ambience, sound and two lightings of one epoch into a
 * single EpochArt, which the static initializer builds once and everyone then shares.
 */
namespace Varnok.Content.TowerGame;

/// <summary>The fourth epoch: braid, bronze and gun smoke at harvest time.</summary>
internal static class PowderAge
{
    /// <summary>
    /// The lightings may stand below this initializer because their getters compute on each read;
    /// as initialized static properties down there they would still be unset when this runs.
    /// </summary>
    public static EpochArt Art { get; } = new()
    {
        Name = "Powder Age",
        Tower = Bastion.Art,
        Units = [Sabreur.Art, Musketeer.Art, Cannon.Art],
        Landscape = AutumnFields.Landscape,
        Ambience = AutumnFields.Ambience,
        Atmosphere = AmbienceSounds.AutumnFields,
        Lightings = [GoldenNoon, GatheringStorm],
    };

    /// <summary>
    /// Whatever is not set here, fog included, follows Lighting.Day; GatheringStorm does not.
    /// </summary>
    private static Lighting GoldenNoon => Lighting.Day with
    {
        SunHeight = 46,
        Sun = new Color(0.52f, 0.47f, 0.34f),
        SkyFill = new Color(0.67f, 0.67f, 0.79f),
        Zenith = Color.Hex(0x63B4F0),
        Horizon = Color.Hex(0xFBEFD0),
    };

    private static Lighting GatheringStorm => new()
    {
        SunHeight = 30,
        SunBearing = 128,
        Sun = new Color(0.92f, 0.64f, 0.3f),
        SkyFill = new Color(0.34f, 0.44f, 0.72f),
        GroundFill = new Color(0.66f, 0.64f, 0.74f),
        Zenith = Color.Hex(0x2E3370),
        Horizon = Color.Hex(0x6462AC),
        FogStart = 61,
        FogEnd = 116,
    };
}
