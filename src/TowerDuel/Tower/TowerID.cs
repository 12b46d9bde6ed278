namespace Varnok.TowerDuel;

/// <summary>A tower template.</summary>
public record struct TowerID(int ID) : IIDProvider
{
    public static implicit operator TowerID(int id) => new(id);

    public static implicit operator int(TowerID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class TowerIDAttribute() : ScriptableIDDropdownAttribute("tower_duel_tower_id", "", "", 0);

public sealed class TowerIDDrawer : ScriptableIDDropdownDrawer<TowerIDAttribute>;
