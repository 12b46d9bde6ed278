namespace Varnok.UI;

/// <summary>Fades the view to an opacity.</summary>
public sealed class FadeAnimator : RaycastAnimator
{
    [Authored] internal float delay;

    /// <summary>The duration in seconds, despite its name.</summary>
    [Authored] internal float speed = 4;

    [Authored] internal float opacity = 1;

    private protected override Tween CreateTween(View view) => Timed(view.CG.TweenAlpha(opacity, speed), delay);

    private protected override void ApplyEnd(View view) => view.CG.Alpha = opacity;
}

/// <summary>Fades the view to an opacity and leaves alone whether it catches the finger.</summary>
public sealed class FadeAnimatorV2 : EasedAnimator
{
    [Authored] internal float delay;
    [Authored] internal float duration = 4;
    [Authored] internal float opacity = 1;

    public override Tween Animate(View view) => Timed(view.CG.TweenAlpha(opacity, duration), delay);

    public override void AnimateImmediately(View view) => view.CG.Alpha = opacity;
}

/// <summary>Fades the view to one opacity, waits, and fades it to another, on scaled time.</summary>
public sealed class FadeBounceAnimator : EasedAnimator
{
    [Authored] internal float targetFade;
    [Authored] internal float initialFade;
    [Authored] internal float fadeDelay;
    [Authored] internal float waitTime;
    [Authored] internal float duration;

    public override Tween Animate(View view) =>
        new Sequence().Append(FadeTo(view, targetFade)).AppendInterval(waitTime).Append(FadeTo(view, initialFade));

    public override void AnimateImmediately(View view) => view.CG.Alpha = initialFade;

    private Tween FadeTo(View view, float opacity) => Timed(view.CG.TweenAlpha(opacity, duration), fadeDelay);
}
