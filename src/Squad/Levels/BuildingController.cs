/*
 * Gives the level code access to one building's authored settings and to the places and routes
 * under its holders. The two Collect methods read the holders' children into lists, and the
 * getters return those lists as they stand. A caller must therefore collect before it asks for
 * places or routes.
 */
namespace Varnok.Squad;

/// <summary>One building of a level: its enemies' places, its quota, and where the squad stands to fight it.</summary>
public sealed class BuildingController : Component
{
    [Authored] internal Transform enemyRoutesHolder = null!;
    [Authored] internal Transform enemyPlacesHolder = null!;
    [Authored] internal Transform squadPosition = null!;
    [Authored] internal int enemiesNeedToKill = 3;

    /// <summary>Seconds between two spawns.</summary>
    [Authored] internal float spawnEnemiesRate = 1;

    /// <summary>
    /// Empty until CollectEnemyRoutes runs. LevelController.LoadCurrentBuilding collects only the
    /// places, so the routes need their own call.
    /// </summary>
    private List<UnitRouteController> _enemyRoutes = [];
    private List<UnitPlaceController> _enemyPlaces = [];

    public Vector3 GetSquadPosition() => squadPosition.Position;

    public void CollectEnemyPlaces() => _enemyPlaces = enemyPlacesHolder.OnEachChild<UnitPlaceController>();

    public void CollectEnemyRoutes() => _enemyRoutes = enemyRoutesHolder.OnEachChild<UnitRouteController>();

    public IReadOnlyList<UnitRouteController> GetEnemyRoutes() => _enemyRoutes;

    public IReadOnlyList<UnitPlaceController> GetEnemyPlaces() => _enemyPlaces;

    public int GetEnemiesNeedToKill() => enemiesNeedToKill;

    public float GetSpawnEnemiesRate() => spawnEnemiesRate;
}
