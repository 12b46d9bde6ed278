/*
 * Steps an iterator one yield at a time and holds what it is waiting for. Advance runs it to the
 * next yield and stores the yielded Wait as a flag, a deadline and the current frame number, which
 * IsDue tests. Finishing, throwing, Stop or losing the owner ends it.
 */
namespace Varnok.Engine;

/// <summary>What a routine yields.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

/// <summary>An iterator that the engine steps for a component, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// IsRunning compares this with the current count, so a change ends the routine for good, even
    /// if the object is active again by the next step.
    /// </summary>
    private readonly int _deactivationsAtStart;
    private bool _hasEnded;
    private double _deadline;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _deactivationsAtStart = owner.SceneObject.Deactivations;
    }

    public bool IsRunning => !_hasEnded && !Owner.IsDestroyed && Owner.SceneObject.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame { get; private set; }

    public void Stop() => _hasEnded = true;

    /// <summary>
    /// The frame test holds a wait of 0 seconds until a later frame; end-of-frame waits are left to
    /// RoutineRunner.StepEndOfFrame.
    /// </summary>
    internal bool IsDue(GameClock clock) => !WaitsForEndOfFrame && clock.FrameCount > _waitingSinceFrame && clock.HasReached(_deadline);

    internal void Advance()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"A routine of {Owner} failed: {failure}");
            Stop();
            return;
        }

        WaitsForEndOfFrame = _steps.Current.IsEndOfFrame;
        _deadline = Time.Now + _steps.Current.Duration;
        _waitingSinceFrame = Time.FrameCount;
    }
}
