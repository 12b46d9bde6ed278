namespace Varnok.Content;

/// <summary>Fills the gap that a group leaves, by fading in as far as that group fades out.</summary>
public sealed class Understudy : Component
{
    [Authored] internal CanvasGroup lead = null!;
    [Authored] internal CanvasGroup understudy = null!;

    protected override void LateFrameStep() => understudy.Alpha = 1 - lead.Alpha;
}
