/*
 * Turns a destination into a goal on the ground and the next corner on the way to it, then into a
 * velocity. Route must run first: WantedVelocity and Steer read the goal and corner it leaves, and
 * head straight for the goal when there is no corner.
 */
namespace Varnok.Engine;

internal sealed partial class Walker
{
    /// <summary>It looks again for the next corner of its route after walking this far.</summary>
    private const float ThinkingStride = 0.3f;

    private const int ThoughtsPerRoute = 6;

    private const float ArrivalTolerance = 0.02f;

    private RouteMap _routes = null!;
    private float _untilThought;
    /// <summary>
    /// A clear way sets it to zero, so the first blocked thought after that searches at once; after
    /// a search, five blocked thoughts keep the corner and the sixth searches again.
    /// </summary>
    private int _thoughtsUntilRoute;
    private Vector2 _goal;
    private int _goalObstacle;
    private Vector2? _corner;
    private bool _isCutOff;
    private float _remaining;

    private void Route(Vector2 destination)
    {
        var onGround = Area!.Ground.ClosestOnCore(destination);
        _goalObstacle = Area.ObstacleAt(onGround);
        _goal = _goalObstacle >= 0 ? onGround : Area.Confine(onGround, Radius);

        // The way round is searched afresh every few thoughts, or once the corner it made for is reached.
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
        // Stays infinite while it makes for a corner.
        _remaining = float.PositiveInfinity;
        if (_corner is { } corner)
            return (corner - Position).Normalized() * _speed;

        var remaining = _remaining = Vector2.Distance(Position, _goal) - _stoppingDistance;
        if (remaining <= ArrivalTolerance
            || _goalObstacle >= 0 && Area!.Obstacles[_goalObstacle].IsWithin(Radius + ArrivalTolerance, Position))
            return Vector2.Zero;

        // The root slows it as it nears; the quotient prevents overshoot: 0.1 left in a 0.05 step
        // allows at most 2.
        var pace = MathF.Min(_speed, MathF.Min(MathF.Sqrt(Grip * remaining), remaining / deltaTime));
        return (_goal - Position).Normalized() * pace;
    }
}
