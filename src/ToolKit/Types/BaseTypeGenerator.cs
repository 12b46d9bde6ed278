using System.Collections.Concurrent;
using Varnok.ToolKit.Inspector;

namespace Varnok.ToolKit;

/// <summary>Makes objects of a base type.</summary>
public interface IBaseTypeGenerator<out TBase>
{
    TBase? Generate();
}

/// <summary>Makes an object from an authored class name and hands it an authored preset.</summary>
public class BaseTypeGenerator<TBase, TPresetBase> : IBaseTypeGenerator<TBase>
    where TBase : class, IBaseTypeGeneratedObject<TPresetBase>
    where TPresetBase : class
{
    private static readonly ConcurrentDictionary<string, Type?> _types = [];

    [Authored, TypeDropdown(nameof(GetBaseType), nameof(GetTypeName))] protected internal string? typeName = "";

    /// <summary>Shared by every object made from this generator.</summary>
    [Authored] protected internal TPresetBase? preset;

    /// <summary>A new object that has been set up, or <see cref="GetNone"/> when no suitable class has the name.</summary>
    public TBase? Generate()
    {
        // An authored name can be missing; the table takes no missing key.
        if (typeName is null || _types.GetOrAdd(typeName, Resolve) is not { } type)
            return GetNone();

        var made = (TBase)Activator.CreateInstance(type)!;
        made.Setup(preset);
        return made;
    }

    protected virtual TBase? GetNone() => null;

    private static Type GetBaseType() => typeof(TBase);

    private static DefaultTypeName GetTypeName() => new();

    // The name comes from data, so the class is vetted before any constructor of it runs.
    private static Type? Resolve(string name) => TypeHelper.FindType(name) is { } type && CanMake(type) ? type : null;

    private static bool CanMake(Type type) => type.IsClass && type.CanConstruct() && type.IsAssignableTo(GetBaseType());
}
