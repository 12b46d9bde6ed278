/*
 * Each late frame shrinks the trail's lead over the leader exponentially, by about 95% per
 * unscaled second.
 */
namespace Varnok.Content;

/// <summary>Lets one image's fill sink slowly after another's.</summary>
public sealed class FillTrail : Component
{
    private const float CatchUpRate = 3;

    [Authored] internal Image leader = null!;
    [Authored] internal Image trail = null!;

    protected override void OnEnabled() => trail.FillAmount = 0;

    /// <summary>
    /// A negative gap counts as 0, so a rising leader lifts the trail at once.
    /// </summary>
    protected override void LateFrameStep() => trail.FillAmount =
        leader.FillAmount + MathF.Max(trail.FillAmount - leader.FillAmount, 0) * MathF.Exp(-CatchUpRate * Time.UnscaledDelta);
}
