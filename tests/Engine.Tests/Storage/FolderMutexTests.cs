namespace Varnok.Engine.Tests;

public sealed class FolderMutexTests
{
    [Fact]
    public void A_folder_held_by_its_mutex_keeps_a_second_claim_out_until_it_is_let_go()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"Ironvale-{Guid.NewGuid():N}");
        using (FolderMutex.Claim(folder))
        {
            Assert.Throws<AlreadyRunningException>(() => FolderMutex.Claim(folder));
            Assert.Throws<AlreadyRunningException>(() => FolderMutex.Claim(folder.ToUpperInvariant() + Path.DirectorySeparatorChar));
            using (FolderMutex.Claim(folder + "-other")) { }
        }

        using (FolderMutex.Claim(folder)) { }
        Assert.False(Directory.Exists(folder), "nothing is written");
    }
}
