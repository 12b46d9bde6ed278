/*
 * Gathers the art, sounds and lightings of one epoch; the landscape and ambience are passed as
 * methods, so they are built only when called.
 */
namespace Varnok.Content.TowerGame;

/// <summary>The third epoch: mail, timber and masonry in a mountain meadow.</summary>
internal static class IronAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Iron Age",
        Tower = StoneKeep.Art,
        Units = [Swordsman.Art, Crossbowman.Art, Catapult.Art],
        Landscape = PineMeadow.Landscape,
        Ambience = PineMeadow.Ambience,
        Atmosphere = AmbienceSounds.PineMeadow,
        Lightings = [Lighting.Day with { SunBearing = -140, Horizon = Color.Hex(0xC4E6FA) }, Moonlight],
    };

    /// <summary>
    /// Stays a computed property because Art, declared above, reads it while the class is
    /// initialised; a static field down here would still be unset.
    /// </summary>
    private static Lighting Moonlight => new()
    {
        SunHeight = 33,
        SunBearing = 128,
        Sun = new Color(0.62f, 0.54f, 0.55f),
        SkyFill = new Color(0.33f, 0.47f, 0.88f),
        GroundFill = new Color(0.92f, 0.82f, 0.85f),
        Zenith = Color.Hex(0x141C58),
        Horizon = Color.Hex(0x3A58B8),
        FogStart = 63,
        FogEnd = 140,
    };
}
