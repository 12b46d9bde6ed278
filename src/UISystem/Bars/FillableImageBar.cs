namespace Varnok.UI;

/// <summary>Shows the fill as an image's fill amount.</summary>
public class FillableImageBar : BarViewBase
{
    [Authored] internal Image? fillImage;

    public void SetSprite(Sprite? sprite) => fillImage?.Sprite = sprite;

    protected override void Redraw() => fillImage?.FillAmount = fillAmount;
}
