/*
 * Turns the player's speed-up stage into one factor for the battle, the battle resource and the
 * speed view, and runs the flows that switch and unlock it. Two endless loops run side by side:
 * one steps the stage on clicks, the other alternates between waiting for an advert and waiting
 * for the timer. They meet only in the player record, which both write through SaveSpeedUpStage.
 */
namespace Varnok.Ironvale;

// The battle's speed, and the advert that unlocks the faster stages for a while.
public sealed partial class ProtoScenario
{
    private static readonly TimeSpan SpeedUpDuration = TimeSpan.FromMinutes(5);

    private readonly DefaultAsyncTimer _speedTimer = new();

    private int SpeedUpStageCount => S.SpeedUpStages.Length + (SharedData.IsDebugBattleSpeed ? 1 : 0);

    /// <summary>
    /// The remainder keeps a saved stage in range when the count shrinks. With three stages and the
    /// debug one, stage 3 gives the debug speed; once the debug switch is off, it wraps to stage 0.
    /// </summary>
    private float GetBattleSpeedUp(int speedUpStage)
    {
        var stage = speedUpStage % SpeedUpStageCount;
        return stage < S.SpeedUpStages.Length ? S.SpeedUpStages[stage] : S.DebugSpeedUp;
    }

    private void RefreshSpeedUpStage(int speedUpStage)
    {
        // A negative stage must be caught here, since its remainder would be negative too and
        // index before the array.
        var factor = _isPaused || speedUpStage < 0 ? 0 : GetBattleSpeedUp(speedUpStage);
        Info.BattleSpeed.SpeedScale = factor;
        // The stage can be refreshed with no battle scene loaded, as InitSystems does at the
        // start; the view and the resource take the factor regardless.
        if (_sceneData.IsAlive())
            _sceneData.Battle.BattleTimeScale = factor;
        _resource.Multiplier = factor;
    }

    private Task AsyncPlayBattleSpeedScenario(CancellationToken token)
    {
        var view = Info.BattleSpeed;
        view.Timer.Setup(_speedTimer);
        view.SetupStateImmediately(state.Player.SpeedUpActive ? BattleSpeedViewState.Switch : BattleSpeedViewState.Unlock);
        AsyncPlayBattleSpeedUIScenario(view, token).Forget();
        AsyncPlayBattleSpeedStateScenario(view, token).Forget();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Steps the stage round: with three stages, 0, 1, 2, then 0 again. The stored stage is reduced
    /// first, so one left over from a larger count steps on from the speed it currently gives.
    /// </summary>
    private async Task AsyncPlayBattleSpeedUIScenario(BattleSpeedView view, CancellationToken token)
    {
        while (true)
        {
            await view.SwitchBtn.AsyncWaitForClick(token);

            // The switch can still be hit as it fades away after the time is up.
            if (state.Player.SpeedUpActive)
                SaveSpeedUpStage((state.Player.SpeedUpStage % SpeedUpStageCount + 1) % SpeedUpStageCount);
        }
    }

    private async Task AsyncPlayBattleSpeedStateScenario(BattleSpeedView view, CancellationToken token)
    {
        var player = state.Player;
        while (true)
        {
            // A speed-up still active in the saved record skips the advert and goes straight to
            // its timer.
            if (!player.SpeedUpActive)
            {
                view.SetupState(BattleSpeedViewState.Unlock);
                do
                    await view.UnlockBtn.AsyncWaitForClick(token);
                while (!await AsyncShowAdvert(token) && !SharedData.IsDebugBattleSpeed);

                (player.SpeedUpActive, player.SpeedUpEndTime) = (true, Time.UniversalNow + SpeedUpDuration);
                // Also saves the flag and the end time set just before, so these must be assigned
                // first.
                SaveSpeedUpStage(1);
            }

            view.SetupState(BattleSpeedViewState.Switch);
            // The end is a point in time, not a length, so a resumed speed-up waits only for what
            // is left of it.
            await _speedTimer.AsyncRun(player.SpeedUpEndTime, token);

            // The timer ends on cancellation as it does on expiry, but the speed-up is to outlast a shutdown.
            token.ThrowIfCancellationRequested();
            // Cleared before the stage is saved, so that one save records both.
            player.SpeedUpActive = false;
            SaveSpeedUpStage(0);
        }
    }

    private void SaveSpeedUpStage(int stage)
    {
        state.Player.SpeedUpStage = stage;
        state.SavePlayer();
    }
}
