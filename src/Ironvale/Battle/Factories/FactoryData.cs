namespace Varnok.Ironvale;

/// <summary>A table of templates by id.</summary>
public abstract class FactoryData<TID, T> : Asset where TID : notnull
{
    [Authored] internal ListedDictionary<TID, T> instances = new();
}

public sealed class TowersData : FactoryData<TowerID, Tower>;

public sealed class UnitsData : FactoryData<UnitID, Unit>;

public sealed class AttackData : FactoryData<AttackID, Attack>;
