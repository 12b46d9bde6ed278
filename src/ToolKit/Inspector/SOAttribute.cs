namespace Varnok.ToolKit.Inspector;

/// <summary>Marks a field as a settings asset that an editor creates or picks by name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SOAttribute(Type? tDistributor = null, Type? tNameModifier = null, string? typeGetter = null) : Attribute
{
    public ISODistributor Distributor { get; } = tDistributor.CreateOr<ISODistributor>(new DefaultSODistributor());

    public ISONameModifier NameModifier { get; } = tNameModifier.CreateOr<ISONameModifier>(new DefaultSONameModifier());

    public string? TypeGetter => typeGetter;
}

/// <summary>Turns a display name into an asset name.</summary>
public interface ISONameModifier
{
    string Modify(string soName);
}

/// <summary>Snake case.</summary>
public class DefaultSONameModifier : ISONameModifier
{
    public string Modify(string soName) => soName.ToSnakeCase();
}
