using Varnok.Driving;
using Varnok.Hosting;
using Varnok.Players;

namespace Varnok.Benchmarks;

/// <summary>
/// A save folder on a small file system of its own, which fills up or turns read-only in mid-game: one error is logged, play
/// goes on, and the save catches up once the disk can be written again.
/// </summary>
internal sealed class DiskTrial : Benchmark
{
    public override string Name => "disk";

    public override string Summary => "a full and a read-only save folder: one error, play goes on, saving resumes";

    public override bool RunsByDefault => false;

    public override void Run(Report report)
    {
        if (System.Environment.UserName != "root")
        {
            report.Holds("mounting a small file system needs root", false);
            return;
        }

        report.Holds("a full disk", Play(disk => disk.Fill(), disk => disk.Empty()));
        report.Holds("a read-only disk", Play(disk => disk.Remount(readOnly: true), disk => disk.Remount(readOnly: false)));
    }

    private static bool Play(Action<SmallDisk> fail, Action<SmallDisk> mend)
    {
        using var mountPoint = new TemporaryFolder();
        using (var disk = SmallDisk.MountOver(mountPoint.Path, kibibytes: 1024))
        {
            var folder = Path.Combine(disk.Path, "Ironvale");
            using var store = FilePreferenceStore.Open(folder);
            using var game = new TestGame(save: SavedGame.Veteran(gold: 1_000_000), store: store);
            store.Flush();

            fail(disk);
            game.Tap(Places.UpgradesPage);
            game.Tap(Places.TowerHpPrice);
            game.Run(2);
            game.Tap(Places.BattlePage);
            game.StartBattle();
            game.Run(10);
            game.GiveUp();
            game.Tap(Places.UpgradesPage);
            game.Tap(Places.TowerHpPrice);
            game.Run(2);

            // Play runs faster than the writer's clock, so the disk is made to be tried before it is mended.
            store.Flush();
            var errors = game.Log.TakeErrors();

            // The store's writer keeps trying on a clock of its own, not the game's.
            mend(disk);
            game.Run(2);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var saved = File.ReadAllText(Path.Combine(folder, "preferences.json"));
            var soft = store.GetString(SaveMutations.RecordKeys[2]);
            Console.WriteLine($"    errors logged: {errors.Count}; after mending, the file holds the newest gold: {saved.Contains(soft, StringComparison.Ordinal)}");
            return errors.Count == 1 && saved.Contains(soft, StringComparison.Ordinal) && game.Log.TakeErrors().Count == 0;
        }
    }
}
