namespace Varnok.Desktop;

/// <summary>
/// The graphics card's copies of engine data. A copy is made on first use, and released once nothing has asked for it for
/// <paramref name="idleFrames"/>, so the game never has to say that it is done with a mesh or a picture.
/// </summary>
internal sealed class ResourceCache<TKey, TResource>(Func<TKey, TResource> create, int idleFrames) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= idleFrames)
                continue;
            entry.Resource.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Resource.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource { get; } = resource;

        public long LastUsed { get; set; }
    }
}
