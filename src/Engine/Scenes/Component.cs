namespace Varnok.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>. Callbacks run only inside a scene.</summary>
public abstract class Component : Entity
{
    private CancellationTokenSource? _destruction;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the component is destroyed, just before <see cref="OnTeardown"/>.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (_destruction ??= new()).Token;

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs the routine up to its first wait at once. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => World.Current.Scene.DestroyLater(this, 0);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, early in the frame after the component was first enabled and before any of its steps.</summary>
    protected virtual void OnStart() { }

    protected virtual void FixedStep() { }

    protected virtual void FrameStep() { }

    protected virtual void LateFrameStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, when a component that has woken is destroyed. The rest of its tree is still there.</summary>
    protected virtual void OnTeardown() { }

    /// <summary>A collider of this object began to touch <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerContact(Collider other) { }

    /// <summary>A collider of this object was tapped.</summary>
    protected virtual void OnTap() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    internal void Wake()
    {
        if (IsAwake || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;
        IsAwake = true;
        Invoke(Callback.OnWake);
    }

    internal void SyncEnabled() => SetRunning(IsAwake && Enabled && !IsDestroyed && SceneObject.ActiveInHierarchy);

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        IsDestroyed = true;
        try
        {
            _destruction?.Cancel();
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure);
        }

        if (IsAwake)
            Invoke(Callback.OnTeardown);
    }

    /// <summary>Runs one callback; a failure is logged and the frame goes on.</summary>
    internal void Invoke(Callback callback, Collider? other = null, bool hasFocus = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.FrameStep: FrameStep(); break;
                case Callback.LateFrameStep: LateFrameStep(); break;
                case Callback.FixedStep: FixedStep(); break;
                case Callback.OnWake: OnWake(); break;
                case Callback.OnEnabled: OnEnabled(); break;
                case Callback.OnStart: OnStart(); break;
                case Callback.OnDisabled: OnDisabled(); break;
                case Callback.OnTeardown: OnTeardown(); break;
                case Callback.OnTriggerContact: OnTriggerContact(other!); break;
                case Callback.OnTap: OnTap(); break;
                case Callback.OnFocusChanged: OnFocusChanged(hasFocus); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{this} failed in {callback}: {failure}");
        }
    }

    /// <summary>
    /// Switches off a component whose work in one of the engine's systems failed, with one error, so that the frame goes on
    /// without it.
    /// </summary>
    internal void SwitchOff(string system, Exception failure)
    {
        Log.Error($"{this} failed in {system} and was switched off: {failure}");
        Enabled = false;
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        World.Current.Scene.Schedule(this);
        Invoke(running ? Callback.OnEnabled : Callback.OnDisabled);
    }
}
