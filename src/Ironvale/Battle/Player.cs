/*
 * Ties a side's two factories together: a new tower's spawn point becomes the place where the unit
 * factory puts its next units. The events pass straight through to the factories, which hold the
 * subscribers.
 */
namespace Varnok.Ironvale;

/// <summary>One side of a battle. Its units appear at its newest tower.</summary>
public sealed class Player : IDisposable
{
    [Authored] internal int playerId;
    [Authored] internal TowerFactory towerFactory = null!;
    [Authored] internal UnitFactory unitFactory = null!;

    public event Action<Tower> OnCreateTower
    {
        add => towerFactory.InstanceCreated += value;
        remove => towerFactory.InstanceCreated -= value;
    }

    public event Action<Tower> OnDestroyTower
    {
        add => towerFactory.InstanceDestroyed += value;
        remove => towerFactory.InstanceDestroyed -= value;
    }

    public event Action<Unit> OnCreateUnit
    {
        add => unitFactory.InstanceCreated += value;
        remove => unitFactory.InstanceCreated -= value;
    }

    public event Action<Unit> OnDestroyUnit
    {
        add => unitFactory.InstanceDestroyed += value;
        remove => unitFactory.InstanceDestroyed -= value;
    }

    public int PlayerId => playerId;

    public TowerFactory TowerFactory => towerFactory;

    public UnitFactory UnitFactory => unitFactory;

    /// <summary>
    /// Call once, and pair with Dispose: a second call would subscribe the handler twice, and
    /// Dispose takes off only one.
    /// </summary>
    public void Init() => OnCreateTower += ChangeUnitSpawnPoint;

    public void Dispose() => OnCreateTower -= ChangeUnitSpawnPoint;

    /// <summary>
    /// A tower whose point is missing or destroyed leaves the earlier spawn point in use.
    /// </summary>
    private void ChangeUnitSpawnPoint(Tower tower) => unitFactory.SetSpawnPoint(tower.UnitSpawnPoint);
}
