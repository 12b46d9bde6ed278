namespace Varnok.TowerDuel;

/// <summary>An attack template.</summary>
public record struct AttackID(int ID) : IIDProvider
{
    public static implicit operator AttackID(int id) => new(id);

    public static implicit operator int(AttackID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

/// <summary>Marks a field as picked from the registry of attack ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AttackIDAttribute() : ScriptableIDDropdownAttribute("tower_duel_attack_id", "", "", 0);

/// <summary>Lists the attack ids in an editor.</summary>
public sealed class AttackIDDrawer : ScriptableIDDropdownDrawer<AttackIDAttribute>;
