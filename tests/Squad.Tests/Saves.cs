/*
 * Fills a fresh preference store with the chosen level and building and nine units, three of each
 * listed kind, so that tests can begin in the middle of the game.
 */
using System.Text.Json;

namespace Varnok.Squad.Tests;

/// <summary>Stores of players who are past the tutorial.</summary>
internal static class Saves
{
    public static PreferenceStore StrongSquadAt(int level, int building)
    {
        var store = new PreferenceStore();
        string[] kinds = ["Rocketeer", "Gunner", "Marksman"];
        // The stored health of 1 does not make them weak: SavingTests finds such units at nominal
        // health after loading.
        var units = kinds.SelectMany(kind => Enumerable.Repeat(new { unitID = kind, health = 1 }, 3));
        store.SetInt("is_tutorial", 0);
        store.SetInt("level", level);
        store.SetInt("building", building);
        store.SetString("unitsData", JsonSerializer.Serialize(new { unitsDatas = units }));
        return store;
    }
}
