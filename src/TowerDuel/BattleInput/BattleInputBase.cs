/*
 * Tracks being started and being paused as two separate flags, and passes ticks on only while
 * started and not paused. Each transition checks its flag, runs the subclass hook and then changes
 * the state, so a hook that throws leaves the state as it was.
 */
namespace Varnok.TowerDuel;

/// <summary>A controller that is a plain object. Its hooks run before the state changes.</summary>
public abstract class BattleInputBase : IBattleInput
{
    private bool _isPaused;

    public bool IsStarted { get; private set; }

    public bool IsActive => IsStarted && !_isPaused;

    /// <summary>Still the previous value inside <see cref="BeginInternal"/>.</summary>
    protected BattleInputData Data { get; private set; } = BattleInputData.None;

    public void Begin(in BattleInputData data)
    {
        if (IsStarted)
            return;
        BeginInternal(data);
        Data = data;
        IsStarted = true;
    }

    public void Pause()
    {
        // Needs no Begin first, and End does not clear the flag: a controller begun while paused
        // gets no OnTick until Resume.
        if (_isPaused)
            return;
        PauseInternal();
        _isPaused = true;
    }

    public void Resume()
    {
        if (!_isPaused)
            return;
        ResumeInternal();
        _isPaused = false;
    }

    public void End()
    {
        if (!IsStarted)
            return;
        EndInternal();
        // Until here IsActive can still be true, so a Tick made from within EndInternal would
        // reach OnTick.
        IsStarted = false;
    }

    public void Tick(int tickCount)
    {
        if (IsActive)
            OnTick(tickCount);
    }

    protected abstract void BeginInternal(in BattleInputData data);

    protected abstract void PauseInternal();

    protected abstract void ResumeInternal();

    protected abstract void EndInternal();

    protected virtual void OnTick(int tickCount) { }
}
