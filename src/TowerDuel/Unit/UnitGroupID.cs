namespace Varnok.TowerDuel;

/// <summary>A kind of unit as a spawn schedule names it; a side's converter turns it into a unit.</summary>
public record struct UnitGroupID(int ID) : IIDProvider
{
    public static readonly UnitGroupID None = IDHelper.Invalid;

    public static implicit operator UnitGroupID(int id) => new(id);

    public static implicit operator int(UnitGroupID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

/// <summary>Marks a field as picked from the registry of unit group ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UnitGroupIDAttribute() : ScriptableIDDropdownAttribute("tower_duel_unit_group_id", "", "", 0);

/// <summary>Lists the unit group ids in an editor.</summary>
public sealed class UnitGroupIDDrawer : ScriptableIDDropdownDrawer<UnitGroupIDAttribute>;
