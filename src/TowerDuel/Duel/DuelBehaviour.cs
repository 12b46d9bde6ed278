namespace Varnok.TowerDuel;

/// <summary>The default duel: asks the observer after every tick, ticks both inputs, and gives each new unit its stats.</summary>
public sealed class DuelBehaviour : DuelBehaviourBase
{
    private DuelData _data;
    private DuelBus _bus;
    private bool _isBattleEnded;
    private DuelResult _battleResult;
    private bool _isWired;

    /// <summary>The observer ended the battle. Not raised on a forced end or a failure.</summary>
    public event Action? DuelFinished;

    protected override void InitInternal() { }

    protected override async Task OnBeforeAsyncPlay(DuelData data, CancellationToken token)
    {
        await base.OnBeforeAsyncPlay(data, token);

        // A play that failed never got to its own clean-up.
        if (_isWired)
            EndBattle();

        _data = data;
        _bus = new DuelBus(data);
        _isBattleEnded = false;
        _battleResult = DuelResult.None;
        BeginBattle();
    }

    protected override async Task<DuelResult> AsyncPlayInternal(DuelData data, CancellationToken token)
    {
        // Later in the frame than the test for a forced end, which therefore wins a tie.
        await Frames.WaitUntil(() => _isBattleEnded, FramePhase.PostLateUpdate, token);
        DuelFinished?.Invoke();
        return _battleResult;
    }

    protected override async Task OnAfterAsyncPlay(DuelData data, CancellationToken token)
    {
        await base.OnAfterAsyncPlay(data, token);
        EndBattle();
    }

    private void BeginBattle()
    {
        _isWired = true;
        _data.Battle.OnAfterTickEvent += OnBattleTick;
        _data.EnemyUnitFactory.UnitGenerated += OnEnemyUnitGenerated;
        _data.PlayerUnitFactory.UnitGenerated += OnPlayerUnitGenerated;

        var tick = _bus.TickDuration;
        _data.Battle.Setup(new BattleInData(tick));
        _data.PlayerInput.Begin(new(_data.PlayerUnitConverter, _data.PlayerUnitFactory, _data.PlayerTowerFactory, tick));
        _data.EnemyInput.Begin(new(_data.EnemyUnitConverter, _data.EnemyUnitFactory, _data.EnemyTowerFactory, tick));
        _data.Battle.Begin();
    }

    private void EndBattle()
    {
        _data.Battle.OnAfterTickEvent -= OnBattleTick;
        _data.EnemyUnitFactory.UnitGenerated -= OnEnemyUnitGenerated;
        _data.PlayerUnitFactory.UnitGenerated -= OnPlayerUnitGenerated;

        _data.PlayerInput.End();
        _data.EnemyInput.End();
        _data.Battle.End();

        // Last, so that an end that fails half way is finished by the next play.
        _isWired = false;
    }

    private void OnBattleTick(int tickCount)
    {
        if (!_isBattleEnded)
            _isBattleEnded = _data.BattleObserver.IsBattleEnded(ref _bus, out _battleResult);

        _data.PlayerInput.Tick(tickCount);
        _data.EnemyInput.Tick(tickCount);
    }

    private void OnPlayerUnitGenerated(UnitID unitID, IUnit unit) => unit.Setup(_data.PlayerUnitStatDistributor.Get(unitID));

    private void OnEnemyUnitGenerated(UnitID unitID, IUnit unit) => unit.Setup(_data.EnemyUnitStatDistributor.Get(unitID));
}
