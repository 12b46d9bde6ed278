using System.Security.Cryptography;
using System.Text;

namespace Varnok.Engine;

/// <summary>
/// A lock on a save folder that needs nothing written: a mutex named after the folder, which the system lets go of however
/// the process ends. Windows has no lock on a folder itself, and this keeps a second copy out where no lock file can be made.
/// </summary>
internal sealed class FolderMutex : IDisposable
{
    private readonly Mutex _mutex;

    private FolderMutex(Mutex mutex) => _mutex = mutex;

    /// <exception cref="AlreadyRunningException">Another holds it.</exception>
    public static FolderMutex Claim(string folder)
    {
        // Windows's paths ignore case, and a mutex's name may hold no backslash.
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(folder).ToUpperInvariant()));
        var mutex = new Mutex(initiallyOwned: false, $@"Local\Ironvale-{Convert.ToHexString(key)}", out var isNew);
        if (isNew)
            return new FolderMutex(mutex);

        mutex.Dispose();
        throw new AlreadyRunningException(folder);
    }

    public void Dispose() => _mutex.Dispose();
}
