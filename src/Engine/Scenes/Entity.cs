using System.Diagnostics.CodeAnalysis;

namespace Varnok.Engine;

/// <summary>Something that can be destroyed while references to it remain: an object, its transform or a component.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; internal set; }
}

public static class EntityExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
