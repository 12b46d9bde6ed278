namespace Varnok.Engine;

/// <summary>A collider that bodies bounce off, as it stands in this step.</summary>
internal readonly struct Solid
{
    public readonly Collider Collider;
    public readonly Shape Shape;
    private readonly Bounds _bounds;

    public Solid(Collider collider)
    {
        Collider = collider;
        Shape = collider.Shape;
        _bounds = Shape.Bounds;
    }

    public bool IsNear(Vector3 point, float distance) =>
        Vector3.DistanceSquared(_bounds.ClosestPoint(point), point) <= distance * distance;
}
