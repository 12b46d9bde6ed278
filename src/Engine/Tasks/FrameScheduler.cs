using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>
/// Holds the waits of each phase. As the synchronisation context it also catches the continuations that the runtime
/// declines to run inline, which would otherwise land on the thread pool.
/// </summary>
internal sealed class FrameScheduler(GameClock clock) : SynchronizationContext
{
    private readonly List<(FrameWait Wait, Action Continue)>[] _waiting =
        [.. Enum.GetValues<FramePhase>().Select(_ => new List<(FrameWait, Action)>())];

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];
    private ExceptionDispatchInfo? _conditionFailure;

    public int PendingCount => _waiting.Sum(waits => waits.Count);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Add(in FrameWait wait, Action continuation) => _waiting[(int)wait.Phase].Add((wait, continuation));

    /// <summary>Resumes the waits that are over, oldest first. Waits begun meanwhile are left for the next time.</summary>
    public void Resume(FramePhase phase)
    {
        RunPosted();

        var waits = _waiting[(int)phase];
        var (count, kept) = (waits.Count, 0);
        for (var i = 0; i < count; i++)
        {
            if (IsOver(in CollectionsMarshal.AsSpan(waits)[i].Wait))
            {
                waits[i].Continue();
                RunPosted();
            }
            else if (kept++ != i)
            {
                waits[kept - 1] = waits[i];
            }
        }

        waits.RemoveRange(kept, count - kept);
    }

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Tasks.Report(failure);
            }
        }
    }

    /// <summary>
    /// Reports, once and on the loop's thread, the failure of a task that nobody awaited or forgot. The runtime finds those
    /// when it collects them, on a thread of its own.
    /// </summary>
    public void ReportUnobserved(object? sender, UnobservedTaskExceptionEventArgs unobserved)
    {
        unobserved.SetObserved();
        var failure = unobserved.Exception.InnerExceptions is [var only] ? only : unobserved.Exception;
        if (failure is not OperationCanceledException)
            Post(static failure => Log.Error($"A task that nobody awaited failed: {failure}"), failure);
    }

    /// <summary>Hands the failure of a wait's condition to the task being resumed.</summary>
    public void ThrowConditionFailure()
    {
        var failure = _conditionFailure;
        _conditionFailure = null;
        failure?.Throw();
    }

    private bool IsOver(in FrameWait wait)
    {
        if (wait.Token.IsCancellationRequested)
            return true;
        if (wait.Condition is not { } condition)
            return clock.HasReached(wait.Deadline, wait.Unscaled);

        try
        {
            return condition() == wait.Expected;
        }
        catch (Exception failure)
        {
            _conditionFailure = ExceptionDispatchInfo.Capture(failure);
            return true;
        }
    }
}
