namespace Varnok.UI;

/// <summary>Moves the view back to where it stood when it was initialised.</summary>
public sealed class ToInitPosition : EasedAnimator
{
    [Authored] internal float speed = 4;

    public override Tween Animate(View view) => Timed(view.Rect.TweenLocalPosition(view.InitLocalPosition, speed).SetSpeedBased());

    public override void AnimateImmediately(View view) => view.Rect.LocalPosition = view.InitLocalPosition;
}

/// <summary>Moves the view to an anchored position.</summary>
public sealed class AnchorPositionAnimator : EasedAnimator
{
    [Authored] internal float delay;
    [Authored] internal float duration = 4;
    [Authored] internal Vector2 anchorPosition;
    [Authored] internal bool useAmplitude;
    [Authored] internal float easeAmplitude;

    public override Tween Animate(View view)
    {
        var tween = Timed(view.Rect.TweenAnchoredPosition(anchorPosition, duration), delay);
        return useAmplitude ? tween.SetEase(ease, easeAmplitude) : tween;
    }

    public override void AnimateImmediately(View view) => view.Rect.AnchoredPosition = anchorPosition;
}

/// <summary>Moves the view to an anchored position given as fractions of its own size.</summary>
public sealed class BlendableScreenTranslateAnimator : RaycastAnimator
{
    [Authored] internal float duration = 4;
    [Authored] internal Vector2 offsetSizePercetage;

    private protected override Tween CreateTween(View view) => Timed(view.Rect.TweenAnchoredPosition(End(view), duration));

    private protected override void ApplyEnd(View view) => view.Rect.AnchoredPosition = End(view);

    private Vector2 End(View view) => view.Rect.Size * offsetSizePercetage;
}

/// <summary>Moves the view to a local position at a speed.</summary>
public sealed class BlendableTranslateAnimator : RaycastAnimator
{
    [Authored] internal float speed = 4;
    [Authored] internal Vector3 offset;
    [Authored] internal float delay;

    private protected override Tween CreateTween(View view) =>
        Timed(view.Rect.TweenLocalPosition(offset, speed).SetSpeedBased(), delay);

    private protected override void ApplyEnd(View view) => view.Rect.LocalPosition = offset;
}
