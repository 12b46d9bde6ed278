namespace Varnok.ToolKit;

/// <summary>Several colliders seen as one.</summary>
public static class ColliderExtensions
{
    /// <summary>The world box around them all. Only the first has to exist.</summary>
    public static Bounds GetBounds<T>(this T?[] colliders) where T : Collider => colliders.Length == 0
        ? default
        : colliders.Skip(1).Where(collider => collider.IsAlive())
            .Aggregate(colliders[0]!.Bounds, (bounds, collider) => bounds.Including(collider!.Bounds));
}
