namespace Varnok.ToolKit;

/// <summary>A component that is switched on and off by the rules of <see cref="ActivatableBase"/>.</summary>
public class ActivatableBehaviourBase : Component, IActivatable
{
    private readonly State _state;

    public ActivatableBehaviourBase() => _state = new State(this);

    public event Action? Activated
    {
        add => _state.Activated += value;
        remove => _state.Activated -= value;
    }

    public event Action? Deactivated
    {
        add => _state.Deactivated += value;
        remove => _state.Deactivated -= value;
    }

    public bool IsActive => _state.IsActive;

    public void Activate() => _state.Activate();

    public void Deactivate() => _state.Deactivate();

    /// <summary>Takes the initial state and runs the hooks, without an event.</summary>
    protected void InitActivatable()
    {
        _state.Init();
        OnActivatableStateChanged();
    }

    protected virtual void OnActivate() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Runs last, when <see cref="IsActive"/> has its new value.</summary>
    protected virtual void OnActivatableStateChanged() { }

    protected virtual bool GetBaseActiveState() => true;

    /// <summary>The plain activatable that does the switching and calls the component's hooks.</summary>
    private sealed class State(ActivatableBehaviourBase owner) : ActivatableBase
    {
        public void Init() => InitActivatable();

        protected override void OnActivate() => owner.OnActivate();

        protected override void OnDeactivate() => owner.OnDeactivate();

        protected override bool GetBaseActiveState() => owner.GetBaseActiveState();

        private protected override void OnSwitched() => owner.OnActivatableStateChanged();
    }
}
