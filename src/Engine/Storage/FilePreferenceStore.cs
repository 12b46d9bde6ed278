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
    private readonly Thread _writer;
    private readonly Lock _disk = new();
    private readonly ManualResetEventSlim _closing = new();

    // The log belongs to the frame loop's thread, so what is to be logged waits here for it.
    private readonly ConcurrentQueue<(Action<string> Write, string Text)> _reports = [];
    private PreferenceSnapshot? _unwritten;
    private bool _failing;

    private FilePreferenceStore(SaveFolder folder, PreferenceSnapshot stored) : base(stored)
    {
        _folder = folder;
        _writer = new Thread(KeepWriting) { Name = "Save file writer", IsBackground = true };
    }

    /// <summary>The game's folder in the user's local application data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ironvale");

    /// <summary>Loads the folder's save. Damage and an unwritable folder do not fail: the first frame logs them.</summary>
    /// <exception cref="AlreadyRunningException">Another store has the folder open.</exception>
    public static FilePreferenceStore Open(string folder)
    {
        var files = new SaveFolder(Path.GetFullPath(folder));
        Exception? refusal = null;
        try
        {
            files.Claim();
        }
        catch (Exception failure) when (SaveFolder.IsDiskFailure(failure))
        {
            refusal = failure;
        }

        var (stored, warning) = files.Load();
        var store = new FilePreferenceStore(files, stored);
        if (refusal is not null)
            store.ReportFailure(refusal);
        if (warning is not null)
        {
            // Putting a good file back at once keeps the next start from warning again.
            store._reports.Enqueue((Log.Warning, warning));
            store.Save(stored);
            store.WriteNewest();
        }

        store._writer.Start();
        return store;
    }

    public override void Flush()
    {
        base.Flush();
        WriteNewest();
        LogReports();
    }

    /// <summary>Writes what is left and lets go of the folder.</summary>
    public void Dispose()
    {
        if (_closing.IsSet)
            return;

        _closing.Set();
        _writer.Join();
        Flush();
        _folder.Dispose();
    }

    internal override void Commit()
    {
        base.Commit();
        LogReports();
    }

    private protected override void Save(PreferenceSnapshot snapshot) => Volatile.Write(ref _unwritten, snapshot);

    private void KeepWriting()
    {
        while (!_closing.Wait(WriteInterval))
            WriteNewest();
    }

    private void WriteNewest()
    {
        lock (_disk)
        {
            if (Interlocked.Exchange(ref _unwritten, null) is not { } snapshot)
                return;

            try
            {
                _folder.Write(snapshot);
                _failing = false;
            }
            catch (Exception failure)
            {
                // Put back for the next try, unless a frame has brought a newer one meanwhile.
                Interlocked.CompareExchange(ref _unwritten, snapshot, null);
                ReportFailure(failure);
            }
        }
    }

    private void ReportFailure(Exception failure)
    {
        if (!_failing)
            _reports.Enqueue((Log.Error, $"Cannot save to {_folder.SavePath}; the game will keep trying. {failure.Message}"));
        _failing = true;
    }

    private void LogReports()
    {
        while (_reports.TryDequeue(out var report))
            report.Write(report.Text);
    }
}
