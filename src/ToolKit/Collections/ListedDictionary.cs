using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>
/// An authored key-value table that keeps its row order. Lookups scan the rows and the first equal key wins.
/// Write one as <c>new() { [key] = value }</c> or <c>new() { { key, value } }</c>.
/// </summary>
public sealed class ListedDictionary<T1, T2> : IReadOnlyListedDictionary<T1, T2>, IEnumerable<KeyValuePair<T1, T2>>
{
    private static readonly List<T1> _keys = [];

    [Authored] internal List<KeyValueContainer<T1, T2>> list = [];

    public int Count => list.Count;

    /// <summary>One list shared by every table of these two types and refilled by each call: copy it at once.</summary>
    public List<T1> Keys
    {
        get
        {
            _keys.Clear();
            foreach (var row in list)
                _keys.Add(row.Key);
            return _keys;
        }
    }

    public List<T2> Values => list.ConvertAll(row => row.Value);

    /// <summary>An absent key reads as the default value.</summary>
    [MaybeNull]
    public T2 this[T1 key]
    {
        get => TryGetValue(key, out var value) ? value : default;
        set
        {
            if (ContainsKey(key))
                SetValue(key, value);
            else
                Add(key, value);
        }
    }

    /// <summary>Changes nothing when the key is present.</summary>
    public void Add(T1 key, T2 value)
    {
        if (!ContainsKey(key))
            list.Add(new KeyValueContainer<T1, T2> { Key = key, Value = value });
    }

    /// <summary>Removes every row with that key.</summary>
    public void Remove(T1 key) => list.RemoveAll(row => AreEqual(row.Key, key));

    public bool ContainsKey(T1 key) => FindRow(key) is not null;

    public bool ContainsValue(T2 value) => TryGetKey(value, out _);

    public bool TryGetValue(T1 key, [MaybeNullWhen(false)] out T2 value)
    {
        var row = FindRow(key);
        value = row is null ? default : row.Value;
        return row is not null;
    }

    public bool TryGetKey(T2 value, [MaybeNullWhen(false)] out T1 key)
    {
        var row = list.Find(row => AreEqual(row.Value, value));
        key = row is null ? default : row.Key;
        return row is not null;
    }

    /// <summary>Changes nothing when the key is absent.</summary>
    public void SetValue(T1 key, T2 value)
    {
        if (FindRow(key) is { } row)
            row.Value = value;
    }

    public void Clear() => list.Clear();

    /// <summary>A hash map in row order. Throws when a key repeats or is null.</summary>
#pragma warning disable CS8714 // A row may have a null key; the map is what refuses it.
    public Dictionary<T1, T2> CreateDictionary() => new(AsKeyValueEnumerable());
#pragma warning restore CS8714

    public IEnumerable<T2> AsEnumerable()
    {
        foreach (var row in list)
            yield return row.Value;
    }

    public IEnumerable<KeyValuePair<T1, T2>> AsKeyValueEnumerable()
    {
        foreach (var row in list)
            yield return new(row.Key, row.Value);
    }

    public IEnumerator<KeyValuePair<T1, T2>> GetEnumerator() => AsKeyValueEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool AreEqual<T>(T held, T wanted) => EqualityComparer<T>.Default.Equals(held, wanted);

    private KeyValueContainer<T1, T2>? FindRow(T1 key)
    {
        foreach (var row in list)
        {
            if (AreEqual(row.Key, key))
                return row;
        }

        return null;
    }
}

/// <summary>One row of a <see cref="ListedDictionary{T1,T2}"/>.</summary>
public sealed class KeyValueContainer<T1, T2>
{
    [Authored] public T1 Key = default!;
    [Authored] public T2 Value = default!;
}
