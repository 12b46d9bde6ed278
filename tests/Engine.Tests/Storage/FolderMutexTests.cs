/*
 * Checks that one save folder can be claimed by one holder at a time, first through FolderMutex
 * alone and then through SaveFolder when its lock file cannot be made.
 */
namespace Varnok.Engine.Tests;

public sealed class FolderMutexTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironvale-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_folder_held_by_its_mutex_keeps_a_second_claim_out_until_it_is_let_go()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"Ironvale-{Guid.NewGuid():N}");
        using (FolderMutex.Claim(folder))
        {
            Assert.Throws<AlreadyRunningException>(() => FolderMutex.Claim(folder));
            // Letter case and a closing separator do not make it another folder, but a longer name
            // does.
            Assert.Throws<AlreadyRunningException>(() => FolderMutex.Claim(folder.ToUpperInvariant() + Path.DirectorySeparatorChar));
            using (FolderMutex.Claim(folder + "-other")) { }
        }

        using (FolderMutex.Claim(folder)) { }
        Assert.False(Directory.Exists(folder), "nothing is written");
    }

    // Where the folder cannot be locked itself, as on Windows, and the lock file cannot be made either.
    [Fact]
    public void A_save_folder_without_its_lock_file_still_keeps_a_second_copy_out()
    {
        // A folder under the lock file's name makes creating that file fail.
        Directory.CreateDirectory(Path.Combine(_folder, "preferences.lock"));
        using var first = new SaveFolder(_folder, lockByFolder: false, copyBackup: true);
        Assert.Throws<UnauthorizedAccessException>(first.Claim);

        using var second = new SaveFolder(_folder, lockByFolder: false, copyBackup: true);
        // The first claim failed at the lock file but still holds the mutex, so the second is
        // refused as already running. Once the first is disposed, the second gets past the mutex
        // and fails at the lock file too.
        Assert.Throws<AlreadyRunningException>(second.Claim);
        first.Dispose();
        Assert.Throws<UnauthorizedAccessException>(second.Claim);
    }
}
