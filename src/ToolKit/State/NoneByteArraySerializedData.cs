/*
 * Writes and reads no bytes, so its length is zero and a read ends at the index where it began.
 */
namespace Varnok.ToolKit;

/// <summary>The record of no bytes.</summary>
public sealed class NoneByteArraySerializedData : ByteArraySerializedData
{
    private static readonly NoneByteArraySerializedData _instance = new();

    public static NoneByteArraySerializedData Get() => _instance;

    public override void Reset() { }

    protected override void SerializeInternal() { }

    protected override void DeserializeInternal() { }
}
