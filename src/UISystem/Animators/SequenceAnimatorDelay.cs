namespace Varnok.UI;

/// <summary>A pause between the rows of a sequence.</summary>
public sealed class SequenceAnimatorDelay : BaseAnimator
{
    [Authored] internal float delay;

    public override Tween Animate(View view) => Tween.Interval(0).SetDelay(delay);

    public override void AnimateImmediately(View view) { }
}
