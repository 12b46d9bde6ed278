namespace Varnok.Engine;

/// <summary>An outline on the ground: a turned rectangle (the core) padded by a radius. A circle's core is a point.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 CoreExtents, float Radius)
{
    /// <summary>The tangent of an eighth of a half turn, which places the corners of an octagon round a circle.</summary>
    private const float OctagonSide = 0.41421357f;

    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly float _reach = CoreExtents.Length() + Radius;

    public static Footprint Of(Transform transform, Vector3 center, Vector2 size, float radius)
    {
        var scale = Vector2.Abs(transform.WorldScale.XZ);
        var right = transform.Right.XZ.Normalized();
        return new Footprint(
            transform.TransformPoint(center).XZ,
            right == Vector2.Zero ? Vector2.UnitX : right,
            Vector2.Abs(size) * scale / 2,
            radius * MathF.Max(scale.X, scale.Y));
    }

    /// <summary>The nearest point that lies at least <paramref name="inset"/> inside the core.</summary>
    public Vector2 ClosestOnCore(Vector2 point, float inset = 0)
    {
        var extents = Vector2.Max(CoreExtents - new Vector2(inset), Vector2.Zero);
        var local = ToLocal(point);
        var clamped = Vector2.Clamp(local, -extents, extents);
        return clamped == local ? point : ToWorld(clamped);
    }

    public bool IsWithin(float distance, Vector2 point) =>
        Vector2.DistanceSquared(point, Center) <= Square(_reach + distance)
        && Vector2.DistanceSquared(point, ClosestOnCore(point)) <= Square(Radius + distance);

    /// <summary>The nearest point that is <paramref name="clearance"/> or more outside.</summary>
    public Vector2 PushOut(Vector2 point, float clearance)
    {
        if (!IsWithin(clearance, point))
            return point;

        var onCore = ClosestOnCore(point);
        if ((point - onCore).Normalized() is var outward && outward != Vector2.Zero)
            return onCore + outward * (Radius + clearance);

        var local = ToLocal(point);
        var edge = CoreExtents + new Vector2(Radius + clearance);
        var depth = edge - Vector2.Abs(local);
        var axis = depth.X < depth.Y ? 0 : 1;
        local[axis] = MathF.CopySign(edge[axis], local[axis]);
        return ToWorld(local);
    }

    /// <summary>
    /// Writes the points where a circle crosses the edges of the core drawn in by <paramref name="inset"/>, and returns how
    /// many there are: up to four that lie on the edges themselves.
    /// </summary>
    public int Crossings(Vector2 centre, float radius, float inset, Span<Vector2> into)
    {
        var (local, extents, count) = (ToLocal(centre), CoreExtents - new Vector2(inset), 0);
        for (var axis = 0; axis < 2; axis++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var offset = side * extents[axis] - local[axis];
                var half = radius * radius - offset * offset;
                if (half < 0)
                    continue;
                for (var sign = -1; sign <= 1 && count < into.Length; sign += 2)
                {
                    var point = local;
                    point[axis] = side * extents[axis];
                    point[1 - axis] += sign * MathF.Sqrt(half);
                    if (MathF.Abs(point[1 - axis]) <= extents[1 - axis] && count < 4)
                        into[count++] = ToWorld(point);
                }
            }
        }

        return count;
    }

    /// <summary>Whether the straight way comes nearer than <paramref name="clearance"/>.</summary>
    public bool Blocks(Vector2 from, Vector2 to, float clearance)
    {
        if (SquaredDistanceToWay(Center, from, to) >= Square(_reach + clearance))
            return false;
        if (CoreExtents == Vector2.Zero || IsWithin(clearance, from) || IsWithin(clearance, to))
            return true;

        var (a, b) = (ToLocal(from), ToLocal(to));
        foreach (var quadrant in Quadrants)
        {
            if (SquaredDistanceToWay(quadrant * CoreExtents, a, b) < Square(Radius + clearance))
                return true;
        }

        // The way crosses the core unless one of the core's axes or its own normal separates the two.
        var (middle, half) = ((a + b) / 2, Vector2.Abs(b - a) / 2);
        return Vector2.LessThanOrEqualAll(Vector2.Abs(middle), CoreExtents + half)
            && MathF.Abs(Vector2.Dot((b - a).Leftward(), middle)) / 2 <= CoreExtents.X * half.Y + CoreExtents.Y * half.X;
    }

    /// <summary>The corners of an octagon that keeps <paramref name="clearance"/> all round.</summary>
    public IEnumerable<Vector2> Corners(float clearance)
    {
        var padding = Radius + clearance;
        foreach (var quadrant in Quadrants)
        {
            yield return ToWorld(quadrant * (CoreExtents + new Vector2(1, OctagonSide) * padding));
            yield return ToWorld(quadrant * (CoreExtents + new Vector2(OctagonSide, 1) * padding));
        }
    }

    private static float Square(float value) => value * value;

    private static float SquaredDistanceToWay(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        return Vector2.DistanceSquared(point, from + way * Scalars.Clamp01(Vector2.Dot(point - from, way) / way.LengthSquared()));
    }

    private Vector2 ToLocal(Vector2 point) => new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Right.Leftward()));

    private Vector2 ToWorld(Vector2 local) => Center + Right * local.X + Right.Leftward() * local.Y;
}
