/*
 * Saves one unit's ownership as two integers, the unit's id and then its state.
 */
namespace Varnok.Ironvale;

public enum UnitUpgradeState
{
    None,
    Locked,
    Unlocked,
}

/// <summary>Whether the player owns one unit.</summary>
public sealed class UnitUpgradeStateData : ByteArraySerializedData, IIDContainer
{
    public UnitID UnitID { get; set; }

    public UnitUpgradeState State { get; set; }

    public int GetID() => UnitID;

    public override void Reset() => (UnitID, State) = (UnitID.None, UnitUpgradeState.None);

    protected override void SerializeInternal()
    {
        Add(UnitID.ID);
        Add((int)State);
    }

    /// <summary>
    /// The two reads run left to right, so they must keep the order in which SerializeInternal
    /// writes.
    /// </summary>
    protected override void DeserializeInternal() => (UnitID, State) = (GetInt(), (UnitUpgradeState)GetInt());
}
