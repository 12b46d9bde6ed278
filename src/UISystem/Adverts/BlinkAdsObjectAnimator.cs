/*
 * Builds the start and stop tweens of a blinking button from one settings asset. The start resets
 * the light, then runs an endless sweep, a single colour change and an endless bounce together;
 * the stop takes the icon to its out colour and scales the button back to 1. The immediate
 * variants jump to a resting pose instead and differ only in the icon colour.
 */
namespace Varnok.UI;

/// <summary>The sweep of light, the icon's two colours and the bounce of an advert button's blink.</summary>
public sealed class BlinkAdsObjectAnimatorSettings : Asset
{
    [Authored] public Vector2 StartBlinkAnchoredPos;
    [Authored] public Vector2 EndBlinkAnchoredPos;
    [Authored] public Ease BlinkEase;
    [Authored] public float BlinkDuration;
    [Authored] public float BlinkDelay;
    [Authored] public Color BlinkInColor;
    [Authored] public Ease BlinkInEase;
    [Authored] public float BlinkInDuration;
    [Authored] public Color BlinkOutColor;
    [Authored] public Ease BlinkOutEase;
    [Authored] public float BlinkOutDuration;
    [Authored] public float BounceScale;
    [Authored] public Ease BounceEase;
    [Authored] public float BounceOutDuration;
    [Authored] public Ease BounceOutEase;
}

/// <summary>Sweeps a light across a button again and again, and bounces it once for each sweep.</summary>
public sealed class BlinkAdsObjectAnimator : ViewObjectAnimatorBase
{
    [Authored] internal BlinkAdsObjectAnimatorSettings S = null!;
    [Authored] internal RectTransform blinkRoot = null!;
    [Authored] internal Image blinkIcon = null!;
    [Authored] internal RectTransform bounceRoot = null!;

    protected override Tween AnimateInternal()
    {
        // StopInternal leaves blinkRoot where it is, so without this reset a restart would begin
        // the sweep from wherever the last one broke off.
        blinkRoot.AnchoredPosition = S.StartBlinkAnchoredPos;
        var sweep = new Sequence()
            .Append(blinkRoot.TweenAnchoredPosition(S.EndBlinkAnchoredPos, S.BlinkDuration).SetEase(S.BlinkEase))
            .AppendInterval(S.BlinkDelay)
            .SetLoops(Tween.Endless);
        // Each direction takes half a sweep cycle, so out and back together match one sweep: a
        // BlinkDuration of 0.6 and a BlinkDelay of 0.4 give 0.5 each way.
        var bounce = bounceRoot.TweenScale(S.BounceScale, (S.BlinkDuration + S.BlinkDelay) / 2)
            .SetEase(S.BounceEase)
            .SetLoops(Tween.Endless, LoopType.Yoyo);

        return new Sequence()
            .Join(sweep)
            .Join(blinkIcon.TweenColor(S.BlinkInColor, S.BlinkInDuration).SetEase(S.BlinkInEase))
            .Join(bounce);
    }

    protected override void AnimateImmediatelyInternal() => Rest(S.BlinkInColor);

    protected override Tween StopInternal() => new Sequence()
        .Join(blinkIcon.TweenColor(S.BlinkOutColor, S.BlinkOutDuration).SetEase(S.BlinkOutEase))
        .Join(bounceRoot.TweenScale(1, S.BounceOutDuration).SetEase(S.BounceOutEase));

    protected override void StopImmediatelyInternal() => Rest(S.BlinkOutColor);

    private void Rest(Color iconColor)
    {
        blinkRoot.AnchoredPosition = S.StartBlinkAnchoredPos;
        blinkIcon.Color = iconColor;
        bounceRoot.LocalScale = Vector3.One;
    }
}
