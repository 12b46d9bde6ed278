namespace Varnok.UI;

/// <summary>Reuses elements, the oldest first, and drops those that died while they waited.</summary>
public sealed class Pool<T>
{
    private readonly Queue<T> _elements = new();
    private readonly Func<T> _create;
    private readonly Func<T, bool> _nullCheck;
    private readonly Action<T> _onGet;
    private readonly Action<T> _onReturn;

    public Pool(Func<T> create, int startCount) : this(create, element => element is null, startCount)
    {
    }

    public Pool(Func<T> create, Func<T, bool> nullCheck, int startCount) : this(create, nullCheck, _ => { }, _ => { }, startCount)
    {
    }

    public Pool(Func<T> create, Func<T, bool> nullCheck, Action<T> onGet, Action<T> onReturn, int startCount)
    {
        (_create, _nullCheck, _onGet, _onReturn) = (create, nullCheck, onGet, onReturn);
        while (_elements.Count < startCount)
            Return(create());
    }

    /// <summary>An empty pool makes a new element and does not run the get action on it.</summary>
    public T Get()
    {
        if (!_elements.TryDequeue(out var element))
            return _create();
        if (_nullCheck(element))
            element = Get();
        _onGet(element);
        return element;
    }

    public void Return(T element)
    {
        _elements.Enqueue(element);
        _onReturn(element);
    }

    public void Return(IEnumerable<T> elements)
    {
        foreach (var element in elements.Where(element => !_nullCheck(element)))
            Return(element);
    }
}
