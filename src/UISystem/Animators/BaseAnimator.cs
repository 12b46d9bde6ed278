namespace Varnok.UI;

/// <summary>One animation of a view, shared by all views that name it. It keeps no state and never activates the view.</summary>
public abstract class BaseAnimator : Asset
{
    /// <summary>A new tween from the view's present state to the end state. The caller sets its callbacks.</summary>
    public abstract Tween? Animate(View view);

    public abstract void AnimateImmediately(View view);
}

/// <summary>An animator with an ease.</summary>
public abstract class EasedAnimator : BaseAnimator
{
    [Authored] internal Ease ease = Ease.OutQuad;

    /// <summary>Eases the tween and puts it on unscaled time, so that the interface moves while the game is paused.</summary>
    private protected Tween Timed(Tween tween, float delay = 0) => tween.SetEase(ease).SetDelay(delay).SetUnscaled();
}

/// <summary>
/// An animator that also sets whether the view catches the finger, at the moment it is asked to animate; a view that does not
/// allow it stays out of reach.
/// </summary>
public abstract class RaycastAnimator : EasedAnimator
{
    [Authored] internal bool blocksRaycasts = true;

    public sealed override Tween Animate(View view)
    {
        view.CG.BlocksRaycasts = blocksRaycasts && view.AllowsRaycasts;
        return CreateTween(view);
    }

    public sealed override void AnimateImmediately(View view)
    {
        view.CG.BlocksRaycasts = blocksRaycasts && view.AllowsRaycasts;
        ApplyEnd(view);
    }

    private protected abstract Tween CreateTween(View view);

    private protected abstract void ApplyEnd(View view);
}
