namespace Varnok.Content.SquadGame;

/// <summary>The squad game's art, by the ids that its tables use. Each call makes new trees for the caller to keep.</summary>
public static class SquadArt
{
    public static IReadOnlyDictionary<string, Func<FighterArt>> Fighters { get; } = new Dictionary<string, Func<FighterArt>>
    {
        ["pistol"] = () => PlainArt.Fighter(Team.Player),
        ["rifle"] = () => PlainArt.Fighter(Team.Player),
        ["shotgun"] = () => PlainArt.Fighter(Team.Player, muzzles: 5),
        ["machineGun"] = () => PlainArt.Fighter(Team.Player),
        ["marksman"] = () => PlainArt.Fighter(Team.Player),
        ["launcher"] = () => PlainArt.Fighter(Team.Player),
        ["thug"] = () => PlainArt.Fighter(Team.Enemy),
        ["gunner"] = () => PlainArt.Fighter(Team.Enemy),
        ["sniper"] = () => PlainArt.Fighter(Team.Enemy),
        ["brute"] = () => PlainArt.Fighter(Team.Enemy),
    };

    public static IReadOnlyDictionary<string, Func<StreetArt>> Streets { get; } = new Dictionary<string, Func<StreetArt>>
    {
        ["oldTown"] = () => PlainArt.Street(buildings: 3),
        ["harbour"] = () => PlainArt.Street(buildings: 4),
        ["downtown"] = () => PlainArt.Street(buildings: 4),
    };

    public static StageArt Stage() => PlainArt.Stage();
}
