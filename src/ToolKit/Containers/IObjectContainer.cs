using System.Diagnostics.CodeAnalysis;

namespace Varnok.ToolKit;

/// <summary>Holds at most one object of each type.</summary>
public interface IObjectContainer
{
    bool Has<T>();

    /// <exception cref="KeyNotFoundException">It holds none.</exception>
    T Get<T>();

    /// <summary>Replaces the one it held.</summary>
    void Add<T>(T obj);

    void Remove<T>();
}

/// <summary>Reading and adding when a container may or may not hold the type.</summary>
public static class ObjectContainerExtensions
{
    public static bool TryGet<T>(this IObjectContainer objectContainer, [MaybeNullWhen(false)] out T obj)
    {
        var has = objectContainer.Has<T>();
        obj = has ? objectContainer.Get<T>() : default;
        return has;
    }

    public static T GetOrAdd<T>(this IObjectContainer objectContainer) where T : new()
    {
        if (!objectContainer.Has<T>())
            objectContainer.Add(new T());
        return objectContainer.Get<T>();
    }

    public static bool TryAdd<T>(this IObjectContainer objectContainer, T obj)
    {
        if (objectContainer.Has<T>())
            return false;
        objectContainer.Add(obj);
        return true;
    }

    public static void AddSafe<T>(this IObjectContainer objectContainer, T obj)
    {
        if (!objectContainer.TryAdd(obj))
            Log.Error($"cannot set object of type: {typeof(T).FullName}, objectContainer already contains this type");
    }
}
