namespace Varnok.Engine;

/// <summary>
/// Marks a field or auto-property whose value a designer sets. Instantiating copies exactly these.
/// A reference that is not nullable must be filled in, which <see cref="AuthoredCheck"/> verifies.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
