using System.Globalization;

namespace Varnok.Ironvale;

/// <summary>The battle resource: its whole part as a number and its fraction as a fill.</summary>
public sealed class ResourceView : View
{
    [Authored] internal Label text = null!;
    [Authored] internal Image fillable = null!;

    private int? _shownWhole;

    public float ResourceValue { get; private set; }

    public void SetResourceValue(float value) => SetResourceValueImmediately(value);

    public void SetResourceValueImmediately(float value)
    {
        ResourceValue = value;
        var whole = (int)value;
        if (whole != _shownWhole)
            text.Text = whole.ToString(CultureInfo.InvariantCulture);
        _shownWhole = whole;
        fillable.FillAmount = value - whole;
    }
}
