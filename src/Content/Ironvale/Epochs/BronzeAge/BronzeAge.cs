/*
 * Gathers the tower, units, landscape, sounds and two lightings of one epoch into a single Art
 * value, leaving the models to their own classes.
 */
namespace Varnok.Content.TowerGame;

/// <summary>The second epoch: linen, bronze and sandstone among the dunes.</summary>
internal static class BronzeAge
{
    /// <summary>
    /// Static initialisers run from top to bottom. Noon and Sunset can stand below because they are
    /// computed when read; as stored properties they would still be unset here.
    /// </summary>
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

    /// <summary>
    /// The sun stands at 28 instead of 44, and unlike Noon this lighting sets its own fog
    /// distances.
    /// </summary>
    private static Lighting Sunset => new()
    {
        SunHeight = 28,
        SunBearing = -118,
        Sun = new Color(0.86f, 0.6f, 0.32f),
        SkyFill = new Color(0.5f, 0.52f, 0.84f),
        GroundFill = new Color(0.7f, 0.64f, 0.7f),
        Zenith = Color.Hex(0x4A46B0),
        Horizon = Color.Hex(0xF0AE8C),
        FogStart = 62,
        FogEnd = 150,
    };
}
