/*
 * Gives an epoch number its own type, which converts implicitly to and from int and so also passes
 * where an epoch level is expected.
 */
namespace Varnok.Ironvale;

/// <summary>An epoch.</summary>
public record struct EpochID(int ID) : IIDProvider
{
    public static implicit operator EpochID(int id) => new(id);

    public static implicit operator int(EpochID id) => id.ID;

    public readonly int GetID() => ID;

    public void SetID(int id) => ID = id;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class EpochIDAttribute() : ScriptableIDDropdownAttribute("ironvale_epoch", "", "", 0);

public sealed class EpochIDDrawer : ScriptableIDDropdownDrawer<EpochIDAttribute>;
