using System.Runtime.InteropServices;

namespace Varnok.Engine;

// Choosing a heading: straight on, round those in the way, or none at all.
internal sealed partial class Walker
{
    private const float LookAhead = 1.2f;

    /// <summary>Radians off the straight way; a little more than sideways, to get out of the nooks of a line.</summary>
    private const float WidestTurn = 1.9f;

    /// <summary>How much straighter, in radians, the other side must be before it changes sides.</summary>
    private const float SideLoyalty = 1.4f;

    /// <summary>How far it walks round others without getting nearer before it settles down to wait.</summary>
    private const float Patience = 12;

    private const float PatienceWithIdlers = 2;
    private const float CostOfTurningBack = 5;

    // One that waits closes up to the nearer gap and sets off again at the wider, so that it does not shuffle.
    private const float WaitingGap = 0.25f;
    private const float SettingOffGap = 0.6f;

    /// <summary>A unit direction, or zero to stand.</summary>
    private Vector2 _heading;

    /// <summary>1 while it passes on the left, -1 on the right, 0 on the straight way.</summary>
    private int _side;

    private float _detour;
    private float _nearestYet;
    private bool _isPushingThrough;

    private void Steer(Crowd crowd)
    {
        var toGoal = Vector2.Distance(Position, _goal);
        var straight = ((_corner ?? _goal) - Position).Normalized();
        if (straight == Vector2.Zero || _corner is null && toGoal - _stoppingDistance <= ArrivalTolerance)
        {
            (_heading, _side) = (Vector2.Zero, 0);
            _arrivedFor ??= _corner is null ? _destination : null;
            return;
        }

        var range = MathF.Min(LookAhead, toGoal - _stoppingDistance);
        var isAtOccupiedGoal = ListBlockers(crowd, straight, range);
        var room = RoomAlong(straight, crowd.Blockers, out _);
        if (room >= range || toGoal < _nearestYet - Radius)
            (_detour, _nearestYet) = (0, toGoal);

        if (isAtOccupiedGoal || _isCutOff && !_routes.IsClear(Position, Position + straight * SettingOffGap))
            (_heading, _side) = (Vector2.Zero, 0);
        else if (room >= range)
            (_heading, _side) = (straight, 0);
        else if (_detour >= Patience || !TryGoRound(crowd.Blockers, straight, range))
            (_heading, _side) = (room > (_heading == Vector2.Zero ? SettingOffGap : WaitingGap) ? straight : Vector2.Zero, 0);

        _isPushingThrough |= _detour > PatienceWithIdlers || _heading == Vector2.Zero;
    }

    /// <summary>Lists those that it would run into, and tells whether it has come up against one standing on its goal.</summary>
    private bool ListBlockers(Crowd crowd, Vector2 straight, float range)
    {
        var isAtOccupiedGoal = false;
        crowd.Blockers.Clear();
        foreach (var other in crowd.Around(this, range))
        {
            var blocker = new Blocker(other.Position - Position, Radius + other.Radius);
            var isWalkingAhead = Vector2.Dot(other._heading, straight) * other._speed > _speed * 0.6f;
            if (isWalkingAhead || IsTangledWith(other) || blocker.Offset == Vector2.Zero)
                continue;

            if (other.Covers(_goal))
                isAtOccupiedGoal |= blocker.Offset.Length() < blocker.Radius + ArrivalTolerance;
            else if (!(_isPushingThrough && other.GivesWay))
                crowd.Blockers.Add(blocker);
        }

        return isAtOccupiedGoal;
    }

    private bool Covers(Vector2 point) => Vector2.DistanceSquared(Position, point) < Radius * Radius;

    private bool TryGoRound(List<Blocker> blockers, Vector2 straight, float range)
    {
        for (var i = 0; i < Area!.Obstacles.Length; i++)
        {
            ref readonly var obstacle = ref Area.Obstacles[i];
            if (i != _goalObstacle && obstacle.IsWithin(Radius + range, Position))
                blockers.Add(new Blocker(obstacle.ClosestOnCore(Position) - Position, obstacle.Radius + Radius));
        }

        var leftTurn = TurnToPass(blockers, straight, range, 1, out var left);
        var rightTurn = TurnToPass(blockers, straight, range, -1, out var right);
        if (MathF.Min(leftTurn, rightTurn) > WidestTurn)
            return false;

        var side = leftTurn - _side * SideLoyalty < rightTurn ? 1 : -1;
        var heading = side > 0 ? left : right;
        _detour += ThinkingStride;
        if (_heading == Vector2.Zero || side == -_side)
            _detour += side == -_side ? CostOfTurningBack : PatienceWithIdlers / 2;
        (_heading, _side) = (heading, side);
        return true;
    }

    /// <summary>Swings to one side from blocker to blocker until the way is free; infinity when that side is closed.</summary>
    private float TurnToPass(List<Blocker> blockers, Vector2 straight, float range, int side, out Vector2 heading)
    {
        heading = straight;
        var turn = 0f;
        for (var tries = blockers.Count; tries >= 0 && turn <= WidestTurn; tries--)
        {
            if (RoomAlong(heading, blockers, out var nearest) >= range)
            {
                var ahead = Position + heading * Radius;
                return Area!.Ground.ClosestOnCore(ahead, Radius * 0.5f) == ahead ? turn : float.PositiveInfinity;
            }

            var tangent = nearest.Tangent(side);
            turn += MathF.Acos(Math.Clamp(Vector2.Dot(heading, tangent), -1, 1));
            heading = tangent;
        }

        return float.PositiveInfinity;
    }

    private static float RoomAlong(Vector2 direction, List<Blocker> blockers, out Blocker nearest)
    {
        (var room, nearest) = (float.PositiveInfinity, default);
        foreach (ref readonly var blocker in CollectionsMarshal.AsSpan(blockers))
        {
            if (blocker.DistanceAlong(direction) is var distance && distance < room)
                (room, nearest) = (distance, blocker);
        }

        return room;
    }
}
