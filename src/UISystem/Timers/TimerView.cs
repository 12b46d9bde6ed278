using System.Text;

namespace Varnok.UI;

/// <summary>Shows the time left as in "1h 2m 5s", leaving out what is zero, in a colour that depends on it.</summary>
public class TimerView : TimerViewBase
{
    [Authored] internal TimerViewSettings S = null!;
    [Authored] internal Label timeText = null!;

    private readonly StringBuilder _sb = new();

    protected override void RefreshTimer(int seconds)
    {
        _sb.Clear();
        Append(seconds / 3600, 'h');
        Append(seconds / 60 % 60, 'm');
        Append(seconds % 60, 's');
        timeText.Text = _sb.ToString();
        timeText.Color = S.GetColor(seconds);
    }

    private void Append(int amount, char unit)
    {
        if (amount > 0)
            _sb.Append(_sb.Length > 0 ? " " : "").Append(amount).Append(unit);
    }
}
