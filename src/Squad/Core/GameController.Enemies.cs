/*
 * Spawns enemies at the building's rate up to its quota, and turns each death into cash, counts
 * and, at the end, a window. SpawnWhenDue runs each frame and asks CreateEnemy for a unit.
 * OnEnemyDied moves the kill counts on which the cleared checks rest.
 */
namespace Varnok.Squad;

// Spawning enemies and counting their deaths.
public sealed partial class GameController
{
    /// <summary>
    /// Infinity is past any finite rate, so the first enemy comes without a wait.
    /// </summary>
    private float _timeCounterEnemies = float.PositiveInfinity;

    /// <summary>
    /// Counts spawns, not deaths: with a quota of 10 and 10 spawned, no more come even while some
    /// still live.
    /// </summary>
    public bool CanSpawnEnemy() => _gameModel.EnemiesSpawned < CurrentBuilding.enemiesNeedToKill;

    public bool CheckIfBuildingCleared() => EnemiesLeftInBuilding <= 0;

    public bool CheckIfLevelCleared() => EnemiesLeftInLevel <= 0;

    private int EnemiesLeftInBuilding => CurrentBuilding.enemiesNeedToKill - _gameModel.EnemiesKilledBuilding;

    private int EnemiesLeftInLevel => _gameModel.EnemiesNeedToKillLevel - _gameModel.EnemiesKilledLevel;

    public void CreateEnemy() => CreateEnemy(Rng.Pick(app.globalConfigs.enemyConfigs));

    /// <summary>Does nothing while every place of the building is taken.</summary>
    public void CreateEnemy(UnitConfig config)
    {
        // An enemy that finds no place is not counted as spawned, so the quota still owes it.
        if (levelController.SelectEnemyPlaceConrtroller() is not { } place)
            return;

        CreateUnit(app.view.GetEnemyBase(), config, place.GetPlacePosition(), place);
        _gameModel.EnemiesSpawned++;
    }

    public void OnEnemyDied(int reward, Vector3 unitPosition)
    {
        _gameModel.EnemiesKilledBuilding++;
        _gameModel.EnemiesKilledLevel++;
        balanceController.AddCash(reward);
        popupWindowController.NotificationCash(reward, unitPosition);

        // The level is checked first because its last kill also clears the building, and only the
        // level's window should open then.
        if (CheckIfLevelCleared())
        {
            ON_LEVEL_CLEARED?.Invoke();
            Log.Message("GameController. Level Cleared");
            IsLevelStarted = false;
            OpenPopupLevelCleared(_gameModel.GetDelayOpenPopupLevelComplete);
        }
        else if (CheckIfBuildingCleared())
        {
            ON_BUILDING_CLEARED?.Invoke();
            Log.Message("GameController. Building Cleared");
            IsLevelStarted = false;
            OpenPopupBuildingCleared(_gameModel.GetDelayOpenPopupLevelComplete);
        }

        UpdateProgressBars();
    }

    private void SpawnWhenDue()
    {
        _timeCounterEnemies += Time.Delta;
        // The counter is not reset while spawning is barred, so an enemy can come as soon as the
        // bar lifts.
        if (_timeCounterEnemies < CurrentBuilding.spawnEnemiesRate || !app.gameSettings.spawnEnemies || !CanSpawnEnemy())
            return;

        // Reset even if no place turns out to be free; the next try then waits a full interval.
        _timeCounterEnemies = 0;
        CreateEnemy();
    }
}
