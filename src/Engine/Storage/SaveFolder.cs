namespace Varnok.Engine;

/// <summary>The files behind a <see cref="FilePreferenceStore"/>: the save, its backup and the lock. One thread at a time.</summary>
internal sealed class SaveFolder(string folder) : IDisposable
{
    // Files that could not be read at the start, or were not there. Whatever has such a name is moved aside, never overwritten.
    private readonly List<string> _unread = [];
    private FileStream? _lock;

    public string SavePath { get; } = Path.Combine(folder, "preferences.json");

    private string BackupPath => SavePath + ".bak";

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Creates the folder and locks it. The system lets go of the lock however the process ends.</summary>
    public void Claim()
    {
        Directory.CreateDirectory(folder);
        try
        {
            _lock ??= new FileStream(Path.Combine(folder, "preferences.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new AlreadyRunningException(folder);
        }
    }

    /// <summary>The save, or else the backup, or else nothing; with a warning unless it is the save or a first start.</summary>
    public (PreferenceSnapshot Stored, string? Warning) Load()
    {
        if (TryRead(SavePath) is { } saved)
            return (saved, null);

        var backup = TryRead(BackupPath);
        if (backup is null && !_unread.Exists(File.Exists))
            return (PreferenceSnapshot.Empty, null);

        var trouble = File.Exists(SavePath) ? "cannot be read and is kept under a name with 'damaged' in it" : "is missing";
        var outcome = backup is null ? "There is no usable backup, so the game starts afresh." : "Its backup is used instead.";
        return (backup ?? PreferenceSnapshot.Empty, $"The save file {SavePath} {trouble}. {outcome}");
    }

    /// <summary>Whenever this is cut short, a whole save or a whole backup is left.</summary>
    public void Write(PreferenceSnapshot snapshot)
    {
        Claim();
        _unread.ForEach(MoveAside);
        _unread.Clear();

        var temporary = SavePath + ".tmp";
        using (var stream = File.Create(temporary))
        {
            PreferenceJson.Write(stream, snapshot);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(SavePath))
            File.Replace(temporary, SavePath, BackupPath, ignoreMetadataErrors: true);
        else
            File.Move(temporary, SavePath);
    }

    public void Dispose() => _lock?.Dispose();

    // A sharing violation on Windows; elsewhere the raw EWOULDBLOCK, which Linux numbers differently from the others.
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private static void MoveAside(string path)
    {
        if (File.Exists(path))
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
    }

    private PreferenceSnapshot? TryRead(string path)
    {
        PreferenceSnapshot? snapshot;
        try
        {
            using var stream = File.OpenRead(path);
            snapshot = PreferenceJson.Read(stream);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            snapshot = null;
        }

        if (snapshot is null)
            _unread.Add(path);
        return snapshot;
    }
}
