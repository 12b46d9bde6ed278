/*
 * Stores one stat's ID and level as two integers, in that order.
 */
namespace Varnok.Ironvale;

/// <summary>The level to which one stat has been bought.</summary>
public sealed class StatUpgradeStateData : ByteArraySerializedData, IIDContainer
{
    public PlayerStatID StatID { get; set; }

    public int Level { get; set; }

    public int GetID() => StatID;

    /// <summary>
    /// The invalid ID keeps a cleared entry from passing for a real stat.
    /// </summary>
    public override void Reset() => (StatID, Level) = (IDHelper.Invalid, 0);

    protected override void SerializeInternal()
    {
        Add(StatID.ID);
        Add(Level);
    }

    protected override void DeserializeInternal() => (StatID, Level) = (GetInt(), GetInt());
}
