using Varnok.Hosting;
using Varnok.UI;

namespace Varnok.Players;

/// <summary>A save folder on disk for a game to play on, whose save a test can damage and whose writes it can stop.</summary>
public sealed class TroubledSaveFolder : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("ironvale-").FullName;

    public TroubledSaveFolder() => Directory.CreateDirectory(Folder);

    public string Folder => Path.Combine(_root, "Ironvale");

    public string Save => Path.Combine(Folder, "preferences.json");

    /// <summary>What the store says as it opens and closes.</summary>
    public RecordedLog Log { get; } = new();

    /// <summary>The notice that the running game shows, if any.</summary>
    public static StoreNotice? Shown => Scenes.Find<StoreNoticeView>()!.Shown;

    /// <summary>Dispose it after the game that plays on it.</summary>
    public FilePreferenceStore Open() => FilePreferenceStore.Open(Folder, Log);

    /// <summary>A damaged save beside a good backup.</summary>
    public void Damage()
    {
        File.WriteAllText(Save, "{ \"lev");
        File.WriteAllText(Save + ".bak", """{ "level": { "int": 0 } }""");
    }

    /// <summary>Or lets it write again: a folder stands where each write puts its new file first.</summary>
    public void BlockWrites(bool blocked = true)
    {
        if (blocked)
            Directory.CreateDirectory(Save + ".tmp");
        else
            Directory.Delete(Save + ".tmp");
    }

    /// <summary>Lets writes through again, saves until the game says that progress is saved, and gives that notice time to go.</summary>
    public void Mend(TestHost game)
    {
        BlockWrites(blocked: false);
        SaveUntilShown(game, StoreNoticeKind.SavedAgain);
        game.Run(10);
    }

    /// <summary>Saves and steps frames until the game shows a notice of that kind, which the writer's thread may bring.</summary>
    public static void SaveUntilShown(TestHost game, StoreNoticeKind kind)
    {
        var end = DateTime.UtcNow + TimeSpan.FromMinutes(1);
        while (Shown?.Kind != kind)
        {
            if (DateTime.UtcNow > end)
                throw new TimeoutException($"No notice that {kind}; shown: {Shown}");
            Preferences.Flush();
            game.Step();
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
