namespace Varnok.Content.TowerGame;

/// <summary>The art of the epochs, in the order of the campaign.</summary>
public static class EpochArts
{
    public static IReadOnlyList<EpochArt> All { get; } =
    [
        FlintAge.Art,
        BronzeAge.Art,
        IronAge.Art,
        PowderAge.Art,
        SteamAge.Art,
        ArcAge.Art,
    ];
}
