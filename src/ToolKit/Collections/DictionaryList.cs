using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit.Runtime.DataType.Collections;

/// <summary>Hands out each key's list to be read.</summary>
public interface IReadOnlyDictionaryList<in kT, out dT>
{
    int Count { get; }

    IReadOnlyList<dT> this[kT key] { get; }
}

/// <summary>Maps each key to a list that its users create and fill. An absent key fails in the indexers.</summary>
public sealed class DictionaryList<kT, dT> : IReadOnlyDictionaryList<kT, dT> where kT : notnull
{
    private readonly Dictionary<kT, List<dT>> _lists = [];

    public int Count => _lists.Count;

    public List<dT> this[kT key]
    {
        get => _lists[key];
        set => _lists[key] = value;
    }

    IReadOnlyList<dT> IReadOnlyDictionaryList<kT, dT>.this[kT key] => _lists[key];

    public void Add(kT key, List<dT> list) => _lists.Add(key, list);

    public bool ContainsKey(kT key) => _lists.ContainsKey(key);

    public bool ContainsValue(List<dT> list) => _lists.ContainsValue(list);

    public bool Remove(kT key) => _lists.Remove(key);

    public bool TryGetValue(kT key, [MaybeNullWhen(false)] out List<dT> list) => _lists.TryGetValue(key, out list);

    public bool TryAdd(kT key, List<dT> list) => _lists.TryAdd(key, list);

    public void Clear() => _lists.Clear();
}
