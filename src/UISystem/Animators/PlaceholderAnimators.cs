namespace Varnok.UI;

/// <summary>Gives no tween, so a view that shows or hides with it raises no event and stays as it is.</summary>
public abstract class PlaceholderAnimator : BaseAnimator
{
    public override Tween? Animate(View view) => null;

    public override void AnimateImmediately(View view) { }
}

/// <inheritdoc/>
public sealed class FadeScaleAnimator : PlaceholderAnimator;

/// <inheritdoc/>
public sealed class SwoopAnimator : PlaceholderAnimator;
