/*
 * Gives item ids a type of their own, with implicit conversions so that plain integers can be
 * passed and read in their place.
 */
namespace Varnok.ResourceBattle;

/// <summary>An item of a shop.</summary>
public record struct ItemID(int ID) : IIDProvider
{
    public static readonly ItemID None = IDHelper.Invalid;

    public static implicit operator ItemID(int id) => new(id);

    public static implicit operator int(ItemID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}
