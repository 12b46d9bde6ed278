/*
 * Creates towers by id for one side and reports them as ITower, with events that also carry the
 * id.
 */
namespace Varnok.Ironvale;

/// <summary>Makes one side's towers; its create data is that side's player id.</summary>
public sealed class TowerFactory : FactorySpawner<TowerID, Tower, int>, ITowerFactory
{
    public event Action<TowerID, ITower>? TowerGenerated;

    public event Action<TowerID, ITower>? TowerRemoved;

    public IReadOnlyList<ITower> Towers => Instances;

    public ITower GenerateTower(TowerID towerID)
    {
        if (TryGenerate(towerID, out var tower))
            return tower;

        // An unknown id is logged and answered with the shared NoneTower, so callers get an object
        // rather than null.
        Log.Error($"TowerFactory: tower ID {towerID.ID} does not exist!");
        return NoneTower.Instance;
    }

    public void Clear() => ClearInstances();

    protected override void OnCreateInstance(TowerID id, Tower instance)
    {
        base.OnCreateInstance(id, instance);
        // Raised after the base call has placed the tower, but before InstanceCreated.
        TowerGenerated?.Invoke(id, instance);
    }

    protected override void OnDestroyInstance(TowerID id, Tower instance) => TowerRemoved?.Invoke(id, instance);
}
