namespace Varnok.Engine;

// Moving the playhead. Any callback may end this tween, so each step first checks that it is still active.
public abstract partial class Tween
{
    /// <summary>The time of a tween that has not begun. Not 0, because a tween of no length is already over at 0.</summary>
    private protected const double BeforeStart = -1;

    // Sums of frame times land a hair short of round numbers; without slack a tween would take one frame too many.
    private protected const double Slack = 1e-5;

    private double _elapsed;
    private double _time = BeforeStart;
    private bool _isPrepared;

    internal bool HasStarted { get; private set; }

    /// <summary>Of all loops, without the delay.</summary>
    internal double TotalDuration => Duration == 0 ? 0 : Loops < 0 ? double.PositiveInfinity : Duration * Loops;

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        EndIfOrphaned();
        if (IsPaused)
            return;
        _elapsed += IsUnscaled ? unscaledDeltaTime : deltaTime;
        Seek(_elapsed - Delay, withCallbacks: true);
    }

    /// <summary>Goes forward or back to a time counted from the end of the delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        var isReached = time >= -Slack;
        if (isReached && !HasStarted)
        {
            HasStarted = true;
            Raise(withCallbacks && IsActive ? Started : null);
        }

        if (!IsActive || !isReached && !_isPrepared || !TryMoveTo(isReached ? Math.Max(time, 0) : BeforeStart, withCallbacks))
            return;

        Raise(withCallbacks && IsActive ? Updated : null);
        if (!IsActive || IsComplete || _time < TotalDuration || double.IsInfinity(_time))
            return;

        IsComplete = true;
        if (Parent is null)
            End();
        Raise(withCallbacks ? Completed : null);
    }

    /// <summary>Lets the callbacks run again in the next loop of the sequence around it.</summary>
    internal virtual void Rearm() => HasStarted = IsComplete = false;

    /// <summary>Once, after the start callback and before the first <see cref="Apply"/>.</summary>
    private protected virtual void Prepare() { }

    /// <param name="loop">Counted from 0.</param>
    /// <param name="position">Seconds into the loop, or <see cref="BeforeStart"/>.</param>
    private protected abstract void Apply(long loop, double position, bool withCallbacks);

    private protected bool IsBackward(long loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private protected float EasedProgress(long loop, double position)
    {
        var progress = position < 0 ? 0 : Duration > 0 ? (float)(position / Duration) : 1;
        if (IsBackward(loop))
            progress = 1 - progress;
        return EaseCurve?.Evaluate(progress * EaseCurve.Duration) ?? Ease.Evaluate(progress, Amplitude, Period);
    }

    // Most tweens have no callbacks; the check stays small enough to be inlined, which the guarded call is not.
    private static void Raise(Action? callback)
    {
        if (callback is not null)
            Call(callback);
    }

    private static void Call(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Log.Error($"A tween's callback failed: {failure}");
        }
    }

    private bool TryMoveTo(double time, bool withCallbacks)
    {
        try
        {
            if (!_isPrepared)
            {
                _isPrepared = true;
                Prepare();
            }

            var isOver = time >= TotalDuration - Slack;
            if (isOver)
                time = TotalDuration;
            if (time == _time || double.IsInfinity(time) && Loops < 0)
                return false;

            _time = time;
            var loop = isOver ? Math.Max(Loops - 1, 0) : time > 0 ? (long)(time / Duration) : 0;
            Apply(loop, isOver ? Duration : loop > 0 ? Math.Max(time - loop * Duration, 0) : time, withCallbacks);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"A tween failed and was killed: {failure}");
            End();
            return false;
        }
    }
}
