namespace Varnok.UI;

/// <summary>Acts on the value that a table holds for a key. An unknown key does nothing.</summary>
public abstract class DictionaryAction<KT, VT> : Component
{
    [Authored] protected internal ListedDictionary<KT, VT> values = [];

    public IReadOnlyListedDictionary<KT, VT> Values => values;

    protected void Invoke(KT key, Action<VT> action)
    {
        if (values.TryGetValue(key, out var value))
            action(value);
    }
}
