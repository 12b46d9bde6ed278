namespace Varnok.ToolKit;

/// <summary>Counts down on the wall clock, once a frame, until less than a second is left. Paused time counts too.</summary>
public class DefaultAsyncTimer : NonPlayableTimerBase, IAsyncTimer
{
    // Universal: local readings jump with daylight saving and with the time zone, and a countdown would jump with them.
    private DateTime _endTime;
    private bool _isRunning;

    /// <summary>During a run this only moves the end and completes at once. Cancelling ends a run normally.</summary>
    public async Task AsyncRun(DateTime endTime, CancellationToken token)
    {
        _endTime = Time.ToUniversal(endTime);
        if (_isRunning)
            return;

        (_isRunning, IsActive, IsEnded) = (true, true, false);
        try
        {
            Seconds = SecondsLeftAt(Time.UniversalNow);
            while (!token.IsCancellationRequested && !IsEnded && Seconds > 0)
            {
                if (IsActive && !TryCount())
                    break;
                await Frames.Yield(CancellationToken.None);
            }

            Seconds = 0;
        }
        finally
        {
            (_isRunning, IsActive, IsEnded) = (false, false, true);
        }
    }

    protected override void StopInternal() { }

    protected override void PauseInternal() { }

    protected override void ResumeInternal() { }

    /// <summary>False once the end has passed.</summary>
    private bool TryCount()
    {
        var now = Time.UniversalNow;
        if (now >= _endTime)
            return false;
        Seconds = SecondsLeftAt(now);
        return true;
    }

    private int SecondsLeftAt(DateTime now) => int.CreateSaturating(Math.Max((_endTime - now).TotalSeconds, 0));
}
