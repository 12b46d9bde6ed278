namespace Varnok.UI;

/// <summary>The colours of a timer's text, by the seconds left.</summary>
public sealed class TimerViewSettings : Asset
{
    /// <summary>Tried in order, so list them by rising seconds.</summary>
    [Authored] internal ColorInfo[] colors = [];

    [Authored] internal Color defaultColor = Color.White;

    public Color GetColor(int seconds)
    {
        foreach (var row in colors)
        {
            if (seconds < row.Seconds)
                return row.Color;
        }

        return defaultColor;
    }

    /// <summary>The colour for fewer seconds than these.</summary>
    public readonly record struct ColorInfo(int Seconds, Color Color);
}
