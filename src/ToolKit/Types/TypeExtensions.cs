using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnok.ToolKit;

/// <summary>Small questions about a type.</summary>
public static class TypeExtensions
{
    public static FieldInfo? GetFirstFieldWithAttribute<TAttribute>(this Type type) where TAttribute : Attribute =>
        Array.Find(type.GetFields(), field => field.IsDefined(typeof(TAttribute)));

    /// <summary>What <c>default</c> gives for the type; a struct's own constructor is not run.</summary>
    public static object? GetDefault(this Type type) =>
        type.IsValueType && Nullable.GetUnderlyingType(type) is null ? RuntimeHelpers.GetUninitializedObject(type) : null;

    /// <summary>
    /// A new object of the type when that is a <typeparamref name="T"/> that can be made without arguments; any other type, an
    /// interface or an abstract class among them, is never constructed.
    /// </summary>
    internal static T CreateOr<T>(this Type? type, T fallback) =>
        type is not null && type.IsAssignableTo(typeof(T)) && type.CanConstruct()
            ? (T)Activator.CreateInstance(type)!
            : fallback;

    /// <summary>Whether it can be made without arguments: a struct, or a concrete class with such a constructor.</summary>
    internal static bool CanConstruct(this Type type) =>
        !type.ContainsGenericParameters
        && (type.IsValueType || !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null);
}
