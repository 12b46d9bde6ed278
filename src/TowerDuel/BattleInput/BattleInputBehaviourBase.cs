/*
 * Tracks being started and being paused as two separate flags, and passes ticks on only while both
 * allow it. Each transition changes its flag before it runs the subclass hook, so a hook sees the
 * new state, and one that throws does not undo it.
 */
namespace Varnok.TowerDuel;

/// <summary>A controller that is a component. Its hooks run after the state has changed.</summary>
public abstract class BattleInputBehaviourBase : Component, IBattleInput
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
        // Set first, so that a Begin called from within the hook returns at the check above
        // instead of running the hook again.
        IsStarted = true;
        BeginInternal(data);
        Data = data;
    }

    public void Pause()
    {
        if (_isPaused)
            return;
        _isPaused = true;
        PauseInternal();
    }

    public void Resume()
    {
        if (!_isPaused)
            return;
        _isPaused = false;
        // IsActive is true in here only if the controller has also been started, as Resume does
        // not require it.
        ResumeInternal();
    }

    public void End()
    {
        if (!IsStarted)
            return;
        IsStarted = false;
        EndInternal();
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
