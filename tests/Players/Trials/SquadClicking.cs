using System.Text.Json;
using Varnok.Hosting;

namespace Varnok.Players;

/// <summary>The squad game under a careless finger, after which a building must still be fought and cleared.</summary>
public static class SquadClicking
{
    private static readonly Vector2[] Controls =
    [
        TestHost.At(0.88f, 0.94f), TestHost.At(0.5f, 0.35f), TestHost.At(0.9f, 0.52f),
        TestHost.At(0.25f, 0.7f), TestHost.At(0.5f, 0.7f), TestHost.At(0.75f, 0.7f),
        TestHost.At(0.25f, 0.85f), TestHost.At(0.5f, 0.85f), TestHost.At(0.75f, 0.85f),
    ];

    /// <summary>A player on the last level with a mixed squad and cash to spend.</summary>
    public static PreferenceStore LateSave()
    {
        var store = new PreferenceStore();
        string[] kinds = ["Gunner", "Breacher", "Rifleman", "Rookie"];
        store.SetInt("is_tutorial", 0);
        store.SetInt("level", 2);
        store.SetInt("building", 1);
        store.SetString("cash", "2500");
        store.SetString("unitsData", JsonSerializer.Serialize(new { unitsDatas = kinds.Select(kind => new { unitID = kind, health = 1 }) }));
        return store;
    }

    /// <summary>Null when all went well, or else what went wrong.</summary>
    public static string? Play(int seed, double minutes, bool late) => RandomFinger.Trial(
        seed, late, minutes, () => Controls,
        start: () => new TestSquadGame(late ? LateSave() : null, seed),
        playOn: ClearABuilding);

    /// <summary>Leaves a victory window that shows, and then fights a building out.</summary>
    private static void ClearABuilding(TestSquadGame game)
    {
        game.Settle();
        if (game.NextButton is { } next)
        {
            game.Click(next);
            game.Settle();
        }

        new SquadPlayer(game).PlayBuilding();
    }
}
