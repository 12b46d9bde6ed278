namespace Varnok.TowerDuel;

/// <summary>A unit template and its row of stats.</summary>
public record struct UnitID(int ID) : IIDProvider
{
    public static readonly UnitID None = IDHelper.Invalid;

    public static implicit operator UnitID(int id) => new(id);

    public static implicit operator int(UnitID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

/// <summary>Marks a field as picked from the registry of unit ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UnitIDAttribute() : ScriptableIDDropdownAttribute("tower_duel_unit_id", "", "", 0);

/// <summary>Lists the unit ids in an editor.</summary>
public sealed class UnitIDDrawer : ScriptableIDDropdownDrawer<UnitIDAttribute>;
