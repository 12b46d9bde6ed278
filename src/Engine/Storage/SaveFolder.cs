using System.Runtime.CompilerServices;

namespace Varnok.Engine;

/// <summary>The files behind a <see cref="FilePreferenceStore"/>: the save, its backup and the lock. One thread at a time.</summary>
/// <param name="lockByFolder">Whether the folder itself is locked, as where the system has such locks and tells what kind of
/// file stands at a path; else a lock file and a mutex named after the folder are, and only a folder in the save's place can be
/// told, by the refusal to open it.</param>
/// <param name="copyBackup">Whether the backup is a copy of the old save, as where replacing a file moves the old one away
/// before the new one is in; else it is a link to the old save made before the new one is renamed over it.</param>
internal sealed class SaveFolder(string folder, bool lockByFolder, bool copyBackup) : IDisposable
{
    /// <summary>
    /// A save takes well under a kilobyte, so a larger file than this is damage and is set aside unread: a file of a few
    /// gigabytes would not even fit into one buffer.
    /// </summary>
    public const int LargestSave = 16 << 20;

    // What the names of files set aside or kept say of them.
    private const string Damaged = "damaged", Unusable = "unusable";

    // Files that could not be read at the start, or were not there. Whatever has such a name is moved aside, never overwritten.
    private readonly List<string> _unread = [];
    private IDisposable? _lock;
    private FolderMutex? _mutex;

    // The bytes of the file that was loaded, as they were, and the name under which they were kept if they had to be.
    private byte[]? _loaded;
    private string? _kept;

    // Set while the loaded file has to be kept and is not yet, as on a full disk: until it is, no save is written over it.
    private bool _owesKeeping;

    public SaveFolder(string folder)
        : this(folder, OpenFolder.IsSupported, OperatingSystem.IsWindows())
    {
    }

    public string SavePath { get; } = Path.Combine(folder, "preferences.json");

    public string BackupPath => SavePath + ".bak";

    /// <summary>
    /// What <see cref="Load"/> found, when it warned: whether the save was there but damaged, and whether the backup was used.
    /// </summary>
    public (bool Damaged, bool FromBackup) Trouble { get; private set; }

    /// <summary>The name that a damaged save was moved to, once it has been.</summary>
    public string? DamagedSave { get; private set; }

    /// <summary>The name that <see cref="KeepLoaded"/> has kept the loaded file under, once it has.</summary>
    public string? Kept => _kept;

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Creates the folder and locks it. The system lets go of the lock however the process ends.</summary>
    public void Claim()
    {
        _mutex ??= lockByFolder ? null : FolderMutex.Claim(folder);
        Directory.CreateDirectory(folder);
        _lock ??= lockByFolder ? LockFolder() : LockFile();
    }

    /// <summary>The save, or else the backup, or else nothing; with a warning unless it is the save or a first start.</summary>
    /// <exception cref="UnreadableSaveException">One of them is there but cannot be read.</exception>
    public (PreferenceSnapshot Stored, string? Warning) Load()
    {
        if (TryRead(SavePath) is { } saved)
            return (saved, null);

        var backup = TryRead(BackupPath);
        if (backup is null && !_unread.Exists(File.Exists))
            return (PreferenceSnapshot.Empty, null);

        Trouble = (File.Exists(SavePath), backup is not null);
        var trouble = Trouble.Damaged ? "is damaged and is kept under a name with 'damaged' in it" : "is missing";
        var outcome = backup is null ? "There is no usable backup, so the game starts afresh." : "Its backup is used instead.";
        return (backup ?? PreferenceSnapshot.Empty, $"The save file {SavePath} {trouble}. {outcome}");
    }

    /// <summary>Whenever this is cut short, a whole save is left, and a whole backup once there has been an earlier save.</summary>
    /// <returns>Why the file before could not be kept as the backup, or null when it was.</returns>
    public Exception? Write(PreferenceSnapshot snapshot)
    {
        var lostBackup = new StrongBox<Exception?>();
        foreach (var _ in Writing(snapshot, lostBackup))
        {
        }

        return lostBackup.Value;
    }

    /// <summary>
    /// The steps of <see cref="Write"/>, named, so that it can be stopped after any one of them as an end would. A save that is a
    /// link stays one: the file it names is replaced by a new one written beside it, and the backup is a copy in this folder.
    /// </summary>
    internal IEnumerable<string> Writing(PreferenceSnapshot snapshot, StrongBox<Exception?> lostBackup)
    {
        Claim();
        if (_owesKeeping)
            KeepLoadedFirst();
        _unread.ForEach(MoveAside);
        _unread.Clear();

        var file = PreferenceJson.Write(snapshot, LargestSave);
        var save = Destination();
        var temporary = save + ".tmp";
        WriteSynced(temporary, stream => stream.Write(file));
        yield return "the new save is written beside the old";

        if (!File.Exists(save))
        {
            File.Move(temporary, save);
        }
        else if (copyBackup || save != SavePath)
        {
            // Windows replaces a file by moving it to the backup and only then the new one in, so an end between the two would
            // leave no save at all; and a linked file may be on another disk than the backup. A rename over the save is one step.
            lostBackup.Value = CopyToBackup();
            yield return "the old save is copied to the backup";
            File.Move(temporary, save, overwrite: true);
        }
        else
        {
            try
            {
                File.Replace(temporary, SavePath, BackupPath, ignoreMetadataErrors: true);
            }
            catch (Exception failure) when (IsDiskFailure(failure) && File.Exists(temporary))
            {
                // Such as a folder in the backup's place. The newest progress matters more than the file before.
                File.Move(temporary, SavePath, overwrite: true);
                lostBackup.Value = failure;
            }
        }

        SyncFolder(Path.GetDirectoryName(save)!);
        yield return "the new save is in place";
    }

