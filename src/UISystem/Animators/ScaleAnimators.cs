namespace Varnok.UI;

/// <summary>Scales the view back to the scale it had when it was initialised.</summary>
public sealed class ToInitScale : EasedAnimator
{
    [Authored] internal float speed = 4;

    public override Tween Animate(View view) => Timed(view.Rect.TweenScale(view.InitLocalScale, speed).SetSpeedBased());

    public override void AnimateImmediately(View view) => view.Rect.LocalScale = view.InitLocalScale;
}

/// <summary>Scales the view to a scale at a speed.</summary>
public sealed class ScaleAnimator : RaycastAnimator
{
    [Authored] internal float delay;
    [Authored] internal float speed = 4;
    [Authored] internal Vector3 scale;

    private protected override Tween CreateTween(View view) => Timed(view.Rect.TweenScale(scale, speed).SetSpeedBased(), delay);

    private protected override void ApplyEnd(View view) => view.Rect.LocalScale = scale;
}

/// <summary>Scales the view to a scale in a fixed time.</summary>
public sealed class ScaleAnimatorV2 : EasedAnimator
{
    [Authored] internal float delay;
    [Authored] internal float duration = 4;
    [Authored] internal Vector3 scale;

    public override Tween Animate(View view) => Timed(view.Rect.TweenScale(scale, duration), delay);

    public override void AnimateImmediately(View view) => view.Rect.LocalScale = scale;
}

/// <summary>Adds to the view's scale at a speed, on top of other such animations.</summary>
public sealed class BlendableScaleAnimator : RaycastAnimator
{
    [Authored] internal float delay;
    [Authored] internal float speed = 4;
    [Authored] internal Vector3 scale;

    private protected override Tween CreateTween(View view) => Timed(view.Rect.TweenScaleBy(scale, speed).SetSpeedBased(), delay);

    private protected override void ApplyEnd(View view) => view.Rect.LocalScale = view.InitLocalScale + scale;
}

/// <summary>Punches the view's scale and lets it spring back.</summary>
public sealed class BounceAnimator : EasedAnimator
{
    [Authored] internal Vector3 punch;
    [Authored] internal float delay;
    [Authored] internal float duration;
    [Authored] internal int vibrato = 10;
    [Authored] internal float elasticity = 1;

    public override Tween Animate(View? view) =>
        view.IsAlive() ? Timed(view.Rect.TweenPunchScale(punch, duration, vibrato, elasticity), delay) : new Sequence();

    public override void AnimateImmediately(View view) => view.Rect.LocalScale = view.InitLocalScale;
}
