namespace Varnok.ResourceBattle;

/// <summary>A kind of in-battle resource.</summary>
public record struct ResourceID(int ID) : IIDProvider
{
    public static implicit operator ResourceID(int id) => new(id);

    public static implicit operator int(ResourceID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ResourceIDAttribute() : ScriptableIDDropdownAttribute("resource_battle_resource_id", "", "", 0);

public sealed class ResourceIDDrawer : ScriptableIDDropdownDrawer<ResourceIDAttribute>;
