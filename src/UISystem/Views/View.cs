namespace Varnok.UI;

/// <summary>
/// The base of every screen, panel and button; its parent calls <see cref="Init"/> once. With an animator, it is the show-start
/// event that activates the object and the hide-end event that deactivates it, so leaving an event out leaves that out too.
/// </summary>
public partial class View : Component, IView
{
    [Authored] public CanvasGroup CG = null!;
    [Authored] public RectTransform Rect = null!;
    [Authored] public BaseAnimator? InAnimation;
    [Authored] public BaseAnimator? OutAnimation;
    [Authored] public BaseAnimator? AttentionAnimator;

    protected Tween? animationTween;

    private bool _isInited;

    /// <summary>Like the other three, it tells its handlers whether the change is immediate.</summary>
    public event Action<bool> OnShowStartEvent = delegate { };

    public event Action<bool> OnShowEndEvent = delegate { };

    public event Action<bool> OnHideStartEvent = delegate { };

    public event Action<bool> OnHideEndEvent = delegate { };

    /// <summary>Like the other three, it holds actions that run once, at the next such event.</summary>
    public Queue<Action> ShowStartEventsQueue { get; } = new();

    public Queue<Action> ShowEndEventsQueue { get; } = new();

    public Queue<Action> HideStartEventsQueue { get; } = new();

    public Queue<Action> HideEndEventsQueue { get; } = new();

    public Vector3 InitLocalPosition { get; set; }

    public Quaternion InitLocalRotation { get; set; }

    public Vector3 InitLocalScale { get; set; }

    /// <summary>Its own object's active flag, whatever its parents'.</summary>
    public bool IsVisible
    {
        get => SceneObject.IsAlive() && SceneObject.ActiveSelf;
        set => this.SetVisible(value);
    }

    public bool Interactable
    {
        get => CG.Interactable;
        set => CG.Interactable = CG.BlocksRaycasts = value;
    }

    public bool IsPlaying => animationTween is { IsPlaying: true };

    /// <summary>Whether an animator may make the view catch the finger; a button that is switched off says no.</summary>
    protected internal virtual bool AllowsRaycasts => true;

    public void Init()
    {
        if (_isInited)
            return;
        _isInited = true;

        OnShowStartEvent += OnShowStart;
        OnShowStartEvent += _ => Enable();
        OnShowStartEvent += _ => Drain(ShowStartEventsQueue);
        OnShowEndEvent += OnShowEnd;
        OnShowEndEvent += _ => Drain(ShowEndEventsQueue);
        OnHideStartEvent += OnHideStart;
        OnHideStartEvent += _ => Drain(HideStartEventsQueue);
        OnHideEndEvent += OnHideEnd;
        OnHideEndEvent += _ => Disable();
        OnHideEndEvent += _ => Drain(HideEndEventsQueue);

        InitLocalPosition = Transform.LocalPosition;
        InitLocalRotation = Transform.LocalRotation;
        InitLocalScale = Transform.LocalScale;

        OnInit();
        if (!SceneObject.ActiveSelf)
            HideImmediately(startCallback: false, endCallback: false);
    }

    public RectTransform GetRect() => Rect;

    /// <summary>Stops a running hide where it is. With an animator, the show starts at the next tween step.</summary>
    public Tween? Show(bool startCallback = true, bool endCallback = true)
    {
        animationTween?.Kill();
        return Play(InAnimation, visible: true, startCallback, endCallback);
    }

    /// <summary>Completes a running show first. With an animator, the hide starts at the next tween step.</summary>
    public Tween? Hide(bool startCallback = true, bool endCallback = true)
    {
        animationTween?.Kill(complete: true);
        attentionTween?.Kill(complete: true);
        return Play(OutAnimation, visible: false, startCallback, endCallback);
    }

    public void ShowImmediately(bool startCallback = true, bool endCallback = true) =>
        Apply(InAnimation, visible: true, startCallback, endCallback);

    public void HideImmediately(bool startCallback = true, bool endCallback = true) =>
        Apply(OutAnimation, visible: false, startCallback, endCallback);

    public void Enable()
    {
        SceneObject.SetActive(true);
        if (attentionCount != 0)
            RestartAttention();
    }

    /// <summary>The attention cycles that are left resume with the next <see cref="Enable"/>.</summary>
    public void Disable()
    {
        SceneObject.SetActive(false);
        _attentionCancellation.Cancel();
        attentionTween?.Kill();
    }

    public void EnableInteraction() => Interactable = true;

    public void DisableInteraction() => Interactable = false;

    /// <summary>The place to initialise child views.</summary>
    protected virtual void OnInit() { }

    /// <summary>Runs before the object is activated.</summary>
    protected virtual void OnShowStart(bool immediately) { }

    protected virtual void OnShowEnd(bool immediately) { }

    protected virtual void OnHideStart(bool immediately) { }

    /// <summary>Runs before the object is deactivated.</summary>
    protected virtual void OnHideEnd(bool immediately) { }

    /// <summary>An override must call this one.</summary>
    protected override void OnTeardown()
    {
        StopAttention(complete: false);
        animationTween?.Kill(complete: true);
        Transform.KillTweens(complete: true);
    }

    // Without arguments, for a control that is bound to a view: both events are raised.
    private Tween? Show() => Show(startCallback: true, endCallback: true);

    private void ShowImmediately() => ShowImmediately(startCallback: true, endCallback: true);

    private Tween? Hide() => Hide(startCallback: true, endCallback: true);

    private void HideImmediately() => HideImmediately(startCallback: true, endCallback: true);

    private static void Drain(Queue<Action> actions)
    {
        while (actions.TryDequeue(out var action))
            action();
    }

    private Tween? Play(BaseAnimator? animator, bool visible, bool startCallback, bool endCallback)
    {
        if (animator is null)
        {
            RaiseStart(startCallback, visible, immediately: false);
            SceneObject.SetActive(visible);
            RaiseEnd(endCallback, visible, immediately: false);
            return animationTween;
        }

        return animationTween = animator.Animate(this)
            ?.OnStart(() => RaiseStart(startCallback, visible, immediately: false))
            .OnComplete(() => RaiseEnd(endCallback, visible, immediately: false));
    }

    private void Apply(BaseAnimator? animator, bool visible, bool startCallback, bool endCallback)
    {
        animationTween?.Kill();
        RaiseStart(startCallback, visible, immediately: true);
        if (animator is null)
            SceneObject.SetActive(visible);
        else
            animator.AnimateImmediately(this);
        RaiseEnd(endCallback, visible, immediately: true);
    }

    private void RaiseStart(bool wanted, bool visible, bool immediately)
    {
        if (wanted)
            (visible ? OnShowStartEvent : OnHideStartEvent)(immediately);
    }

    private void RaiseEnd(bool wanted, bool visible, bool immediately)
    {
        if (wanted)
            (visible ? OnShowEndEvent : OnHideEndEvent)(immediately);
    }
}
