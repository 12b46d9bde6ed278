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

    /// <summary>After a rest of this length it tries again, a few times: those that hemmed it in may have left.</summary>
    private const float Rest = 5;

    private const int MostRetries = 2;

    private const float LongestJam = 1.5f;
    private const float PatienceWithIdlers = 2;
    private const float CostOfTurningBack = 5;
    private const float CostOfSettingOff = 1;

    // One that waits closes up to the nearer gap and sets off again at the wider, so that it does not shuffle.
    private const float WaitingGap = 0.25f;
    private const float SettingOffGap = 0.6f;

    /// <summary>A unit direction, or zero to stand.</summary>
    private Vector2 _heading;

    /// <summary>1 while it passes on the left, -1 on the right, 0 on the straight way.</summary>
    private int _side;

    private float _detour;
    private int _retries;
    private float _nearestYet;
    private bool _isPushingThrough;

    /// <summary>It waits with good reason: the line in front of it ends at a stopped agent or an occupied goal.</summary>
    private bool _isQueuing;

    private float _jammedFor;

    private bool IsStanding => _heading == Vector2.Zero;

    /// <summary>It waits for walkers that wait for each other, which ends only when one of them gives way.</summary>
    private bool IsJammed => _jammedFor > LongestJam;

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
        var occupant = ListBlockers(crowd, straight, range);
        var room = RoomAlong(straight, crowd.Blockers, out var ahead);
        if (room >= range || toGoal < _nearestYet - Radius)
            (_detour, _nearestYet) = (0, toGoal);

        if (occupant is not null || _isCutOff && !_routes.IsClear(Position, Position + straight * SettingOffGap))
            (_heading, _side) = (Vector2.Zero, 0);
        else if (room >= range)
            (_heading, _side) = (straight, 0);
        else if (_detour >= Patience || !TryGoRound(crowd.Blockers, straight, range))
            (_heading, _side) = (CanCloseUp(crowd.Blockers, straight) ? straight : Vector2.Zero, 0);

        NoteDelay(occupant ?? ahead.Walker);
    }

    /// <summary>Keeps count of how it is held up, and by whom.</summary>
    private void NoteDelay(Walker? ahead)
    {
        _isQueuing = IsStanding && (ahead is null || ahead._isStopped || ahead._isQueuing || ahead.Holds(_goal));
        _jammedFor = IsStanding && !_isQueuing && ahead is { IsStanding: true } ? _jammedFor + ThinkingStride : 0;
        _isPushingThrough |= _detour > PatienceWithIdlers || IsStanding;
        if (_detour >= Patience && _retries < MostRetries && (_detour += ThinkingStride) >= Patience + Rest)
            (_detour, _retries) = (0, _retries + 1);
    }

    /// <summary>Lists those that it would run into, and returns the one on its goal once it has come up against it.</summary>
    private Walker? ListBlockers(Crowd crowd, Vector2 straight, float range)
    {
        Walker? occupant = null;
        crowd.Blockers.Clear();
        foreach (var other in crowd.Around(this, range))
        {
            var blocker = new Blocker(other.Position - Position, Radius + other.Radius, other);
            var isWalkingAhead = !other._isWedged && Vector2.Dot(other._heading, straight) * other._speed > _speed * 0.6f;
            if (isWalkingAhead || IsTangledWith(other) || blocker.Offset == Vector2.Zero)
                continue;

            if (_isPushingThrough && other.MakesRoomFor(this))
                continue;
            if (!other.Covers(_goal))
                crowd.Blockers.Add(blocker);
            else if (blocker.Offset.Length() < blocker.Radius + ArrivalTolerance)
                occupant = other;
        }

        return occupant;
    }

    /// <summary>It follows on the heels of those that move: halting behind them would make a whole column stutter.</summary>
    private bool CanCloseUp(List<Blocker> blockers, Vector2 straight)
    {
        if (!IsStanding && _detour < Patience)
            blockers.RemoveAll(static blocker => blocker.Walker is { IsStanding: false, _isWedged: false });
        return RoomAlong(straight, blockers, out _) > (IsStanding ? SettingOffGap : WaitingGap);
    }

    private bool Covers(Vector2 point) => Vector2.DistanceSquared(Position, point) < Radius * Radius;

    /// <summary>It stands on the point, and is not merely passing through.</summary>
    private bool Holds(Vector2 point) => Covers(point) && (_destination is null || Vector2.Distance(_goal, point) < Radius);

    private bool MakesRoomFor(Walker other) => GivesWay && !Holds(other._goal);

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
        if (side == -_side)
            _detour += CostOfTurningBack;
        else if (IsStanding)
            _detour += CostOfSettingOff;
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
