namespace Varnok.Ironvale;

/// <summary>Brings the scenery to life during a duel, by firing some of its idle actions after random delays.</summary>
public sealed class Environment : Component
{
    [Authored] internal EnvironmentSettings S = null!;
    [Authored] internal EnvironmentActionBase[] actions = [];

    private double _lastActionTime;
    private EnvironmentActionSpawnData _spawnData;
    private bool _isActive;

    public void Activate()
    {
        _isActive = true;
        ScheduleNext();
    }

    /// <summary>Actions that are playing finish by themselves.</summary>
    public void Deactivate() => _isActive = false;

    protected override void OnStart()
    {
        _isActive = false;
        ScheduleNext();
    }

    protected override void FrameStep()
    {
        if (!_isActive || Time.Now - _lastActionTime < _spawnData.Delay)
            return;

        for (var i = 0; i < _spawnData.Count; i++)
            PickIdleAction().Invoke();
        ScheduleNext();
    }

    private IEnvironmentAction PickIdleAction() =>
        Array.FindAll(actions, action => action.State == EnvironmentActionState.Idle) is [_, ..] idle
            ? idle[Rng.Range(0, idle.Length)]
            : NoneEnvironmentAction.Instance;

    private void ScheduleNext()
    {
        _lastActionTime = Time.Now;
        _spawnData = S.NextSpawnData();
    }
}
