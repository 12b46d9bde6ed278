/*
 * Gives the controllers one place to read and change progress. Level and Building go through the
 * preferences and so outlive a reload of the scene, while the kill and spawn counts are plain
 * fields that start again with it. Reading a stored property also refreshes its cached field,
 * which the setter then compares against.
 */
namespace Varnok.Squad;

/// <summary>Where the player stands: cash, the stored level and building, and this visit's kill counts.</summary>
public sealed class GameModel : GameElement
{
    private const string LevelKey = "level";
    private const string BuildingKey = "building";

    [Authored] internal BalanceModel balanceModel = new();
    /// <summary>
    /// The two defaults apply only while their keys are not stored.
    /// </summary>
    [Authored] internal int _levelDefault;
    [Authored] internal int _buildingDefault;
    [Authored] internal int _delayUnitDestroy = 3;
    /// <summary>
    /// In seconds, and used for the building's window as well as the level's.
    /// </summary>
    [Authored] internal float _levelComplete = 1;
    [Authored] internal float _startLevel = 1;

    private int _enemiesNeedToKillLevel;
    private int _enemiesKilledBuilding;
    private int _enemiesKilledLevel;
    private int _enemiesSpawned;
    private int _level;
    private int _building;

    public int EnemiesNeedToKillLevel { get => _enemiesNeedToKillLevel; set => _enemiesNeedToKillLevel = value; }

    public int EnemiesKilledBuilding { get => _enemiesKilledBuilding; set => _enemiesKilledBuilding = value; }

    /// <summary>Includes the quotas of the buildings cleared on earlier visits.</summary>
    public int EnemiesKilledLevel { get => _enemiesKilledLevel; set => _enemiesKilledLevel = value; }

    public int EnemiesSpawned { get => _enemiesSpawned; set => _enemiesSpawned = value; }

    public int Level
    {
        // Read from the preferences each time, so a change made to the key elsewhere is seen.
        get => _level = Preferences.GetInt(LevelKey, _levelDefault);
        set => Store(LevelKey, ref _level, value);
    }

    public int Building
    {
        get => _building = Preferences.GetInt(BuildingKey, _buildingDefault);
        set => Store(BuildingKey, ref _building, value);
    }

    public float GetDelayUnitDestroy => _delayUnitDestroy;

    public float GetDelayOpenPopupLevelComplete => _levelComplete;

    public float GetDelayOpenPopupStartLevel => _startLevel;

    public int GetLevelDefault => _levelDefault;

    private static void Store(string key, ref int cached, int value)
    {
        // An unchanged value is not written. With building 2 stored, Building++ first reads 2 into
        // the field, then passes 3, which differs and is stored.
        if (value != cached)
            Preferences.SetInt(key, cached = value);
    }
}
