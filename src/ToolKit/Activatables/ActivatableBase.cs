namespace Varnok.ToolKit;

/// <summary>A plain object that is switched on and off. Its hooks and events still see the old <see cref="IsActive"/>.</summary>
public abstract class ActivatableBase : IActivatable
{
    public event Action? Activated;

    public event Action? Deactivated;

    public bool IsActive { get; private set; }

    public void Activate() => Switch(true);

    public void Deactivate() => Switch(false);

    /// <summary>Takes the initial state and runs its hook, without an event.</summary>
    protected void InitActivatable()
    {
        IsActive = GetBaseActiveState();
        RunHook(IsActive);
    }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    protected virtual bool GetBaseActiveState() => true;

    private protected virtual void OnSwitched() { }

    private void Switch(bool isActive)
    {
        if (IsActive == isActive)
            return;
        RunHook(isActive);
        (isActive ? Activated : Deactivated)?.Invoke();
        IsActive = isActive;
        OnSwitched();
    }

    private void RunHook(bool isActive)
    {
        if (isActive)
            OnActivate();
        else
            OnDeactivate();
    }
}
