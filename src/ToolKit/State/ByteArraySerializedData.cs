using System.Buffers.Binary;

namespace Varnok.ToolKit;

/// <summary>
/// A record that writes itself as little-endian bytes and reads itself back. Writing and reading share one cursor.
/// A read that finds too few bytes gives zero and leaves the cursor where it is.
/// </summary>
public abstract class ByteArraySerializedData
{
    private static readonly byte[] Zeros = new byte[sizeof(long)];

    private byte[] _writeBuffer = new byte[128];
    private byte[] _readBuffer = [];
    private int _index;

    /// <summary>The current read has met an impossible list count, here or in a nested record.</summary>
    private protected bool MetDamage { get; private set; }

    /// <summary>The current read has run out of bytes before all its values, here or in a nested record.</summary>
    private protected bool MetEnd { get; private set; }

    /// <summary>The last read could not use its bytes as they stand and gave the record its defaults instead.</summary>
    public bool StartedAgain { get; private protected set; }

    /// <summary>The record is the first <paramref name="nBytes"/> bytes of the result, which the next call overwrites.</summary>
    public byte[] Serialize(out int nBytes)
    {
        _index = 0;
        SerializeInternal();
        nBytes = _index;
        return _writeBuffer;
    }

    /// <summary>Reads the record from <paramref name="index"/> on and returns where it ended.</summary>
    public int Deserialize(byte[] bytes, int index = 0)
    {
        (_readBuffer, _index, MetDamage, MetEnd, StartedAgain) = (bytes, index, false, false, false);
        DeserializeInternal();
        return _index;
    }

    /// <summary>Restores the defaults.</summary>
    public abstract void Reset();

    protected abstract void SerializeInternal();

    protected abstract void DeserializeInternal();

    /// <summary>Resets every item and keeps them all: the count says how many are valid.</summary>
    protected static void ResetData<T>(List<T> list, out int count) where T : ByteArraySerializedData
    {
        count = 0;
        list.ForEach(item => item.Reset());
    }

    protected void Add(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), value);

    protected void Add(short value) => BinaryPrimitives.WriteInt16LittleEndian(Append(sizeof(short)), value);

    protected void Add(byte value) => Append(sizeof(byte))[0] = value;

    protected void Add(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    protected void Add(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(sizeof(long)), value);

    protected void Add(bool value) => Add((byte)(value ? 1 : 0));

    protected void Add(Vector2 value) => AddFloats(value.X, value.Y);

    protected void Add(Vector3 value) => AddFloats(value.X, value.Y, value.Z);

    protected void Add(Quaternion value) => AddFloats(value.X, value.Y, value.Z, value.W);

    /// <summary>The nested record's bytes, inline and without a length.</summary>
    protected void Add(ByteArraySerializedData value) => value.Serialize(out var length).AsSpan(0, length).CopyTo(Append(length));

    /// <summary>The count, then that many items. A shorter list is grown first.</summary>
    protected void Add<T>(int count, List<T> list) where T : ByteArraySerializedData, new()
    {
        AddCount(count, list);
        for (var i = 0; i < count; i++)
            Add(list[i]);
    }

    protected void Add(int count, List<Vector3> list)
    {
        AddCount(count, list);
        for (var i = 0; i < count; i++)
            Add(list[i]);
    }

    protected int GetInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    protected short GetShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    protected byte GetByte() => Take(sizeof(byte))[0];

    protected float GetFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    protected long GetLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    protected bool GetBool() => GetByte() != 0;

    protected Vector2 GetVector2() => new(GetFloat(), GetFloat());

    protected Vector3 GetVector3() => new(GetFloat(), GetFloat(), GetFloat());

    protected Quaternion GetQuaternion() => new(GetFloat(), GetFloat(), GetFloat(), GetFloat());

    protected void GetData(ByteArraySerializedData data)
    {
        _index = data.Deserialize(_readBuffer, _index);
        MetDamage |= data.MetDamage;
        MetEnd |= data.MetEnd;
    }

    /// <summary>Reads the count, then that many items in place, growing the list as needed. The rest stay untouched.</summary>
    protected void GetData<T>(List<T> list, out int count) where T : ByteArraySerializedData, new()
    {
        count = GetCount(list);
        for (var i = 0; i < count; i++)
            GetData(list[i]);
    }

    protected void GetData(List<Vector3> list, out int count)
    {
        count = GetCount(list);
        for (var i = 0; i < count; i++)
            list[i] = GetVector3();
    }

    private void AddFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Add(value);
    }

    private void AddCount<T>(int count, List<T> list) where T : new()
    {
        Add(count);
        list.ResizeTop(count);
    }

    private int GetCount<T>(List<T> list) where T : new()
    {
        var count = GetInt();
        if (count < 0 || count > _readBuffer.Length)
        {
            MetDamage = true;
            return 0;
        }

        list.ResizeTop(count);
        return count;
    }

    private Span<byte> Append(int size)
    {
        _index += size;
        CheckBufferLength(_index);
        return _writeBuffer.AsSpan(_index - size, size);
    }

    private void CheckBufferLength(int targetLength)
    {
        if (_writeBuffer.Length < targetLength)
            Array.Resize(ref _writeBuffer, targetLength * 2);
    }

    private ReadOnlySpan<byte> Take(int size)
    {
        // A start before the array, like one past its end, has nothing to read.
        if (_index < 0 || _readBuffer.Length - _index < size)
        {
            MetEnd = true;
            return Zeros;
        }

        _index += size;
        return _readBuffer.AsSpan(_index - size, size);
    }
}
