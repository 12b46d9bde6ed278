namespace Varnok.Ironvale;

/// <summary>Where a material property goes and how. A curve that ends at 0 makes a flash.</summary>
public sealed class FloatMaterialAnimationData : Asset
{
    [Authored] internal float duration;
    [Authored] internal float target;
    [Authored] internal AnimationEaseType easeType;
    [Authored] internal Ease ease;
    [Authored] internal Curve curve = Curve.Between(0, 1);

    /// <summary>Whether the named ease or the curve shapes the animation.</summary>
    public enum AnimationEaseType
    {
        Ease,
        AnimationCurve,
    }

    public float Duration => duration;

    public float Target => target;

    public AnimationEaseType EaseType => easeType;

    public Ease Ease => ease;

    public Curve Curve => curve;

    public bool EaseIsDefault => easeType == AnimationEaseType.Ease;

    public bool EaseIsAnimationCurve => easeType == AnimationEaseType.AnimationCurve;
}
