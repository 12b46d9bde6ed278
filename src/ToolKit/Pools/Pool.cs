/*
 * Keeps free objects on a stack and runs the callbacks container on each way in and out.
 * Construction and an empty Pop both go through CreateItem and Push, so new copies get the same
 * treatment as returned ones.
 */
using Varnok.ToolKit;

namespace Varnok.Coilmark;

/// <summary>Reuses copies of a template under one root. A new copy, too, is pushed before it is first popped.</summary>
public class Pool<T> : IPool<T> where T : Component
{
    private static readonly IPoolCallbacksContainer<T> DefaultPoolCallbacksContainer = new EmptyCallbacksContainer<T>();

    private readonly Stack<T> _stack = [];
    private readonly Transform? _root;
    private readonly T _template;
    private readonly IPoolCallbacksContainer<T> _poolCallbacksContainer;

    public Pool(Transform? root, T template, int capacity, Action<T>? onPush, Action<T>? onPop)
        : this(root, template, capacity, new PoolExternalCallbacksContainer<T>(onPop, onPush))
    {
    }

    public Pool(Transform? root, T template, int capacity, IPoolCallbacksContainer<T>? poolCallbacksContainer = null)
    {
        (_root, _template) = (root, template);
        // Must be set before the loop, since each CreateItem calls OnPush; given hooks can thus
        // run before the constructor returns.
        _poolCallbacksContainer = poolCallbacksContainer ?? DefaultPoolCallbacksContainer;
        for (var i = 0; i < capacity; i++)
            CreateItem();
    }

    public T Pop()
    {
        // The capacity is only a starting stock, not a limit: an empty pool grows by one copy.
        if (_stack.Count == 0)
            CreateItem();

        var obj = _stack.Pop();
        _poolCallbacksContainer.OnPop(obj);
        return obj;
    }

    public void Push(T obj)
    {
        // A second entry would let two callers pop the same object. The scan takes longer the more
        // objects are free.
        if (_stack.Contains(obj))
        {
            Log.Error("pool already contains that instance");
            return;
        }

        _stack.Push(obj);
        _poolCallbacksContainer.OnPush(obj);
    }

    private void CreateItem() => Push(_template.Instantiate(_root));
}
