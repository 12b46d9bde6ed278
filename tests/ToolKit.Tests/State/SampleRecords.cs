/*
 * Gives the saving tests three concrete records to write, read and reset. The base classes call
 * the overrides, which must read the values in the order and with the types they were written, as
 * the bytes carry no field names. Public fields let a test fill a record, choose which versions it
 * accepts and count its resets.
 */
namespace Varnok.ToolKit.Tests;

/// <summary>A saved record with one value of every kind.</summary>
internal sealed class SampleState : StateBase
{
    /// <summary>
    /// As a field, the tuple allows the initialiser Numbers = { Gold = 7 }, which a property of a
    /// value type would not.
    /// </summary>
    public (long Gold, int Level, short Short, byte Byte, bool Flag, float Volume) Numbers;
    public (Vector2 Size, Vector3 Place, Quaternion Turn) Shapes;
    public List<SampleEntry> Entries = [];
    public int EntryCount;
    public int Resets;
    public bool ReadsOtherFormats;
    public bool ReadsOtherReleases = true;

    public override int Version => 1;

    /// <summary>
    /// A record of version 1 loads although this is false by default, so the answer matters for
    /// other versions.
    /// </summary>
    protected override bool ValidateStateVersion(int ver) => ReadsOtherFormats;

    /// <summary>
    /// False refuses even a record written by the running release.
    /// </summary>
    protected override bool ValidateApplicationVersion(int major, int minor, int patch) => ReadsOtherReleases;

    protected override void OnSerializeInternal()
    {
        // The count decides how many entries are written; entries beyond it stay in the list but
        // out of the bytes.
        Add(EntryCount, Entries);
        Add(Numbers.Gold);
        Add(Numbers.Level);
        Add(Numbers.Short);
        Add(Numbers.Byte);
        Add(Numbers.Flag);
        Add(Numbers.Volume);
        Add(Shapes.Size);
        Add(Shapes.Place);
        Add(Shapes.Turn);
    }

    protected override void OnDeserializeInternal()
    {
        GetData(Entries, out EntryCount);
        // Tuple elements are evaluated from left to right, which makes this the order of the Add
        // calls.
        Numbers = (GetLong(), GetInt(), GetShort(), GetByte(), GetBool(), GetFloat());
        Shapes = (GetVector2(), GetVector3(), GetQuaternion());
    }

    protected override void OnReset()
    {
        (Numbers, Shapes) = (default, default);
        // The count goes to zero and the entries are reset, but they stay in the list for reuse.
        ResetData(Entries, out EntryCount);
        Resets++;
    }
}

/// <summary>A nested record with a list of its own.</summary>
internal sealed class SampleEntry : ByteArraySerializedData
{
    public List<Vector3> Points = [];
    public int Count;

    /// <summary>
    /// Points keeps its items; beyond Count they no longer mean anything.
    /// </summary>
    public override void Reset() => Count = 0;

    protected override void SerializeInternal() => Add(Count, Points);

    protected override void DeserializeInternal() => GetData(Points, out Count);
}

/// <summary>A saved record of one long and one int, or of nothing at all.</summary>
internal sealed class PairState : StateBase
{
    public (long Gold, int Level) Pair;
    public bool HasPayload = true;

    public override int Version => 1;

    protected override void OnSerializeInternal()
    {
        if (!HasPayload)
            return;
        Add(Pair.Gold);
        Add(Pair.Level);
    }

    protected override void OnDeserializeInternal() => Pair = (GetLong(), GetInt());

    protected override void OnReset() => Pair = default;
}
