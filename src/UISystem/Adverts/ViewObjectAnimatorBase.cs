/*
 * Runs a decoration's loop and its stopping through one tween slot. Init hands over the view, and
 * the public calls wrap the subclass's internal ones. Starting afresh, stopping and teardown first
 * kill what the slot holds, so that two tweens of this class do not work on the view together.
 */
namespace Varnok.UI;

/// <summary>A looping decoration of a view.</summary>
public interface IViewObjectAnimator
{
    bool IsPlaying { get; }

    void Init(View view);

    /// <summary>Starts the loop, or returns the one that is playing.</summary>
    Tween Animate();

    void AnimateImmediately();

    Tween Stop();

    void StopImmediately();
}

/// <summary>Keeps a decoration's one running tween; a subclass makes the tweens.</summary>
public abstract class ViewObjectAnimatorBase : Component, IViewObjectAnimator
{
    private Tween? _tween;
    /// <summary>
    /// True only for the loop: _tween also holds the tween made by Stop, so a tween being there
    /// does not mean that the decoration plays. Animate during a stop therefore kills the stop
    /// tween and starts a new loop.
    /// </summary>
    private bool _isPlaying;

    public bool IsPlaying => _isPlaying;

    protected View? View { get; private set; }

    public void Init(View view)
    {
        View = view;
        OnInit();
    }

    public Tween Animate()
    {
        if (_isPlaying)
            return _tween!;

        Interrupt();
        _tween = AnimateInternal().OnComplete(() => _isPlaying = false);
        _isPlaying = true;
        return _tween;
    }

    public void AnimateImmediately()
    {
        Interrupt();
        AnimateImmediatelyInternal();
    }

    public Tween Stop()
    {
        Interrupt();
        return _tween = StopInternal();
    }

    public void StopImmediately()
    {
        Interrupt();
        StopImmediatelyInternal();
    }

    protected abstract Tween AnimateInternal();

    protected abstract void AnimateImmediatelyInternal();

    protected abstract Tween StopInternal();

    protected abstract void StopImmediatelyInternal();

    protected virtual void OnInit() { }

    protected override void OnTeardown() => Interrupt();

    private void Interrupt()
    {
        _tween?.Kill();
        _isPlaying = false;
    }
}
