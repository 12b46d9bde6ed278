namespace Varnok.ToolKit;

/// <summary>A countdown in whole seconds.</summary>
public interface IReadOnlyTimer
{
    /// <summary>Counting, and not paused.</summary>
    bool IsActive { get; }

    bool IsEnded { get; }

    int Seconds { get; }

    /// <summary>With the new <see cref="Seconds"/>.</summary>
    event Action<int>? Changed;
}

/// <summary>A countdown that can be held and stopped, but not started.</summary>
public interface INonPlayableTimer : IReadOnlyTimer
{
    void Stop();

    void Pause();

    void Resume();
}

/// <summary>A countdown to a time of the wall clock: an instant when it is marked universal, otherwise a local time.</summary>
public interface IAsyncTimer : INonPlayableTimer
{
    Task AsyncRun(DateTime endTime, CancellationToken token);
}

/// <summary>A countdown advanced by ticks.</summary>
public interface ITickableTimer : ITickable, INonPlayableTimer
{
    void Play(int seconds);
}

/// <summary>Runs a timer for a number of seconds from now.</summary>
public static class AsyncTimerExtensions
{
    public static Task AsyncRun(this IAsyncTimer timer, int seconds, CancellationToken token) =>
        timer.AsyncRun(Time.UniversalNow.AddSeconds(seconds), token);
}
