namespace Varnok.Content;

/// <summary>Makes its object jump when a label's text changes, and throb while it keeps changing.</summary>
public sealed class JumpOnChange : Flourish
{
    [Authored] internal Label label = null!;
    [Authored] internal float strength;

    private string? _seen;

    protected override float Seconds => 0.2f;

    protected override void OnEnabled() => _seen = null;

    protected override void LateFrameStep()
    {
        if (_seen is not null && _seen != label.Text && !IsPlaying)
            Play();
        _seen = label.Text;
        base.LateFrameStep();
    }

    protected override void Show(float progress) => Transform.LocalScale = new Vector3(1 + strength * 4 * progress * (1 - progress));
}
