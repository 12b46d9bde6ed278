namespace Varnok.Content.TowerGame;

/// <summary>The first epoch: fur, bone and stone in a green valley.</summary>
internal static class FlintAge
{
    public static EpochArt Art { get; } = new()
    {
        Name = "Flint Age",
        Tower = Cave.Art,
        Units = [Clubber.Art, Slinger.Art, MammothRider.Art],
        Landscape = FernValley.Landscape,
        Ambience = FernValley.Ambience,
        Atmosphere = AmbienceSounds.FernValley,
        Lightings = [Lighting.Day, Lighting.Evening],
    };
}
