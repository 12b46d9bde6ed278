namespace Varnok.UI;

/// <summary>Turns the view on top of its other turns, on scaled time, maybe in a loop.</summary>
public sealed class BlendableRotationAnimator : EasedAnimator
{
    [Authored] internal float delay;
    [Authored] internal float duration = 4;
    [Authored] internal Vector3 rotation;
    [Authored] internal RotateMode rotateMode;
    [Authored] internal bool loop;
    [Authored] internal bool infinity;
    [Authored] internal int loopCount = 1;
    [Authored] internal LoopType loopType;

    public override Tween Animate(View view)
    {
        var tween = view.Rect.TweenRotationBy(rotation, duration, rotateMode).SetDelay(delay).SetEase(ease);
        return loop ? tween.SetLoops(infinity ? Tween.Endless : loopCount, loopType) : tween;
    }

    public override void AnimateImmediately(View view) => view.Rect.Rotation *= Rotations.Euler(rotation);
}
