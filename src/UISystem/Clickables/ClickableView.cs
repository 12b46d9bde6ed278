namespace Varnok.UI;

/// <summary>The standard button: animates an inner view under the finger and raises a click or a failed click.</summary>
public class ClickableView : View, IClickableView, IPressHandler, IClickHandler
{
    [Authored] protected internal BaseAnimator? pointerDownAnimator;
    [Authored] protected internal BaseAnimator? pointerUpAnimator;

    /// <summary>What the two pointer animators move; needed when either is set.</summary>
    [Authored] protected internal View? viewContainer;

    protected Tween? pointerTween;

    private bool _asyncClickedFlag;

    public event Action OnDownEvent = delegate { };

    public event Action OnUpEvent = delegate { };

    public event Action OnClickEvent = delegate { };

    public event Action OnClickFailEvent = delegate { };

    /// <summary>When false, a click fails. Unlike <see cref="View.Interactable"/>, the finger still reaches the button.</summary>
    protected internal bool IsInteractable { get; set; } = true;

    public void HandlePointerDown(PointerData data)
    {
        OnDownEvent();
        OnDown(data);
        PlayPointerAnimation(pointerDownAnimator);
    }

    public void HandlePointerUp(PointerData data)
    {
        OnUpEvent();
        OnUp(data);
        PlayPointerAnimation(pointerUpAnimator);
    }

    public virtual void HandlePointerClick(PointerData data)
    {
        if (IsInteractable)
        {
            _asyncClickedFlag = true;
            OnClickEvent();
            OnClick(data);
        }
        else
        {
            OnClickFailEvent();
            OnClickFailed(data);
        }
    }

    public void RemoveAllOnDownEvents() => OnDownEvent = delegate { };

    public void RemoveAllOnUpEvents() => OnUpEvent = delegate { };

    public void RemoveAllOnClickEvents() => OnClickEvent = delegate { };

    public void RemoveAllOnClickFailEvents() => OnClickFailEvent = delegate { };

    /// <summary>Completes at the update that follows the first successful click after this call.</summary>
    public async Task AsyncWaitForClick(CancellationToken token)
    {
        _asyncClickedFlag = false;
        await Frames.WaitUntil(() => _asyncClickedFlag, token);
    }

    protected virtual void OnDown(PointerData data) { }

    protected virtual void OnUp(PointerData data) { }

    protected virtual void OnClick(PointerData data) { }

    protected virtual void OnClickFailed(PointerData data) { }

    private void PlayPointerAnimation(BaseAnimator? animator)
    {
        pointerTween?.Kill(complete: true);
        attentionTween?.Kill(complete: true);
        pointerTween = animator?.Animate(viewContainer ?? throw new InvalidOperationException($"{this} has no view to animate."));
    }
}
