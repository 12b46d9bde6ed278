namespace Varnok.UI;

/// <summary>A button that is switched on and off as a whole.</summary>
public interface IActivatableButton : IClickableView, IActivatable;

/// <summary>Keeps a button's on/off state; a subclass gives the two looks.</summary>
public abstract class ActivatableButtonBase : ClickableView, IActivatableButton
{
    public event Action? Activated = delegate { };

    public event Action? Deactivated = delegate { };

    public bool IsActive { get; private set; }

    public void Activate()
    {
        if (IsActive)
            return;
        Switch(on: true);
        Activated?.Invoke();
    }

    public void Deactivate()
    {
        if (!IsActive)
            return;
        Switch(on: false);
        Deactivated?.Invoke();
    }

    protected override void OnInit() => Switch(GetBaseActiveState());

    protected virtual bool GetBaseActiveState() => false;

    protected abstract void OnActivate();

    protected abstract void OnDeactivate();

    private void Switch(bool on)
    {
        IsActive = on;
        if (on)
            OnActivate();
        else
            OnDeactivate();
    }
}
