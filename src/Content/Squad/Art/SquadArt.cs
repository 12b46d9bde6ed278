namespace Varnok.Content.SquadGame;

/// <summary>The squad game's art, by the ids that its tables use. Each call makes new trees for the caller to keep.</summary>
public static class SquadArt
{
    public static IReadOnlyDictionary<string, Func<FighterArt>> Fighters { get; } = new Dictionary<string, Func<FighterArt>>
    {
        ["pistol"] = Rookie.Art,
        ["rifle"] = Rifleman.Art,
        ["shotgun"] = Breacher.Art,
        ["machineGun"] = Gunner.Art,
        ["marksman"] = Marksman.Art,
        ["launcher"] = Rocketeer.Art,
        ["thug"] = Thug.Art,
        ["gunner"] = Raider.Art,
        ["sniper"] = Sniper.Art,
        ["brute"] = Brute.Art,
    };

    public static IReadOnlyDictionary<string, Func<StreetArt>> Streets { get; } = new Dictionary<string, Func<StreetArt>>
    {
        ["oldTown"] = OldTown.Art,
        ["harbour"] = Harbour.Art,
        ["downtown"] = Downtown.Art,
    };

    public static StageArt Stage() => SquadGame.Stage.Art();
}
