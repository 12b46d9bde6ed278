/*
 * Scales its object between two sizes by sampling a cosine of the game clock at each frame step,
 * so the component keeps no phase of its own.
 */
namespace Varnok.Ironvale;

public sealed class RedDotAnimatorSettings : Asset
{
    [Authored] public Vector3 InScale;
    [Authored] public Vector3 OutScale;

    /// <summary>In radians a second.</summary>
    [Authored] public float Speed;
}

/// <summary>Makes its object pulse.</summary>
public sealed class RedDotAnimator : Component
{
    [Authored] internal RedDotAnimatorSettings S = null!;

    protected override void FrameStep() => Transform.LocalScale = Vector3.Lerp(S.InScale, S.OutScale, Swing.Now(S.Speed));
}
