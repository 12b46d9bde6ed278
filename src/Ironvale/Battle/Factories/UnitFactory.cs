/*
 * Creates units by id for one side and reports them as IUnit; an unknown id gives the shared
 * NoneUnit instead of null.
 */
namespace Varnok.Ironvale;

/// <summary>Makes one side's units; its create data is that side's player id.</summary>
public sealed class UnitFactory : FactorySpawner<UnitID, Unit, int>, IUnitFactory
{
    public event Action<UnitID, IUnit>? UnitGenerated;

    public event Action<UnitID, IUnit>? UnitRemoved;

    public IReadOnlyList<IUnit> Units => Instances;

    public IUnit GenerateUnit(UnitID unitID)
    {
        if (TryGenerate(unitID, out var unit))
            return unit;

        Log.Error($"UnitFactory: unit ID {unitID.ID} does not exist!");
        return NoneUnit.Instance;
    }

    public void Clear() => ClearInstances();

    protected override void OnCreateInstance(UnitID id, Unit instance)
    {
        base.OnCreateInstance(id, instance);
        // The unit is already set up and placed, but InstanceCreated has not been raised yet.
        UnitGenerated?.Invoke(id, instance);
    }

    /// <summary>
    /// By now the unit has left Units; InstanceDestroyed follows.
    /// </summary>
    protected override void OnDestroyInstance(UnitID id, Unit instance) => UnitRemoved?.Invoke(id, instance);
}
