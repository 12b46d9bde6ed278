namespace Varnok.Ironvale;

/// <summary>One step of a tick. It is offered every object and keeps those it deals with.</summary>
public abstract class BaseHandler
{
    public abstract void Init(IHandlerData data);

    public abstract void Execute();

    public abstract void Add(IHandleable obj);

    public abstract void Remove(IHandleable obj);

    public abstract void Clear();
}

/// <summary>A step over the objects of contract <typeparamref name="T"/>, in order of registration.</summary>
public abstract class BaseHandler<T, DT> : BaseHandler
    where T : class, IHandleable
    where DT : class, IHandlerData
{
    private readonly List<T> _handleableObjects = [];
    private DT? _data;

    public override void Init(IHandlerData data)
    {
        _data = data as DT;
        if (_data is null)
            Log.Error($"TickHandler.{GetType().Name}: Missing data. Check TickHandlerData for the required interface.");
    }

    public override void Execute()
    {
        if (_data is null)
            return;
        for (var i = 0; i < _handleableObjects.Count; i++)
            Execute(_handleableObjects[i], _data);
    }

    public override void Add(IHandleable obj)
    {
        if (obj is T handled)
            _handleableObjects.Add(handled);
    }

    public override void Remove(IHandleable obj)
    {
        if (obj is T handled)
            _handleableObjects.Remove(handled);
    }

    public override void Clear() => _handleableObjects.Clear();

    protected abstract void Execute(T obj, DT data);
}

/// <summary>A step that needs only the common data.</summary>
public abstract class BaseHandler<T> : BaseHandler<T, IHandlerData> where T : class, IHandleable;
