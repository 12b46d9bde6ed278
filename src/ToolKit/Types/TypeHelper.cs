using System.Collections.Concurrent;
using System.Reflection;

namespace Varnok.ToolKit;

/// <summary>Finds types in the loaded assemblies.</summary>
public static class TypeHelper
{
    private static readonly ConcurrentDictionary<Assembly, Type[]> assembliesTypes = [];

    /// <summary>The type of that full name from <paramref name="assembly"/>, or else from the first that has one.</summary>
    public static Type? FindType(string? fullName, Assembly? assembly = null)
    {
        if (string.IsNullOrEmpty(fullName))
            return null;
        return (assembly is null ? null : FindIn(assembly, fullName))
            ?? AppDomain.CurrentDomain.GetAssemblies().Select(loaded => FindIn(loaded, fullName)).OfType<Type>().FirstOrDefault();
    }

    /// <summary>Every concrete type that can be assigned to <paramref name="tBase"/>.</summary>
    public static List<Type> FindTypesOfBase(Type tBase) =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembliesTypes.GetOrAdd(assembly, LoadableTypes))
            .Where(type => !type.IsAbstract && tBase.IsAssignableFrom(type)),
    ];

    private static Type? FindIn(Assembly assembly, string fullName)
    {
        try
        {
            return assembly.GetType(fullName);
        }
        catch (Exception failure) when (failure is ArgumentException or IOException)
        {
            // A malformed name, or one that mentions an assembly that cannot be loaded.
            return null;
        }
    }

    private static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException failure)
        {
            return [.. failure.Types.OfType<Type>()];
        }
    }
}
