using Varnok.UI;
using Varnok.UI.Custom;

namespace Varnok.Content;

/// <summary>The press and attention animators that all views share, and the steps that animators are put together from.</summary>
public static class Animators
{
    public static BaseAnimator Press { get; } = Scale(PressFeedback.PressedScale, PressFeedback.PressSeconds, Ease.OutQuad);

    public static BaseAnimator Release { get; } = Scale(1, PressFeedback.ReleaseSeconds, Ease.OutBack);

    /// <summary>One beat of attention.</summary>
    public static BaseAnimator Pulse { get; } = InTurn(Scale(1.07f, 0.4f, Ease.InOutSine), Scale(1, 0.4f, Ease.InOutSine));

    public static BaseAnimator Scale(float to, float seconds, Ease ease) =>
        new ScaleAnimatorV2 { scale = new Vector3(to, to, 1), duration = seconds, ease = ease };

    /// <summary>Leaves it to the view whether it catches the finger.</summary>
    public static BaseAnimator Opacity(float to, float seconds) => new FadeAnimatorV2 { opacity = to, duration = seconds };

    /// <summary>A view that fades away lets the finger through from the start.</summary>
    public static BaseAnimator Fade(float to, float seconds) =>
        new FadeAnimator { opacity = to, speed = seconds, blocksRaycasts = to > 0 };

    /// <summary>To that many of the view's own widths and heights from its anchors.</summary>
    public static BaseAnimator Slide(Vector2 to, float seconds, Ease ease) => new BlendableScreenTranslateAnimator
    {
        offsetSizePercetage = to,
        duration = seconds,
        ease = ease,
        blocksRaycasts = to == Vector2.Zero,
    };

    public static BaseAnimator Together(params BaseAnimator[] steps) => Sequence(AnimationOrderType.Insert, steps);

    public static BaseAnimator InTurn(params BaseAnimator[] steps) => Sequence(AnimationOrderType.Append, steps);

    private static SequenceAnimator Sequence(AnimationOrderType order, BaseAnimator[] steps) =>
        new() { animators = [.. steps.Select(step => new SequenceAnimatorRow { Animator = step, order = order })] };
}
