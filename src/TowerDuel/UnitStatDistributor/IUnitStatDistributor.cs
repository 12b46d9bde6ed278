namespace Varnok.TowerDuel;

/// <summary>Hands out one side's unit stats.</summary>
public interface IUnitStatDistributor
{
    UnitStatData Get(UnitID unitID);
}

/// <summary>Gives every unit the fallback stats.</summary>
public sealed class NoneUnitStatDistributor : IUnitStatDistributor
{
    public static readonly NoneUnitStatDistributor Instance = new();

    public UnitStatData Get(UnitID unitID) => UnitStatData.None;
}
