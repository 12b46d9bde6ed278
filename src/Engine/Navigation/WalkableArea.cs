namespace Varnok.Engine;

/// <summary>A surface as it was built: its ground, its obstacles and the ways round them.</summary>
internal sealed class WalkableArea(BoxCollider ground, IEnumerable<NavigationObstacle> obstacles)
{
    /// <summary>How far above, below or beside the ground an agent may be put and still step onto it.</summary>
    private const float Reach = 1;

    private readonly Dictionary<float, RouteMap> _routesByRadius = [];

    public Footprint Ground { get; } = Footprint.Of(ground.Transform, ground.Center, ground.Size.XZ, 0);

    public float Height { get; } = ground.Bounds.Max.Y;

    public Footprint[] Obstacles { get; } = [.. obstacles.Select(obstacle => obstacle.Footprint)];

    /// <summary>The obstacles that agents slow down for as they near them: all but edges.</summary>
    public Footprint[] Walls { get; } = [.. obstacles.Where(obstacle => !obstacle.IsEdge).Select(obstacle => obstacle.Footprint)];

    public bool IsOutdated { get; set; }

    public bool Carries(Vector3 position) => MathF.Abs(position.Y - Height) <= Reach && Ground.IsWithin(Reach, position.XZ);

    public RouteMap RoutesFor(float radius)
    {
        if (!_routesByRadius.TryGetValue(radius, out var routes))
            _routesByRadius[radius] = routes = new RouteMap(this, radius);
        return routes;
    }

    /// <summary>The index of the obstacle that covers the point, or -1.</summary>
    public int ObstacleAt(Vector2 point)
    {
        for (var i = 0; i < Obstacles.Length; i++)
        {
            if (Obstacles[i].IsWithin(0, point))
                return i;
        }

        return -1;
    }

    /// <summary>Whether the straight line between the points passes through no obstacle.</summary>
    public bool IsInSight(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var obstacle in Obstacles.AsSpan())
        {
            if (obstacle.Blocks(from, to, 0))
                return false;
        }

        return true;
    }

    /// <summary>Whether an agent of that radius fits there, clear of the edges and of every obstacle.</summary>
    public bool HasRoom(Vector2 point, float radius)
    {
        foreach (ref readonly var obstacle in Obstacles.AsSpan())
        {
            if (obstacle.IsWithin(radius - 0.01f, point))
                return false;
        }

        return Ground.ClosestOnCore(point, radius) == point;
    }

    /// <summary>A place near the point with room for an agent of that radius.</summary>
    public Vector2 Confine(Vector2 point, float radius)
    {
        foreach (ref readonly var obstacle in Obstacles.AsSpan())
            point = obstacle.PushOut(point, radius);
        return Ground.ClosestOnCore(point, radius);
    }
}
