namespace Varnok.UI;

/// <summary>Shows the views listed under the entries that match a key and hides the others. It lives inside its owner.</summary>
public abstract class ViewKeyActivator<TKey> where TKey : notnull
{
    [Authored] internal ListedDictionary<TKey, View[]> views = [];

    private Dictionary<TKey, View[]>? _views;

    public void Refresh(TKey key) => Refresh(key, (view, visible) => view.SetVisible(visible));

    public void RefreshImmediately(TKey key) => Refresh(key, (view, visible) => view.SetVisibleImmediately(visible));

    /// <summary>Whether the given key <paramref name="lhs"/> matches an entry's key <paramref name="rhs"/>.</summary>
    protected abstract bool Validate(TKey lhs, TKey rhs);

    private void Refresh(TKey key, Action<View, bool> setVisible)
    {
        _views ??= InitViews();

        // Hiding comes first, so that a view listed on both sides ends up shown.
        foreach (var visible in (bool[])[false, true])
        {
            foreach (var view in _views.Where(entry => Validate(key, entry.Key) == visible).SelectMany(entry => entry.Value))
                setVisible(view, visible);
        }
    }

    private Dictionary<TKey, View[]> InitViews()
    {
        var entries = views.CreateDictionary();
        foreach (var view in entries.Values.SelectMany(listed => listed))
            view.Init();
        return entries;
    }
}

/// <summary>An entry matches the key that equals its own.</summary>
public sealed class ViewEnumActivator<TKey> : ViewKeyActivator<TKey> where TKey : struct, Enum
{
    protected override bool Validate(TKey lhs, TKey rhs) => EqualityComparer<TKey>.Default.Equals(lhs, rhs);
}

/// <summary>An entry matches every key that has all of its flags.</summary>
public sealed class ViewFlagsActivator<TKey> : ViewKeyActivator<TKey> where TKey : struct, Enum
{
    protected override bool Validate(TKey lhs, TKey rhs) => lhs.Has(rhs);
}
