/*
 * Turns the level and building indexes in app.model into live objects, and hands out places, birth
 * places and routes for units. LoadLevelView must run first, because the building list is read
 * from the created view. LoadCurrentBuilding comes next, since the enemy selectors go through
 * currentBuilding. The player selectors depend only on GetPlayerPlaces, which fills both player
 * lists.
 */
namespace Varnok.Squad;

/// <summary>Builds the stored level, picks its current building and finds free places for new units.</summary>
public sealed class LevelController : GameElement
{
    [Authored] internal Transform playerPlacesHolder = null!;
    [Authored] internal Transform playerBirthPlacesHolder = null!;

    internal LevelView levelView = null!;

    private List<UnitPlaceController> _playerPlaces = [];
    private List<Transform> _playerBirthPlaces = [];

    private List<BuildingController> Buildings => levelView.levelSettings.buildingControllers;

    public void LoadLevelView()
    {
        levelView = Scenes.Create("Level").Add<LevelView>();
        levelView.SetModel(SelectLevelConfig());
    }

    /// <summary>A stored index that names no level starts again at the first.</summary>
    public LevelConfig SelectLevelConfig()
    {
        var levels = app.globalConfigs.levelsConfigs;
        // The reset is written back to the model, so later readers see the index that is really
        // used. The list needs at least one level.
        if (app.model.Level < 0 || app.model.Level >= levels.Count)
            app.model.Level = 0;
        return levels[app.model.Level];
    }

    public void LoadCurrentBuilding()
    {
        // With three buildings the valid indexes are 0 to 2, so a stored 3 starts again at 0.
        if (app.model.Building < 0 || app.model.Building >= Buildings.Count)
            app.model.Building = 0;
        levelView.currentBuilding = Buildings[app.model.Building];
        levelView.currentBuilding.CollectEnemyPlaces();
    }

    public void GetPlayerPlaces()
    {
        CollectPlayerPlaces();
        CollectPlayerBirthPlaces();
    }

    public void CollectPlayerPlaces() => _playerPlaces = playerPlacesHolder.OnEachChild<UnitPlaceController>();

    public void CollectPlayerBirthPlaces() => _playerBirthPlaces = [.. playerBirthPlacesHolder.Children];

    public UnitPlaceController? SelectPlayerPlaceConrtroller() => FirstFree(_playerPlaces);

    public UnitPlaceController? SelectEnemyPlaceConrtroller() => FirstFree(levelView.currentBuilding.GetEnemyPlaces());

    public Transform SelectPlayerBirthPlace() => Rng.Pick(_playerBirthPlaces);

    public UnitRouteController SelectEnemyRouteConrtroller() => Rng.Pick(levelView.currentBuilding.GetEnemyRoutes());

    /// <summary>Adds the level's quotas to the model, counting the buildings before the current one as killed.</summary>
    public void GetEnemiesNeedToKillLevel()
    {
        // Both totals are added to what the model already holds, so a second call would count the
        // level twice. With quotas 3, 4 and 5 and Building at 2, this adds 12 needed and 7 killed.
        app.model.EnemiesNeedToKillLevel += Buildings.Sum(building => building.enemiesNeedToKill);
        app.model.EnemiesKilledLevel += Buildings.Take(app.model.Building).Sum(building => building.enemiesNeedToKill);
    }

    /// <summary>
    /// Takes the first free place in the order of the holder's children, or null when all are
    /// taken. It does not mark the place, so until IsTaken changes the next call returns the same
    /// one.
    /// </summary>
    private static UnitPlaceController? FirstFree(IEnumerable<UnitPlaceController> places) =>
        places.FirstOrDefault(place => !place.IsTaken);
}
