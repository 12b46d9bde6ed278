using Varnok.Hosting;

namespace Varnok.Players;

/// <summary>A save folder from which the real game can buy upgrade after upgrade, and the levels bought that it holds.</summary>
internal static class UpgradeSave
{
    public const long Gold = 1_000_000_000_000;

    /// <summary>A veteran's save, rich enough for any purchase, left on the upgrade page.</summary>
    public static void Make(string folder)
    {
        using var store = FilePreferenceStore.Open(folder);
        using var game = new TestGame(save: SavedGame.Veteran(gold: Gold), store: store);
        game.Tap(Places.UpgradesPage);
    }

    /// <summary>The levels bought, and the warnings of loading them.</summary>
    /// <remarks>A copy is read, so that the folder is left as it is, even while a game has it open.</remarks>
    public static (int Levels, List<string> Warnings) Read(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("ironvale-save-");
        try
        {
            foreach (var name in (string[])["preferences.json", "preferences.json.bak"])
            {
                if (File.Exists(Path.Combine(folder, name)))
                    File.Copy(Path.Combine(folder, name), Path.Combine(copy.FullName, name));
            }

            var log = new RecordedLog();
            using var store = FilePreferenceStore.Open(copy.FullName, log);
            using var game = new TestGame(store: store);
            return (game.State.Upgrade.Stats.Sum(stat => stat.Level), log.Warnings);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
