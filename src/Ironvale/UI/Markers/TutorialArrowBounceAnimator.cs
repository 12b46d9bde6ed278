namespace Varnok.Ironvale;

public sealed class TutorialArrowBounceAnimatorSettings : Asset
{
    [Authored] public Vector2 InPos;
    [Authored] public Vector2 OutPos;

    /// <summary>In radians a second.</summary>
    [Authored] public float Speed;
}

/// <summary>Bounces a part of the arrow, so that the arrow itself stays where it was put.</summary>
public sealed class TutorialArrowBounceAnimator : Component
{
    [Authored] internal TutorialArrowBounceAnimatorSettings S = null!;
    [Authored] internal RectTransform root = null!;

    protected override void FrameStep() => root.AnchoredPosition = Vector2.Lerp(S.InPos, S.OutPos, Swing.Now(S.Speed));
}
