namespace Varnok.ToolKit;

/// <summary>Just an id into one shared table per type, so nothing is boxed. Entries outlive it unless they are removed.</summary>
public class ZeroAllocationObjectContainer : IObjectContainer
{
    private static readonly IDGenerator IDGenerator = new();

    private readonly int _containerID = -1;

    public ZeroAllocationObjectContainer()
    {
        if (IDGenerator.IsOutOfLimit())
            Log.Message("cannot create ZeroAllocationObjectContainer, you reach max instances limit");
        else
            _containerID = IDGenerator.Generate();
    }

    public bool Has<T>() => Cache<T>.Dictionary.ContainsKey(_containerID);

    public T Get<T>() => Cache<T>.Dictionary[_containerID];

    public void Add<T>(T obj) => Cache<T>.Dictionary[_containerID] = obj;

    public void Remove<T>() => Cache<T>.Dictionary.Remove(_containerID);

    /// <summary>The objects of one type, by the id of their container.</summary>
    private static class Cache<T>
    {
        public static readonly Dictionary<int, T> Dictionary = [];
    }
}
