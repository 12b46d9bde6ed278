namespace Varnok.UI;

/// <summary>A view that shows what is left of a countdown.</summary>
public interface ITimerView : IView
{
    void Setup(IReadOnlyTimer timer);
}

/// <summary>Follows one countdown until it is given another; a subclass shows the seconds.</summary>
public abstract class TimerViewBase : View, ITimerView
{
    private IReadOnlyTimer _timer = NoneReadOnlyTimer.Instance;

    public void Setup(IReadOnlyTimer timer)
    {
        if (timer == _timer)
            return;

        _timer.Changed -= RefreshTimer;
        _timer = timer;
        _timer.Changed += RefreshTimer;
        RefreshTimer(timer.Seconds);
    }

    protected abstract void RefreshTimer(int seconds);
}
