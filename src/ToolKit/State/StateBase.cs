namespace Varnok.ToolKit;

/// <summary>
/// A saved record behind an eight-byte header: its format version, then the version of the application that wrote it.
/// Bytes of another format version, with an impossible list count, or that end before all the record's values, reset the record.
/// </summary>
public abstract class StateBase : ByteArraySerializedData
{
    private bool _isInitialized;
    private int _major;
    private int _minor;
    private int _patch;

    /// <summary>The version of the record's format.</summary>
    public abstract int Version { get; }

    public override void Reset() => OnReset();

    protected sealed override void SerializeInternal()
    {
        InitStateInternal();
        Add(Version);
        Add((byte)_major);
        Add((byte)_minor);
        Add((short)_patch);
        OnSerializeInternal();
    }

    protected sealed override void DeserializeInternal()
    {
        InitStateInternal();
        var isReadable = ReadHeader();
        if (isReadable)
            OnDeserializeInternal();
        StartedAgain = !isReadable || MetDamage || MetEnd;
        if (StartedAgain)
            Reset();
    }

    protected abstract void OnSerializeInternal();

    protected abstract void OnDeserializeInternal();

    protected abstract void OnReset();

    /// <summary>Whether a record stored in this other format version is read all the same.</summary>
    protected virtual bool ValidateStateVersion(int ver) => false;

    /// <summary>Whether a record written by this other version of the application is read.</summary>
    protected virtual bool ValidateApplicationVersion(int major, int minor, int patch) => true;

    private bool ReadHeader()
    {
        var version = GetInt();
        if (version != Version && !ValidateStateVersion(version))
            return false;

        var (major, minor, patch) = (GetByte(), GetByte(), GetShort());
        return (major, minor, patch) == (_major, _minor, _patch) || ValidateApplicationVersion(major, minor, patch);
    }

    private void InitStateInternal()
    {
        if (!_isInitialized)
            World.Current.Version.ToVersion(out _major, out _minor, out _patch);
        _isInitialized = true;
    }
}
