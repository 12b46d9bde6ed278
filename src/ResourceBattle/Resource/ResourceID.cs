namespace Varnok.ResourceBattle;

/// <summary>A kind of in-battle resource.</summary>
public record struct ResourceID(int ID) : IIDProvider
{
    public static implicit operator ResourceID(int id) => new(id);

    public static implicit operator int(ResourceID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

/// <summary>Marks a field as picked from the registry of resource ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceIDAttribute() : ScriptableIDDropdownAttribute("resource_battle_resource_id", "", "", 0);

/// <summary>Lists the resource ids in an editor.</summary>
public sealed class ResourceIDDrawer : ScriptableIDDropdownDrawer<ResourceIDAttribute>;
