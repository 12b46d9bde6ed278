namespace Varnok.Content;

/// <summary>Shows a group for a moment whenever its object is switched on.</summary>
public sealed class PassingNotice : Flourish
{
    private const float FadeShare = 0.12f;

    [Authored] internal CanvasGroup group = null!;

    protected override float Seconds => 2.2f;

    protected override void OnEnabled() => Play();

    protected override void Show(float progress) => group.Alpha = MathF.Min(progress, 1 - progress) / FadeShare;
}
