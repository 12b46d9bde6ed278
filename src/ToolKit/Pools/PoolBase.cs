namespace Varnok.ToolKit;

/// <summary>A stack of reusable plain objects. One made on demand is handed out without <see cref="OnPop"/>.</summary>
public abstract class PoolBase<TObject>
{
    private readonly Stack<TObject> _objects = [];

    public event Action<TObject>? Pushed;

    public TObject Pop()
    {
        if (!_objects.TryPop(out var obj))
            return Create();
        OnPop(obj);
        return obj;
    }

    public void Push(TObject obj)
    {
        _objects.Push(obj);
        Pushed?.Invoke(obj);
    }

    public void Reserve(int count)
    {
        for (var i = 0; i < count; i++)
            Push(Create());
    }

    public abstract void PreLoad(int count);

    protected abstract TObject Create();

    protected abstract void OnPop(TObject obj);
}
