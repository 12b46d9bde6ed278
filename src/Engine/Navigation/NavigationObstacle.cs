namespace Varnok.Engine;

/// <summary>
/// Something that agents walk round: a circle of <see cref="Radius"/>, a rectangle of <see cref="Size"/>, or with both a
/// rectangle padded by the radius. Surfaces notice it coming and going, but a move only when they are next built.
/// </summary>
public sealed class NavigationObstacle : Component
{
    [Authored] public Vector3 Center { get; set; }

    /// <summary>Along the object's x and z.</summary>
    [Authored] public Vector2 Size { get; set; }

    [Authored] public float Radius { get; set; }

    /// <summary>
    /// Whether it stands for an edge of the ground rather than for a thing on it. Agents keep out of it and find their way
    /// round it as round anything, but like the ground's own edges they do not slow down for it as they near it.
    /// </summary>
    [Authored] public bool IsEdge { get; set; }

    internal Footprint Footprint => Footprint.Of(Transform, Center, Size, Radius);

    protected override void OnEnabled() => World.Current.Navigation.Add(this);

    protected override void OnDisabled() => World.Current.Navigation.Remove(this);
}
