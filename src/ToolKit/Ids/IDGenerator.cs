namespace Varnok.ToolKit;

/// <summary>Hands out rising ids, the first being one above the start.</summary>
public sealed class IDGenerator
{
    private readonly int _startID;
    private int _currentID;

    public IDGenerator() : this(1) { }

    public IDGenerator(int startID) => _currentID = _startID = startID;

    public int Generate()
    {
        if (!IsOutOfLimit())
            return ++_currentID;

        Log.Error("you reach id generating limit");
        return _startID;
    }

    public bool IsOutOfLimit() => _currentID == int.MaxValue;
}
