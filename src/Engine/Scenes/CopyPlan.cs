/*
 * Sorts a type into one of three cases: shared as it is, a list handled item by item, or an object
 * handled field by field. For builds each plan by reflection on first request and keeps it in a
 * static table. A type that the constructor rejects is not stored, so asking again throws again.
 */
using System.Collections;
using System.Reflection;

namespace Varnok.Engine;

/// <summary>How the values of one type are copied with a template. Worked out once per type.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        IsShared = IsPlainValue(type) || typeof(Asset).IsAssignableFrom(type) || typeof(Delegate).IsAssignableFrom(type)
            || typeof(MemberInfo).IsAssignableFrom(type);
        IsList = type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        // Structs give up all their fields, classes only the authored ones, inherited included.
        Fields = IsList || IsPlainValue(type) ? [] : type.IsValueType ? type.GetFields(Declared) : [.. AuthoredFields(type)];

        // A Dictionary, for one, would otherwise pass as an object with nothing to copy.
        if (!IsShared && !IsList && Fields.Length == 0 && typeof(IEnumerable).IsAssignableFrom(type))
            throw new NotSupportedException($"An authored collection is a list or an array, not a {type.Name}.");
    }

    /// <summary>The copy uses the very same value.</summary>
    public bool IsShared { get; }

    public bool IsList { get; }

    /// <summary>The authored fields of a class, or every field of a struct.</summary>
    public FieldInfo[] Fields { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>
    /// A struct of three floats is plain, but TextureSlot is not, since it holds a reference to a
    /// class.
    /// </summary>
    private static bool IsPlainValue(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
        || type.IsValueType && type.GetFields(Declared).All(field => IsPlainValue(field.FieldType));

    /// <summary>
    /// Declared sees one level of the hierarchy at a time, so the recursion climbs to the base
    /// types and puts their fields first.
    /// </summary>
    private static IEnumerable<FieldInfo> AuthoredFields(Type? type)
    {
        if (type is null)
            return [];

        var fields = type.GetFields(Declared).Where(IsAuthored);
        // An authored property Size is found as "<Size>k__BackingField"; one without such a field
        // throws.
        var backingFields = type.GetProperties(Declared).Where(IsAuthored).Select(property =>
            type.GetField($"<{property.Name}>k__BackingField", Declared)
            ?? throw new NotSupportedException($"{type.Name}.{property.Name} is authored but has no field of its own."));
        return AuthoredFields(type.BaseType).Concat(fields).Concat(backingFields);

        static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
    }
}
