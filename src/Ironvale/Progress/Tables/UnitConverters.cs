namespace Varnok.Ironvale;

/// <summary>Converts groups by the roster it was last given: the first unit of a group stands for it.</summary>
public sealed class UnitConverterBehaviour : UnitConverterBehaviourBase
{
    private IReadOnlyList<PlayerUnitData> _units = [];

    public void Setup(IReadOnlyList<PlayerUnitData> units) => _units = units;

    public override UnitID GroupToID(UnitGroupID groupID) =>
        _units.Where(unit => unit.GroupID == groupID.ID).Select(unit => unit.ID).FirstOrDefault(UnitID.None);
}

/// <summary>Converts groups by a fixed table.</summary>
public sealed class EpochUnitConverterBehaviour : UnitConverterBehaviourBase
{
    [Authored] internal EpochUnitConverterSettings S = null!;

    public override UnitID GroupToID(UnitGroupID groupID) => S.UnitIDs.TryGetValue(groupID, out var unitID) ? unitID : UnitID.None;
}

public sealed class EpochUnitConverterSettings : Asset
{
    [Authored] internal ListedDictionary<UnitGroupID, UnitID> UnitIDs = new();
}
