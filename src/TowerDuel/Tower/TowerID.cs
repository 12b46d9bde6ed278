namespace Varnok.TowerDuel;

/// <summary>A tower template.</summary>
public record struct TowerID(int ID) : IIDProvider
{
    public static implicit operator TowerID(int id) => new(id);

    public static implicit operator int(TowerID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

/// <summary>Marks a field as picked from the registry of tower ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TowerIDAttribute() : ScriptableIDDropdownAttribute("tower_duel_tower_id", "", "", 0);

/// <summary>Lists the tower ids in an editor.</summary>
public sealed class TowerIDDrawer : ScriptableIDDropdownDrawer<TowerIDAttribute>;
