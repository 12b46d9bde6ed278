namespace Varnok.Engine;

/// <summary>
/// A turned box (the core) padded by a radius, in the world. Every collider is one: a sphere's core is a point, a capsule's a
/// line, and a box has no padding.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 CoreExtents, float Radius)
{
    private const float Touching = 1e-3f;
    private const int MostRefinements = 32;

    public Bounds Bounds => new(
        Center,
        new Bounds(default, CoreExtents * 2).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(Radius * 2));

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(CoreExtents.X, MathF.Min(CoreExtents.Y, CoreExtents.Z));

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var onCore = ClosestOnCore(point);
        return onCore.MovedTowards(point, Radius);
    }

    /// <summary>How far the point is from the surface, negative inside, and the direction that leads out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var offset = point - ClosestOnCore(point);
        outward = offset.Normalized();
        if (outward != Vector3.Zero)
            return offset.Length() - Radius;

        var local = ToLocal(point);
        var depth = CoreExtents - Vector3.Abs(local);
        var axis = SmallestAxis(depth);
        outward = (Vector3.Dot(local, axis) < 0 ? -axis : axis).Rotated(Rotation);
        return -Vector3.Dot(depth, axis) - Radius;
    }

    /// <summary>The fraction of <paramref name="move"/> after which this first touches <paramref name="other"/>, if it does.</summary>
    public float? Sweep(Vector3 move, in Shape other)
    {
        var fraction = 0f;
        for (var i = 0; i < MostRefinements && fraction <= 1; i++)
        {
            var between = (this with { Center = Center + move * fraction }).CoreOffsetTo(other);
            var gap = between.Length() - Radius - other.Radius;
            if (gap <= Touching)
                return fraction;

            // Both are convex, so nothing can touch before the gap has closed along this direction.
            var closing = Vector3.Dot(move, between.Normalized());
            if (closing <= 0)
                break;
            fraction += gap / closing;
        }

        return null;
    }

    /// <summary>The direction, of those along which it is thinnest, that lies nearest to <paramref name="normal"/>.</summary>
    public Vector3 FlatSideTowards(Vector3 normal)
    {
        var thinnest = Vector3.LessThanOrEqual(CoreExtents, new Vector3(InnerRadius - Radius + Touching));
        var local = normal.Rotated(Quaternion.Conjugate(Rotation));
        var side = Vector3.ConditionalSelect(thinnest, local, Vector3.Zero).Normalized();
        return (side == Vector3.Zero ? SmallestAxis(CoreExtents) : side).Rotated(Rotation);
    }

    private static Vector3 SmallestAxis(Vector3 v) =>
        v.Y <= v.X && v.Y <= v.Z ? Vector3.UnitY : v.X <= v.Z ? Vector3.UnitX : Vector3.UnitZ;

    private Vector3 ToLocal(Vector3 point) => (point - Center).Rotated(Quaternion.Conjugate(Rotation));

    private Vector3 ClosestOnCore(Vector3 point)
    {
        var local = ToLocal(point);
        var clamped = Vector3.Clamp(local, -CoreExtents, CoreExtents);
        return clamped == local ? point : Center + clamped.Rotated(Rotation);
    }

    // Projecting from one core onto the other and back converges on their nearest points.
    private Vector3 CoreOffsetTo(in Shape other)
    {
        var (mine, theirs) = (Center, other.Center);
        for (var i = 0; i < MostRefinements; i++)
        {
            var before = mine;
            theirs = other.ClosestOnCore(mine);
            mine = ClosestOnCore(theirs);
            if (Vector3.DistanceSquared(before, mine) < 1e-10f)
                break;
        }

        return theirs - mine;
    }
}
