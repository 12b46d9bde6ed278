namespace Varnok.ToolKit.Inspector;

/// <summary>Marks a text as the full name of a type with a given base. A getter names a member that yields the value.</summary>
[AttributeUsage(AttributeTargets.All)]
public class TypeDropdownAttribute : DropdownAttribute
{
    public TypeDropdownAttribute(Type tBase) => BaseType = tBase;

    public TypeDropdownAttribute(string tBaseGetter) => BaseTypeGetter = tBaseGetter;

    public TypeDropdownAttribute(Type tBase, Type? tTypeName) : this(tBase) => TypeName = tTypeName.CreateOr(TypeName);

    public TypeDropdownAttribute(Type tBase, string typeNameGetter) : this(tBase) => TypeNameGetter = typeNameGetter;

    public TypeDropdownAttribute(string tBaseGetter, Type? tTypeName) : this(tBaseGetter) =>
        TypeName = tTypeName.CreateOr(TypeName);

    public TypeDropdownAttribute(string tBaseGetter, string typeNameGetter) : this(tBaseGetter) =>
        TypeNameGetter = typeNameGetter;

    public Type? BaseType { get; }

    public string? BaseTypeGetter { get; }

    public string? TypeNameGetter { get; }

    public ITypeName TypeName { get; } = new DefaultTypeName();
}

/// <summary>Lists those type names in an editor.</summary>
public class TypeDropdownAttributeDrawer : DropdownAttributeDrawer<TypeDropdownAttribute, string>
{
    public override List<DropdownItem<string>> GetDropdownList() => [];
}

/// <summary>How a type is labelled in a dropdown.</summary>
public interface ITypeName
{
    string GetName(Type type);
}

/// <summary>The name without its namespace.</summary>
public class DefaultTypeName : ITypeName
{
    public string GetName(Type type) => type.Name;
}
