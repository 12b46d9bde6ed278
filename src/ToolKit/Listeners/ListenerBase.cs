/*
 * Ties a subscription to the listener's lifetime: Create builds it, Init stores data and object
 * and subscribes, and Dispose unsubscribes from that same object.
 */
namespace Varnok.ToolKit;

/// <summary>A listener that is made and subscribed in one call.</summary>
public abstract class ListenerBase<TData, TObject> : IDisposable
{
    /// <summary>
    /// Holds the type's default until Init runs, so a subclass constructor cannot use it yet.
    /// </summary>
    protected TData Data { get; private set; } = default!;

    protected TObject Object { get; private set; } = default!;

    public static TListener Create<TListener>(TData data, TObject o) where TListener : ListenerBase<TData, TObject>, new()
    {
        var listener = new TListener();
        listener.Init(data, o);
        return listener;
    }

    public void Init(TData data, TObject o)
    {
        (Data, Object) = (data, o);
        // Comes after the assignment, so an event raised while subscribing already finds Data and
        // Object set.
        Subscribe(o);
        OnInit();
    }

    public void Dispose()
    {
        Unsubscribe(Object);
        OnDispose();
    }

    protected abstract void Subscribe(TObject o);

    protected abstract void Unsubscribe(TObject o);

    protected virtual void OnInit() { }

    protected virtual void OnDispose() { }
}
