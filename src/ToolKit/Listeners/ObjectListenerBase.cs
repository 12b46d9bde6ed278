namespace Varnok.ToolKit;

/// <summary>Passes an event of one object on to a callback, once it is told to subscribe.</summary>
public abstract class ObjectListenerBase<TObject, TAction>(TObject obj, TAction action) : IDisposable, IListener
    where TAction : Delegate
{
    protected TAction Action = action;

    public TObject Obj { get; protected set; } = obj;

    public void Dispose() => Unsubscribe();

    public abstract void Subscribe();

    public abstract void Unsubscribe();
}
