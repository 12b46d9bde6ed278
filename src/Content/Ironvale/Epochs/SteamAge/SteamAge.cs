/*
 * Gathers the steam epoch's tower, units, scenery, sounds and light into one art record. The two
 * lightings are built anew on each read, but Art reads them just once, when its initializer runs.
 */
namespace Varnok.Content.TowerGame;

/// <summary>The fifth epoch: boilers, brass and furnace light in the snow.</summary>
internal static class SteamAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Steam Age",
        Tower = Foundry.Art,
        Units = [Riveter.Art, Rifleman.Art, SteamWalker.Art],
        Landscape = RailYard.Landscape,
        Ambience = RailYard.Ambience,
        Atmosphere = AmbienceSounds.RailYard,
        Lightings = [FrostyMorning, Moonlight],
    };

    private static Lighting FrostyMorning => Lighting.Day with
    {
        SunHeight = 38,
        Sun = new Color(0.56f, 0.43f, 0.22f),
        SkyFill = new Color(0.64f, 0.71f, 0.86f),
        GroundFill = new Color(0.8f, 0.8f, 0.86f),
        Zenith = Color.Hex(0x6FB2F2),
        Horizon = Color.Hex(0xE2EEFB),
    };

    /// <summary>
    /// Starts from a blank Lighting and not from Lighting.Day as the morning does, so a value left
    /// out here falls back to the type's default, not to the day's.
    /// </summary>
    private static Lighting Moonlight => new()
    {
        SunHeight = 38,
        SunBearing = 135,
        Sun = new Color(0.46f, 0.48f, 0.42f),
        SkyFill = new Color(0.3f, 0.36f, 0.6f),
        GroundFill = new Color(0.92f, 0.78f, 0.68f),
        Zenith = Color.Hex(0x141B4D),
        Horizon = Color.Hex(0x424C94),
        FogStart = 58,
        FogEnd = 140,
    };
}
