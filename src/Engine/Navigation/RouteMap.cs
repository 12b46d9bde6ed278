namespace Varnok.Engine;

/// <summary>The shortest ways round an area's obstacles, from corner to corner, for agents of one radius.</summary>
internal sealed class RouteMap
{
    private const int None = -1;

    private readonly Footprint[] _obstacles;
    private readonly float _clearance;
    private readonly Vector2[] _corners;
    private readonly bool?[,] _linked;
    private readonly Visit[] _visits;

    public RouteMap(WalkableArea area, float radius)
    {
        // Ways are tested a little narrower than the agent and corners lie a little wider, so brushing a wall loses no route.
        _obstacles = area.Obstacles;
        _clearance = radius * 0.9f;
        _corners =
        [
            .. _obstacles
                .SelectMany(obstacle => obstacle.Corners(radius * 1.1f))
                .Select(corner => area.Ground.ClosestOnCore(corner, radius))
                .Where(corner => IsClear(corner, corner)),
        ];
        _linked = new bool?[_corners.Length, _corners.Length];
        _visits = new Visit[_corners.Length];
    }

    /// <summary>Whether the straight way is free of every obstacle but the one of index <paramref name="except"/>.</summary>
    public bool IsClear(Vector2 from, Vector2 to, int except = None)
    {
        for (var i = 0; i < _obstacles.Length; i++)
        {
            if (i != except && _obstacles[i].Blocks(from, to, _clearance))
                return false;
        }

        return true;
    }

    /// <summary>The first corner of the shortest way to a goal that is not in plain sight; null when there is no way.</summary>
    public Vector2? FirstCorner(Vector2 from, Vector2 goal, int goalObstacle)
    {
        // Searched from the goal, so that the search ends on the corner that is wanted.
        for (var i = 0; i < _corners.Length; i++)
        {
            var cost = IsClear(_corners[i], goal, goalObstacle) ? Vector2.Distance(_corners[i], goal) : float.PositiveInfinity;
            _visits[i] = new Visit { Cost = cost, Estimate = Vector2.Distance(_corners[i], from) };
        }

        for (var at = MostPromising(); at != None; at = MostPromising())
        {
            if (IsClear(from, _corners[at]))
                return _corners[at];

            _visits[at].IsDone = true;
            for (var next = 0; next < _corners.Length; next++)
            {
                var cost = _visits[at].Cost + Vector2.Distance(_corners[at], _corners[next]);
                if (cost < _visits[next].Cost && (_linked[at, next] ??= IsClear(_corners[at], _corners[next])))
                    _visits[next].Cost = cost;
            }
        }

        return null;
    }

    private int MostPromising()
    {
        var (best, shortest) = (None, float.PositiveInfinity);
        for (var i = 0; i < _visits.Length; i++)
        {
            if (!_visits[i].IsDone && _visits[i].Cost + _visits[i].Estimate < shortest)
                (best, shortest) = (i, _visits[i].Cost + _visits[i].Estimate);
        }

        return best;
    }

    private record struct Visit(float Cost, float Estimate, bool IsDone);
}
