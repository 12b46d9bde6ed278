using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>The part of a keyed table that also serves where values of a base class are asked for.</summary>
public interface IUpcastReadOnlyListedDictionary<TKey, out TValue>
{
    List<TKey> Keys { get; }

    [MaybeNull]
    TValue this[TKey key] { get; }

    bool ContainsKey(TKey key);
}

/// <summary>The read-only face of a <see cref="ListedDictionary{T1,T2}"/>.</summary>
public interface IReadOnlyListedDictionary<T1, T2> : IUpcastReadOnlyListedDictionary<T1, T2>
{
    List<T2> Values { get; }

    bool ContainsValue(T2 value);

    bool TryGetValue(T1 key, [MaybeNullWhen(false)] out T2 value);

    bool TryGetKey(T2 value, [MaybeNullWhen(false)] out T1 key);
}

/// <summary>Hands a keyed table out without a way back to its editing operations.</summary>
public readonly struct ReadOnlyListedDictionary<T1, T2>(ListedDictionary<T1, T2> dictionary) : IReadOnlyListedDictionary<T1, T2>
{
    private readonly ListedDictionary<T1, T2> _dictionary = dictionary;

    public List<T1> Keys => _dictionary.Keys;

    public List<T2> Values => _dictionary.Values;

    [MaybeNull]
    public T2 this[T1 key] => _dictionary[key];

    public static implicit operator ReadOnlyListedDictionary<T1, T2>(ListedDictionary<T1, T2> dictionary) => new(dictionary);

    public bool ContainsKey(T1 key) => _dictionary.ContainsKey(key);

    public bool ContainsValue(T2 value) => _dictionary.ContainsValue(value);

    public bool TryGetValue(T1 key, [MaybeNullWhen(false)] out T2 value) => _dictionary.TryGetValue(key, out value);

    public bool TryGetKey(T2 value, [MaybeNullWhen(false)] out T1 key) => _dictionary.TryGetKey(value, out key);
}
