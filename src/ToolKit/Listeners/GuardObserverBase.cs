namespace Varnok.ToolKit;

/// <summary>The flag by which observers keep from reacting to one another.</summary>
public class ObserverGuard
{
    private bool _isLocked;

    public bool IsLocked() => _isLocked;

    public void Lock() => _isLocked = true;

    public void Unlock() => _isLocked = false;
}

/// <summary>Reacts to a trigger, unless an observer with the same guard is reacting already.</summary>
public abstract class GuardObserverBase(ObserverGuard guard)
{
    private readonly ObserverGuard _guard = guard;

    public abstract bool IsActive();

    public void Trigger()
    {
        if (!IsActive())
            return;
        if (_guard.IsLocked())
        {
            GuardTriggerInternal();
            return;
        }

        _guard.Lock();
        try
        {
            TriggerInternal();
        }
        finally
        {
            _guard.Unlock();
        }
    }

    /// <summary>Runs in place of the reaction while the guard is locked.</summary>
    protected abstract void GuardTriggerInternal();

    protected abstract void TriggerInternal();
}