    /// <summary>
    /// Keeps the file that <see cref="Load"/> used beside the save, as it was then, and returns the name it is kept under: the
    /// same name for the rest of the run, and also the name of an earlier copy of the very same bytes.
    /// </summary>
    /// <returns>Null when no file was loaded.</returns>
    public string? KeepLoaded()
    {
        if (_kept is not null || _loaded is not { } loaded)
            return _kept;

        _owesKeeping = true;
        var name = Directory.EnumerateFiles(folder, Path.GetFileName(SavePath) + $".{Unusable}-*").Order(StringComparer.Ordinal)
            .FirstOrDefault(earlier => HoldsExactly(earlier, loaded));
        if (name is null)
        {
            name = FreeName(Unusable);
            WriteNew(name, copy => copy.Write(loaded));
            SyncFolder(folder);
        }

        _owesKeeping = false;
        return _kept = name;
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _mutex?.Dispose();
    }

    private void KeepLoadedFirst()
    {
        try
        {
            KeepLoaded();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new IOException($"The save file as it was has to be kept before it is saved over, and cannot be yet. {failure.Message}", failure);
        }
    }

    /// <summary>The file that the save is written to: the save itself, or the file that it is a link to.</summary>
    /// <exception cref="IOException">It is a link to nothing, as to a drive that is not there.</exception>
    private string Destination()
    {
        if (new FileInfo(SavePath).LinkTarget is null)
            return SavePath;

        var target = File.ResolveLinkTarget(SavePath, returnFinalTarget: true)!;
        return target is FileInfo { Exists: true } ? target.FullName : throw LinkToNothing(target.FullName);
    }

    private static FileNotFoundException LinkToNothing(string target) => new($"It is a link to {target}, and no file is there.");

    /// <summary>The failure, if the backup could not be kept, such as for a folder in its place.</summary>
    private Exception? CopyToBackup()
    {
        var copy = BackupPath + ".tmp";
        try
        {
            WriteSynced(copy, stream =>
            {
                using var old = File.OpenRead(SavePath);
                old.CopyTo(stream);
            });
            try
            {
                File.Move(copy, BackupPath, overwrite: true);
            }
            catch
            {
                File.Delete(copy);
                throw;
            }

            SyncFolder(folder);
            return null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return failure;
        }
    }

    /// <summary>Writes a new plain file of the save's own in the place of whatever stands there, which is never written through.</summary>
    /// <exception cref="IOException">A folder stands there, which may hold anything and is left as it is.</exception>
    private static void WriteSynced(string path, Action<Stream> write)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            throw new IOException($"There is a folder in the place of {path}, where the new file is written first.");

        // A link goes without what it names; a pipe or a device would take the bytes without keeping them.
        File.Delete(path);
        WriteNew(path, write);
    }

    /// <summary>Makes a file at a free name, or none: what was made of it goes again when the writing fails.</summary>
    private static void WriteNew(string path, Action<Stream> write)
    {
        // Unbuffered, so that nothing is left to be written when it is closed after a failure.
        var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
        }
        catch
        {
            File.Delete(path);
            throw;
        }
    }

    private void MoveAside(string path)
    {
        if (!File.Exists(path))
            return;

        var name = FreeName(Damaged, path);
        File.Move(path, name);
        if (path == SavePath)
            DamagedSave = name;
    }

    private string FreeName(string why, string? of = null) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{of ?? SavePath}.{why}-{n}").First(name => !Path.Exists(name));

    private bool HoldsExactly(string path, byte[] bytes)
    {
        try
        {
            return new FileInfo(path).Length == bytes.Length
                && PlainFile.Read(path, bytes.Length, lockByFolder) is { } held
                && held.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return false;
        }
    }

    // The renames are entries of the folder, which reach the disk only when the folder itself is synced.
    private static void SyncFolder(string path)
    {
        if (!OpenFolder.IsSupported)
            return;

        using var synced = OpenFolder.Open(path);
        synced.Sync();
    }

    // The folder is there even where nothing may be written into it, so a read-only folder keeps a second copy out as well.
    private OpenFolder LockFolder()
    {
        var locked = OpenFolder.Open(folder);
        if (locked.TryLock())
            return locked;

        locked.Dispose();
        throw new AlreadyRunningException(folder);
    }

    private FileStream LockFile()
    {
        try
        {
            return new FileStream(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new AlreadyRunningException(folder);
        }
    }

    // A sharing violation on Windows; elsewhere the raw EWOULDBLOCK, which Linux numbers differently from the others.
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>Null when the file is missing or is not a save.</summary>
    private PreferenceSnapshot? TryRead(string path)
    {
        byte[]? bytes;
        try
        {
            bytes = PlainFile.Read(path, LargestSave, lockByFolder);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            // What a link names may come back, as a drive does once it is there again.
            if (new FileInfo(path).LinkTarget is not null)
                throw new UnreadableSaveException(path, LinkToNothing(File.ResolveLinkTarget(path, true)!.FullName));
            bytes = null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new UnreadableSaveException(path, failure);
        }

        var snapshot = bytes is null ? null : PreferenceJson.Read(bytes);
        if (snapshot is null)
            _unread.Add(path);
        else
            _loaded = bytes;
        return snapshot;
    }
}
