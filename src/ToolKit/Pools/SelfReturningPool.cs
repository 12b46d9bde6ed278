namespace Varnok.ToolKit;

/// <summary>A pool of things that say when they are done, and are then taken back and switched off.</summary>
public sealed class SelfReturningPool<T> where T : Component
{
    private readonly HashSet<T> _known = [];
    private readonly Action<T, Action> _whenDone;
    private readonly Coilmark.Pool<T> _pool;

    /// <summary><paramref name="whenDone"/> runs once for each new copy, to tie the given action to its "done" event.</summary>
    public SelfReturningPool(Transform root, T template, int capacity, Action<T, Action> whenDone)
    {
        _whenDone = whenDone;
        _pool = new Coilmark.Pool<T>(root, template, capacity, OnPush, item => item.SceneObject.SetActive(true));
    }

    public T Pop() => _pool.Pop();

    private void OnPush(T item)
    {
        if (_known.Add(item))
            _whenDone(item, () => _pool.Push(item));
        else
            item.SceneObject.SetActive(false);
    }
}
