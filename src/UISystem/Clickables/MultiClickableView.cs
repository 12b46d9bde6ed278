/*
 * Turns a held press into a run of clicks. Pressing starts an asynchronous loop under a
 * cancellation token, and releasing, Fail, the start of a show or the end of a hide cancels it.
 * The pointer animations run beside the loop and do not affect its timing.
 */
namespace Varnok.UI;

/// <summary>A button that clicks again and again, ever faster, while it is held. It raises no other event.</summary>
public class MultiClickableView : View, IClickableView, IPressHandler
{
    [Authored] protected internal BaseAnimator? PointerDownAnimator;
    [Authored] protected internal BaseAnimator? PointerUpAnimator;

    /// <summary>What the two pointer animators move; the button itself when empty.</summary>
    [Authored] protected internal View? ViewContainer;

    [Authored] internal float minTimeBetweenClicks = 0.25f;
    [Authored] internal float maxTimeBetweenClicks = 0.5f;
    [Authored] internal float clicksAcceleration = 0.05f;

    private readonly LoopCancellation _clickCancellation = new();
    private Tween? _pointerTween;

    public event Action OnDownEvent { add { } remove { } }

    public event Action OnUpEvent { add { } remove { } }

    public event Action OnClickEvent = delegate { };

    public event Action OnClickFailEvent { add { } remove { } }

    public void RemoveAllOnDownEvents() { }

    public void RemoveAllOnUpEvents() { }

    public void RemoveAllOnClickEvents() => OnClickEvent = delegate { };

    public void RemoveAllOnClickFailEvents() { }

    /// <summary>Does not wait.</summary>
    public Task AsyncWaitForClick(CancellationToken token) => Task.CompletedTask;

    public void HandlePointerDown(PointerData data)
    {
        // The first click is raised inside this call, before the pointer animation starts, because
        // the loop runs synchronously up to its first wait.
        RepeatClicks(_clickCancellation.Restart(DestroyToken)).Forget();
        PlayPointerAnimation(PointerDownAnimator);
    }

    public void HandlePointerUp(PointerData data)
    {
        _clickCancellation.Cancel();
        PlayPointerAnimation(PointerUpAnimator);
    }

    /// <summary>Ends the present hold.</summary>
    public void Fail() => _clickCancellation.Cancel();

    protected override void OnShowStart(bool immediately) => Fail();

    protected override void OnHideEnd(bool immediately) => Fail();

    private async Task RepeatClicks(CancellationToken token)
    {
        var interval = maxTimeBetweenClicks;
        while (!token.IsCancellationRequested)
        {
            OnClickEvent();
            // The interval shrinks before the wait, so maxTimeBetweenClicks itself is not waited
            // with the default values: the pauses are 0.45, 0.4, 0.35, 0.3 and then 0.25 seconds
            // for the rest of the hold. The inner limit keeps a negative acceleration from
            // stretching the pause beyond the maximum.
            interval = MathF.Max(MathF.Min(interval - clicksAcceleration, maxTimeBetweenClicks), minTimeBetweenClicks);
            await Frames.Delay(interval, token);
        }
    }

    private void PlayPointerAnimation(BaseAnimator? animator)
    {
        // Completes the earlier animation rather than leaving it halfway, since the next one
        // starts from the view's present state.
        _pointerTween?.Kill(complete: true);
        _pointerTween = animator?.Animate(ViewContainer ?? this);
    }
}
