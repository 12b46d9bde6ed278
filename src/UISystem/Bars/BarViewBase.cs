namespace Varnok.UI;

/// <summary>A bar with a fill from 0 to 1 and labels for its value; a subclass draws the fill.</summary>
public abstract class BarViewBase : View
{
    [Authored] protected internal float fillAmount;
    [Authored] protected internal Label?[] Text = [];

    /// <summary>Stands in front of the value on each label.</summary>
    [Authored] protected internal string standartText = "";

    public float FillAmount => fillAmount;

    /// <summary>Without a text, the labels stay as they are.</summary>
    public void SetFillAmount(float amount, string? textValue = null)
    {
        fillAmount = Scalars.Clamp01(amount);
        foreach (var label in Text)
        {
            if (textValue is not null && label.IsAlive())
                label.Text = standartText + textValue;
        }

        Redraw();
    }

    protected abstract void Redraw();
}
