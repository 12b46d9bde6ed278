namespace Varnok.Engine;

internal sealed partial class Walker
{
    /// <summary>In this step it holds its ground, but steps out of the way of a companion, who means to come nearer.</summary>
    private bool _isMakingWay;

    /// <summary>
    /// Its standing as others see it: one that holds its ground but steps out of a companion's way walks, in that step, as an
    /// equal of those on an errand.
    /// </summary>
    private Standing Seen => _isMakingWay ? Standing.OnAnErrand : _standing;

    /// <summary>
    /// Whether the other, to this one that holds its ground, is a companion still further than it from the obstacle the
    /// companion is bound for, as a tower, that means to come nearer to it than this one does: a melee walker behind its own
    /// archers, who stand within reach of the tower. One that fights at grips makes way also for a companion that means to
    /// stop as far off: its body closes the way round the tower to those behind it. Otherwise a companion that means to stop
    /// as far off, one of the other side, and one bound for a walker, whose fight moves, walk round it.
    /// </summary>
    private bool MakesWayFor(Walker other)
    {
        if (other._standing != Standing.OnAnErrand || other.Company != Company || other.Reach >= Reach && !FightsAtGrips
            || other._goalObstacle < 0)
            return false;
        var goal = Area!.Obstacles[other._goalObstacle];
        return Vector2.DistanceSquared(other.Position, goal.ClosestOnCore(other.Position))
            > Vector2.DistanceSquared(Position, goal.ClosestOnCore(Position));
    }

    /// <summary>It means to stop within its own width of the surface of what it is sent to, as melee at a tower.</summary>
    private bool FightsAtGrips => Reach <= 2 * FullRadius;

    /// <summary>
    /// While a companion comes through, the velocity nearest to falling back that keeps clear of those round it; otherwise
    /// none.
    /// </summary>
    private Vector2 MakeWay(Crowd crowd, float deltaTime)
    {
        LookAround(crowd, deltaTime);
        for (var i = 0; i < _neighbours; i++)
        {
            if (_nearest[i]!.Area == Area && MakesWayFor(_nearest[i]!))
            {
                var plan = crowd.Plan;
                _isMakingWay = true;
                Heed(crowd, plan, deltaTime);
                return plan.Solve(FallingBack(deltaTime), _speed);
            }
        }

        return Vector2.Zero;
    }

    /// <summary>
    /// While it makes way it falls back behind those it lets through, as far as it can and still reach where it was sent: to
    /// a radius short of its reach.
    /// </summary>
    private Vector2 FallingBack(float deltaTime)
    {
        if (_destination is not { } sent)
            return Vector2.Zero;
        var at = Area!.ObstacleAt(sent);
        var stands = at >= 0 ? Vector2.Distance(Position, Area.Obstacles[at].ClosestOnCore(Position)) - Area.Obstacles[at].Radius
            : Vector2.Distance(Position, sent);
        var room = Reach - Radius - stands;
        if (room <= 0)
            return Vector2.Zero;
        var pace = MathF.Min(_speed, MathF.Min(MathF.Sqrt(Grip * room), room / deltaTime));
        return (Position - sent).Normalized() * pace;
    }
}
