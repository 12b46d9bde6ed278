namespace Varnok.Engine;

/// <summary>
/// An agent's body on the ground plane. Every so often it thinks: it finds the next corner of its route and a heading past
/// whoever stands in the way. In every step it then moves as far along that heading as its neighbours leave room for.
/// </summary>
/// <remarks>Its rhythms are measured in distance that it could have walked, so a sped-up crowd does the same things sooner.</remarks>
internal sealed partial class Walker
{
    private const float ThinkingStride = 0.3f;
    private const float ArrivalTolerance = 0.02f;

    /// <summary>A destination that moves further than this at once is another errand, not the same target walking on.</summary>
    private const float NewErrandDistance = 0.75f;

    private const int ThoughtsPerRoute = 6;

    private RouteMap _routes = null!;
    private Vector2? _destination;
    private bool _isStopped;
    private float _speed;
    private float _acceleration;
    private float _stoppingDistance;

    private float _untilThought;
    private Vector2 _goal;
    private int _goalObstacle;
    private Vector2? _corner;
    private int _thoughtsUntilRoute;
    private bool _isCutOff;
    private Vector2? _arrivedFor;

    public WalkableArea? Area { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Its place in the order of arrival, which settles ties.</summary>
    public int Number { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>The velocity of its own walking, without what it is pushed by.</summary>
    public Vector2 Momentum { get; set; }

    public bool FallsShort { get; private set; }

    /// <summary>One with nowhere to go steps aside for others, and then returns to its place.</summary>
    private bool GivesWay => !_isStopped && (_destination is null || _arrivedFor is not null || IsJammed);

    /// <summary>How sharply it can brake and turn.</summary>
    private float Grip => MathF.Max(_acceleration, 2 * _speed * _speed / Radius);

    public void Enter(WalkableArea area, Vector2 position, float radius)
    {
        (Area, Position, Radius) = (area, position, radius);
        _routes = area.RoutesFor(radius);
        _isSqueezed = true;
        BeginErrand();
    }

    public void Leave() => (Area, FallsShort) = (null, false);

    public void Order(Vector2? destination, bool isStopped, float speed, float acceleration, float stoppingDistance)
    {
        if (destination is { } point && destination != _destination)
        {
            var hasLeftItsPlace = _arrivedFor is { } place && Vector2.Distance(place, point) > ArrivalTolerance;
            if (hasLeftItsPlace || _destination is not { } last || Vector2.Distance(last, point) > NewErrandDistance)
                BeginErrand();
        }

        (_destination, _isStopped) = (destination, isStopped);
        (_speed, _acceleration, _stoppingDistance) = (MathF.Max(speed, 0), acceleration, stoppingDistance);
    }

    public void Step(Crowd crowd, float deltaTime)
    {
        if (_isStopped || _destination is not { } destination)
        {
            (_heading, _side) = (Vector2.Zero, 0);
            BeginErrand();
        }
        else if ((_untilThought -= _speed * deltaTime) <= 0)
        {
            // Uneven, so that an army sent off together does not go on thinking in the same frame.
            _untilThought = MathF.Max(_untilThought, -ThinkingStride) + ThinkingStride * (1 + Number % 8 / 32f);
            Route(destination);
            Steer(crowd);
        }

        Accelerate(WantedVelocity(deltaTime), deltaTime);

        // Without speed it is frozen, as in a pause, and does not even drift out of others.
        if (_speed > 0 && (Momentum != Vector2.Zero || _isSqueezed))
            Move(crowd, deltaTime);
    }

    private void BeginErrand()
    {
        (_untilThought, _thoughtsUntilRoute, _arrivedFor) = (0, 0, null);
        (_detour, _retries, _nearestYet, _isPushingThrough) = (0, 0, float.MaxValue, false);
        (_isQueuing, _jammedFor) = (false, 0);
    }

    private void Route(Vector2 destination)
    {
        var onGround = Area!.Ground.ClosestOnCore(destination);
        _goalObstacle = Area.ObstacleAt(onGround);
        _goal = _goalObstacle >= 0 ? onGround : Area.Confine(onGround, Radius);

        if (_routes.IsClear(Position, _goal, _goalObstacle))
        {
            (_corner, _isCutOff, _thoughtsUntilRoute) = (null, false, 0);
        }
        else if (--_thoughtsUntilRoute <= 0 || _corner is { } corner && Vector2.Distance(Position, corner) < Radius + ThinkingStride)
        {
            _corner = _routes.FirstCorner(Position, _goal, _goalObstacle);
            (_isCutOff, _thoughtsUntilRoute) = (_corner is null, ThoughtsPerRoute);
        }

        FallsShort = _isCutOff || _goalObstacle >= 0 || onGround != destination;
    }

    private Vector2 WantedVelocity(float deltaTime)
    {
        if (IsStanding)
            return Vector2.Zero;
        if (_corner is not null)
            return _heading * _speed;

        var remaining = Vector2.Distance(Position, _goal) - _stoppingDistance;
        if (remaining <= ArrivalTolerance
            || _goalObstacle >= 0 && Area!.Obstacles[_goalObstacle].IsWithin(Radius + ArrivalTolerance, Position))
        {
            (_arrivedFor, _heading) = (_destination, Vector2.Zero);
            return Vector2.Zero;
        }

        var heading = _side == 0 ? (_goal - Position).Normalized() : _heading;
        return heading * MathF.Min(_speed, MathF.Min(MathF.Sqrt(Grip * remaining), remaining / deltaTime));
    }

    private void Accelerate(Vector2 wanted, float deltaTime)
    {
        if (wanted == Momentum)
            return;
        var fastest = MathF.Min(_speed, Momentum.Length() + _acceleration * deltaTime);
        Momentum = (Momentum + (wanted - Momentum).Limited(Grip * deltaTime)).Limited(fastest);
    }
}
