namespace Varnok.Engine;

/// <summary>
/// Whole numbers, floats and texts by key, held in memory. A key has one value of one kind; read as another kind, it gives the
/// fallback. A store outlives its world, so handing it to a second one plays a restart.
/// </summary>
public class PreferenceStore
{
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

    /// <summary>Saves now instead of at the end of the frame, and waits for the disk if there is one.</summary>
    public virtual void Flush() => Commit();

    /// <summary>Saves all changes since the last call as one. The world calls it at the end of each frame.</summary>
    internal virtual void Commit()
    {
        if (_changed)
            Save(_current);
        _changed = false;
    }

    private protected virtual void Save(PreferenceSnapshot snapshot) { }

    private T Get<T>(string key, T fallback) => _current.Values.TryGetValue(key, out var held) && held is T value ? value : fallback;

    private void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (!(_current.Values.TryGetValue(key, out var held) && held is T old && old.Equals(value)))
            Change(new(_current.Values.SetItem(key, value)));
    }

    private void Change(PreferenceSnapshot next) => (_current, _changed) = (next, true);
}
