using System.Collections.Concurrent;

namespace Varnok.Engine;

/// <summary>
/// Preferences that last. A background thread writes the newest snapshot, so no frame waits for the disk.
/// Dispose it after the world that uses it.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore, IDisposable
{
    // Well inside the second that a snapshot may take, and a value that changes every frame does not wear the disk.
    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly SaveFolder _folder;
    private readonly ILogSink? _log;
    private readonly Thread _writer;
    private readonly Lock _disk = new();
    private readonly ManualResetEventSlim _closing = new();

    // Set when a frame has left a snapshot to write, so that a purchase after a quiet spell is on disk at once.
    private readonly AutoResetEvent _pending = new(initialState: false);

    // The log belongs to the frame loop's thread, so what is to be logged during play waits here for it.
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _reports = [];
    private PreferenceSnapshot? _unwritten;
    private bool _failing;
    private bool _withoutBackup;
    private bool _lost;

    // Set when the loaded file could not be kept when it had to be, until a write has kept it and said where.
    private bool _keepingLate;

    private FilePreferenceStore(SaveFolder folder, PreferenceSnapshot stored, ILogSink? log) : base(stored)
    {
        _folder = folder;
        _log = log;
        _writer = new Thread(KeepWriting) { Name = "Save file writer", IsBackground = true };
    }

    /// <summary>The game's folder in the user's local application data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ironvale");

    /// <summary>
    /// Loads the folder's save. Damage and an unwritable folder do not fail: they are logged before this returns, since the start
    /// may yet end before the first frame.
    /// </summary>
    /// <param name="log">Where what is said while opening and closing goes; the <see cref="Log"/> when null.</param>
    /// <exception cref="AlreadyRunningException">Another store has the folder open.</exception>
    /// <exception cref="UnreadableSaveException">The save or its backup is there but cannot be read; nothing was changed.</exception>
    public static FilePreferenceStore Open(string folder, ILogSink? log = null)
    {
        var files = new SaveFolder(Path.GetFullPath(folder));
        Exception? refusal = null;
        PreferenceSnapshot stored;
        string? warning;
        try
        {
            try
            {
                files.Claim();
            }
            catch (Exception failure) when (SaveFolder.IsDiskFailure(failure))
            {
                refusal = failure;
            }

            (stored, warning) = files.Load();
        }
        catch
        {
            files.Dispose();
            throw;
        }

        var store = new FilePreferenceStore(files, stored, log);
        if (warning is not null)
            store.Say(LogLevel.Warning, warning);
        if (refusal is not null)
            store.ReportFailure(refusal);
        if (warning is not null)
        {
            // Putting a good file back at once keeps the next start from warning again.
            store.Save(stored);
            store.WriteAndReport();
            var (damaged, fromBackup) = files.Trouble;
            store.Notify(StoreNotice.SetAside(damaged, files.DamagedSave, fromBackup ? files.BackupPath : null));
        }

        store.SayReports();
        store._writer.Start();
        return store;
    }

    public override void Flush()
    {
        base.Flush();
        WriteAndReport();
        LogReports();
    }

    /// <summary>Writes what is left and lets go of the folder. Call it after the world that uses the store has ended.</summary>
    /// <returns>False, with one error logged, when the latest progress could not be saved.</returns>
    public bool Close()
    {
        if (_closing.IsSet)
            return !_lost;

        _closing.Set();
        _writer.Join();
        base.Flush();

        // A failure since the last frame that has not been logged yet is settled by this last try, whichever way it goes.
        var failure = WriteNewest();
        while (_reports.TryDequeue(out var report))
        {
            if (report.Level != LogLevel.Error)
                Say(report.Level, report.Text);
        }

        if (failure is not null)
            Say(LogLevel.Error, $"The latest progress could not be saved to {_folder.SavePath}. {failure.Message}");
        _folder.Dispose();
        _lost = failure is not null;
        return !_lost;
    }

    public void Dispose() => Close();

    internal override void Commit()
    {
        base.Commit();
        LogReports();
    }

    private protected override void Save(PreferenceSnapshot snapshot)
    {
        Volatile.Write(ref _unwritten, snapshot);
        _pending.Set();
    }

    private protected override (string? Said, StoreNotice Notice) KeepLoadedFile()
    {
        lock (_disk)
        {
            try
            {
                var kept = _folder.KeepLoaded();
                return (kept is null ? null : $" The save file as it was is kept as {kept}.", StoreNotice.Unusable(kept));
            }
            catch (Exception failure) when (SaveFolder.IsDiskFailure(failure))
            {
                _keepingLate = true;
                return ($" The save file as it was cannot be kept yet, so nothing is saved over it until it is. {failure.Message}",
                    StoreNotice.Unusable(null, lost: true));
            }
        }
    }

    // A process can be ended unasked at any moment, so what is pending is written at once, and then nothing for a while.
    private void KeepWriting()
    {
        WaitHandle[] wakers = [_pending, _closing.WaitHandle];
        while (WaitHandle.WaitAny(wakers) == 0)
        {
            WriteAndReport();
            if (_closing.Wait(WriteInterval))
                return;
            if (Volatile.Read(ref _unwritten) is not null)
                _pending.Set();
        }
    }

    private void WriteAndReport()
    {
        lock (_disk)
        {
            if (WriteNewest() is { } failure)
                ReportFailure(failure);
        }
    }

    /// <summary>The failure, if any; what failed is tried again at the next call.</summary>
    private Exception? WriteNewest()
    {
        lock (_disk)
        {
            if (Interlocked.Exchange(ref _unwritten, null) is not { } snapshot)
                return null;

            try
            {
                ReportBackup(_folder.Write(snapshot));
                if (_failing)
                    Notify(StoreNotice.SavedAgain(_folder.SavePath));
                _failing = false;
                return null;
            }
            catch (Exception failure)
            {
                // Put back for the next try, unless a frame has brought a newer one meanwhile.
                Interlocked.CompareExchange(ref _unwritten, snapshot, null);
                return failure;
            }
            finally
            {
                if (_keepingLate && _folder.Kept is { } kept)
                {
                    _keepingLate = false;
                    _reports.Enqueue((LogLevel.Message, $"The save file as it was is kept as {kept} now."));
                    Notify(StoreNotice.Unusable(kept));
                }
            }
        }
    }

    private void ReportBackup(Exception? lost)
    {
        if (lost is not null && !_withoutBackup)
        {
            _reports.Enqueue((LogLevel.Warning,
                $"The file before cannot be kept as the backup {_folder.BackupPath}, so the game saves without one. {lost.Message}"));
            Notify(StoreNotice.BackupNotKept(_folder.BackupPath));
        }

        _withoutBackup = lost is not null;
    }

    private void ReportFailure(Exception failure)
    {
        if (!_failing)
        {
            _reports.Enqueue((LogLevel.Error, $"Cannot save to {_folder.SavePath}; the game will keep trying. {failure.Message}"));
            Notify(StoreNotice.CannotSave(Path.GetDirectoryName(_folder.SavePath)!));
        }

        _failing = true;
    }

    private void LogReports()
    {
        while (_reports.TryDequeue(out var report))
            Log.Write(report.Level, report.Text);
    }

    // Outside play, where no frame is coming to log them.
    private void SayReports()
    {
        while (_reports.TryDequeue(out var report))
            Say(report.Level, report.Text);
    }

    private void Say(LogLevel level, string text)
    {
        if (_log is null)
            Log.Write(level, text);
        else
            _log.Write(level, text);
    }
}
