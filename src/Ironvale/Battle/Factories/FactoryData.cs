namespace Varnok.Ironvale;

/// <summary>A table of templates by id.</summary>
public abstract class FactoryData<TID, T> : Asset where TID : notnull
{
    [Authored] internal ListedDictionary<TID, T> instances = new();
}

/// <summary>The tower templates.</summary>
public sealed class TowersData : FactoryData<TowerID, Tower>;

/// <summary>The unit templates.</summary>
public sealed class UnitsData : FactoryData<UnitID, Unit>;

/// <summary>The attack templates.</summary>
public sealed class AttackData : FactoryData<AttackID, Attack>;
