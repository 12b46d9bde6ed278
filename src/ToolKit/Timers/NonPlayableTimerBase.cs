namespace Varnok.ToolKit;

/// <summary>The state of a countdown. Stopping, pausing and resuming apply whatever state it is in.</summary>
public abstract class NonPlayableTimerBase : INonPlayableTimer
{
    private int _seconds;

    public event Action<int>? Changed;

    public bool IsActive { get; protected set; }

    public bool IsEnded { get; protected set; }

    /// <summary>Raises <see cref="Changed"/> when it is given another value.</summary>
    public int Seconds
    {
        get => _seconds;
        protected set
        {
            if (_seconds == value)
                return;
            _seconds = value;
            Changed?.Invoke(value);
        }
    }

    public void Stop()
    {
        (IsActive, IsEnded) = (false, true);
        Seconds = 0;
        StopInternal();
    }

    public void Pause()
    {
        IsActive = false;
        PauseInternal();
    }

    public void Resume()
    {
        IsActive = true;
        ResumeInternal();
    }

    protected abstract void StopInternal();

    protected abstract void PauseInternal();

    protected abstract void ResumeInternal();
}
