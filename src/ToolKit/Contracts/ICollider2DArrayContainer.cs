namespace Varnok.ToolKit;

/// <summary>A flat object that exposes its colliders. The engine has one kind of collider for flat and solid things.</summary>
public interface ICollider2DArrayContainer
{
    IReadOnlyList<Collider> Colliders { get; }
}
