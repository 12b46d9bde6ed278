using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>
/// Whole numbers, floats and texts by key, held in memory. A key has one value of one kind; read as another kind, it gives the
/// fallback. A store outlives its world, so handing it to a second one plays a restart.
/// </summary>
public class PreferenceStore
{
    // Where no interface takes them, as without a window, only the latest few wait.
    private const int MostNotices = 8;

    // Filled by the writer's thread as well as the frame's.
    private readonly ConcurrentQueue<StoreNotice> _notices = [];

    // The names of values reported unusable since the last warning, and what the warning and the notice say of the file.
    private readonly List<string> _unusable = [];
    private readonly List<string> _partlyUnusable = [];
    private string? _kept;
    private StoreNotice? _keptNotice;
    private PreferenceSnapshot _current;
    private bool _changed;

    public PreferenceStore() : this(PreferenceSnapshot.Empty) { }

    private protected PreferenceStore(PreferenceSnapshot stored) => _current = stored;

    /// <summary>In ordinal order.</summary>
    public IEnumerable<string> Keys => _current.Values.Keys;

    public bool HasKey(string key) => _current.Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (HasKey(key))
            Change(new(_current.Values.Remove(key)));
    }

    public void DeleteAll() => Change(PreferenceSnapshot.Empty);

    /// <summary>
    /// Says that the stored value called <paramref name="name"/> cannot be used as it stands and starts again from its defaults,
    /// or, <paramref name="inPart"/>, that what of it cannot be used is left out. At the end of the frame one warning names every
    /// such value. A store with a file keeps that file as it was loaded first, since the next save may leave the value's old
    /// bytes in neither the file nor its backup.
    /// </summary>
    public void ReportUnusable(string name, bool inPart = false)
    {
        if (_unusable.Count == 0 && _partlyUnusable.Count == 0)
            (_kept, _keptNotice) = KeepLoadedFile();
        var said = inPart ? _partlyUnusable : _unusable;
        if (!said.Contains(name))
            said.Add(name);
    }

    /// <summary>
    /// Takes the oldest of what the player is still to be told about their progress. The store keeps these across worlds, since
    /// some of them come before the first.
    /// </summary>
    public bool TryTakeNotice([NotNullWhen(true)] out StoreNotice? notice) => _notices.TryDequeue(out notice);

    /// <summary>Saves now instead of at the end of the frame, and waits for the disk if there is one.</summary>
    public virtual void Flush() => Commit();

    /// <summary>Saves all changes since the last call as one. The world calls it at the end of each frame.</summary>
    internal virtual void Commit()
    {
        if (_changed)
            Save(_current);
        _changed = false;
        if (_unusable.Count > 0 || _partlyUnusable.Count > 0)
            WarnOfUnusable();
    }

    private protected virtual void Save(PreferenceSnapshot snapshot) { }

    /// <summary>
    /// Keeps the file that the values were loaded from: the sentence that says where, or null when there is none, and the
    /// player's notice.
    /// </summary>
    private protected virtual (string? Said, StoreNotice Notice) KeepLoadedFile() => (null, StoreNotice.Unusable(keptAs: null));

    private protected void Notify(StoreNotice notice)
    {
        _notices.Enqueue(notice);
        while (_notices.Count > MostNotices)
            _notices.TryDequeue(out _);
    }

    private void WarnOfUnusable()
    {
        var whole = _unusable.Count switch
        {
            0 => "",
            1 => $"The saved record {_unusable[0]} cannot be used as stored and starts again from its defaults.",
            _ => $"The saved records {Names(_unusable)} cannot be used as stored and start again from their defaults.",
        };
        var inPart = _partlyUnusable.Count switch
        {
            0 => "",
            1 => $"The saved record {_partlyUnusable[0]} can be used only in part, and what cannot is left out.",
            _ => $"The saved records {Names(_partlyUnusable)} can be used only in part, and what cannot is left out.",
        };
        Log.Warning(whole + (whole.Length > 0 && inPart.Length > 0 ? " " : "") + inPart + _kept);
        Notify(_keptNotice!);
        _unusable.Clear();
        _partlyUnusable.Clear();
    }

    private static string Names(List<string> names) => $"{string.Join(", ", names[..^1])} and {names[^1]}";

    private T Get<T>(string key, T fallback) => _current.Values.TryGetValue(key, out var held) && held is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (!(_current.Values.TryGetValue(key, out var held) && held is T old && old.Equals(value)))
            Change(new(_current.Values.SetItem(key, value)));
    }

    private void Change(PreferenceSnapshot next) => (_current, _changed) = (next, true);
}
