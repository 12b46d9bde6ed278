namespace Varnok.TowerDuel;

/// <summary>Says which of a side's units stands for a group.</summary>
public interface IUnitConverter
{
    UnitID GroupToID(UnitGroupID groupID);
}

/// <summary>Knows no group.</summary>
public sealed class NoneUnitConverter : IUnitConverter
{
    public static readonly NoneUnitConverter Instance = new();

    public UnitID GroupToID(UnitGroupID groupID) => UnitID.None;
}

/// <summary>A converter that is a component.</summary>
public abstract class UnitConverterBehaviourBase : Component, IUnitConverter
{
    public abstract UnitID GroupToID(UnitGroupID groupID);
}
