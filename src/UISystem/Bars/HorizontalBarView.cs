namespace Varnok.UI;

/// <summary>Shows the fill by sliding the right anchor of a stretched image.</summary>
public class HorizontalBarView : BarViewBase
{
    [Authored] protected internal Image fillImage = null!;

    /// <summary>In whole bars a second.</summary>
    [Authored] protected internal float fillSpeed = 1;

    [Authored] protected internal Ease fillEase = Ease.OutQuad;

    protected Tween? tween;

    public void SetFillSpeed(float speed) => fillSpeed = speed;

    public float GetFillSpeed() => fillSpeed;

    protected override void Redraw()
    {
        tween?.Kill();
        var fill = fillImage.RectTransform;
        tween = fill.TweenAnchorMax(fill.AnchorMax with { X = fillAmount }, fillSpeed).SetSpeedBased().SetUnscaled().SetEase(fillEase);
    }
}
