/*
 * Gives a player stat's number its own type, so that it can key an epoch's stat table and the
 * saved levels while still converting implicitly to and from int.
 */
namespace Varnok.Ironvale;

/// <summary>A stat that the player upgrades.</summary>
public record struct PlayerStatID(int ID) : IIDProvider
{
    public static implicit operator PlayerStatID(int id) => new(id);

    public static implicit operator int(PlayerStatID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerStatIDAttribute() : ScriptableIDDropdownAttribute("ironvale_player_stat", "", "", 0);

public sealed class PlayerStatIDDrawer : ScriptableIDDropdownDrawer<PlayerStatIDAttribute>;
