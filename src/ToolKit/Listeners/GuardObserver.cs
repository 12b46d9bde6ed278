/*
 * Gives guarded observers a life cycle: Start and Stop keep the flag that the base's Trigger
 * checks through IsActive, and subclasses supply the hooks that attach and detach.
 */
namespace Varnok.ToolKit;

/// <summary>A guarded observer that is started and stopped. Starting it again stops it first.</summary>
public abstract class GuardObserver(ObserverGuard guard) : GuardObserverBase(guard)
{
    private bool _isActive;

    public override bool IsActive() => _isActive;

    public void Start()
    {
        Stop();
        StartInternal();
        // Set only after StartInternal returns, so a Trigger raised while starting is ignored.
        _isActive = true;
    }

    public void Stop()
    {
        if (!_isActive)
            return;
        StopInternal();
        _isActive = false;
    }

    protected abstract void StartInternal();

    protected abstract void StopInternal();
}

/// <summary>A guarded observer of one object at a time.</summary>
public abstract class GuardObserver<TObject>(ObserverGuard guard) : GuardObserverBase(guard)
{
    private bool _isActive;

    public TObject? Object { get; private set; }

    public override bool IsActive() => _isActive;

    public void Start(TObject obj)
    {
        Stop();
        Object = obj;
        StartInternal(obj);
        _isActive = true;
    }

    public void Stop()
    {
        // Lets Start call Stop freely: StopInternal runs only after a start that completed.
        if (!_isActive)
            return;
        // Object still holds the observed object here, so the hook can detach from it before
        // GetNone's value replaces it.
        StopInternal();
        Object = GetNone();
        _isActive = false;
    }

    protected abstract void StartInternal(TObject obj);

    protected abstract void StopInternal();

    protected abstract TObject GetNone();
}
