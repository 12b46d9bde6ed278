namespace Varnok.Engine;

/// <summary>
/// An agent's body on the ground plane. In each step it plans: it finds the next corner of its route, the velocity it
/// wants there, and the velocity nearest to it that keeps clear of its neighbours and of walls for a while. Then all move,
/// and any bodies that still overlap are pushed apart.
/// </summary>
/// <remarks>
/// Its reach ahead is measured in distance that it could walk, not in seconds, so a sped-up crowd does the same things
/// sooner. A stopped walker holds its ground; one on an errand walks; one that has arrived gives way. A stopped walker
/// makes way for a companion of shorter reach behind it on the way to a tower, and falls back behind it; one that fights
/// at grips there makes way for any companion behind it. A walker walks on through those who make way for it.
/// <para>
/// Each flow has a file of its own: coming onto the ground (<c>Placing</c>), finding the way (<c>Routing</c>), heeding those
/// near it (<c>Neighbours</c>), making way for a companion (<c>MakingWay</c>) and parting from those it still overlaps
/// (<c>Parting</c>). Choosing and walking are here; how long it walks round others is its <see cref="Patience"/>.
/// </para>
/// </remarks>
internal sealed partial class Walker
{
    /// <summary>How far ahead of it, in its own walking, it foresees meeting another walker.</summary>
    private const float Foresight = 5f;

    /// <summary>How far ahead one at rest foresees being walked into by one on its way, and steps aside.</summary>
    private const float ForesightAtRest = 0.5f;

    /// <summary>How far ahead it foresees meeting a wall, a tower or the edge of a rock.</summary>
    private const float WallForesight = 1.0f;

    /// <summary>When the crowd leaves it less than this share of the speed it wants, it looks for a way round.</summary>
    private const float HeldUp = 0.5f;

    /// <summary>When the crowd leaves it less than this share of the speed it wants, it waits instead of shuffling.</summary>
    private const float LeastProgress = 0.1f;

    /// <summary>
    /// One held up steps to its left only where that leaves it more than this many times the squared speed of its right.
    /// </summary>
    private const float LeftwardMargin = 1.2f;

    /// <summary>
    /// In its radii: a destination that moves further than this is another errand, not the same target walking on.
    /// </summary>
    private const float ErrandDrift = 2;

    private const float GoldenAngle = 2.3999632f;

    private Vector2? _destination;
    private bool _isStopped;
    private float _speed;
    private float _acceleration;
    private float _stoppingDistance;
    private Vector2? _errand;

    /// <summary>It has reached the place of its errand once, and only steps back to it when it is pushed off.</summary>
    private bool _hasArrived;

    private Standing _standing;
    private Patience _patience;
    private Vector2 _planned;

    public WalkableArea? Area { get; private set; }

    /// <summary>The radius of its body now: its full radius, except while a newcomer grows into room a crowd left too small.</summary>
    public float Radius { get; private set; }

    public float FullRadius { get; private set; }

    /// <summary>Its place in the order of arrival, which settles ties.</summary>
    public int Number { get; set; }

    /// <summary>Those of one company, other than none (0), make way for each other.</summary>
    public int Company { get; set; }

    /// <summary>How near it means to come to where it is sent before it stops, or to the surface of an obstacle there.</summary>
    public float Reach { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>Where it stood when the crowd last sorted it into its grid. Whoever moves it meanwhile tells the crowd.</summary>
    public Vector2 ListedAt { get; set; }

    /// <summary>The velocity of its own walking, without what it is pushed by.</summary>
    public Vector2 Momentum { get; set; }

    public bool FallsShort { get; private set; }

    /// <summary>The frame of the crowd it was last listed in.</summary>
    public int Frame { get; set; }

    /// <summary>How far it was moved to take its room this frame, which is no part of its walking.</summary>
    public Vector2 Placed { get; set; }

    /// <summary>Who gives way to whom: the lesser to the greater.</summary>
    private enum Standing
    {
        /// <summary>It has nowhere to go, or stands where it was sent, or near it.</summary>
        AtRest,

        /// <summary>It was pushed off its place and steps back to it.</summary>
        Returning,

        /// <summary>It has somewhere to be and has not been there yet.</summary>
        OnAnErrand,

        /// <summary>It is stopped or frozen, and moves for nobody.</summary>
        HoldsItsGround,
    }

    /// <summary>How sharply it can brake and turn: at least enough to stop within its own width.</summary>
    private float Grip => MathF.Max(_acceleration, 2 * _speed * _speed / Radius);

    public void Enter(WalkableArea area, Vector2 position, float radius)
    {
        (Area, Position, Radius, FullRadius) = (area, position, radius, radius);
        _routes = area.RoutesFor(radius);
        (_untilThought, _untilLooked, _hasRoom) = (0, 0, false);

        // What it knew of the ground it stood on means nothing here: above all an obstacle's index, which names another
        // obstacle, or none, once one before it has gone. Until it has planned here it stands as a newcomer does.
        (_goalObstacle, _corner, _isCutOff, _thoughtsUntilRoute, FallsShort) = (-1, null, false, 0, false);
        (_standing, _isMakingWay) = (Standing.AtRest, false);
        _patience.Renew();
    }

    public void Leave() => (Area, FallsShort) = (null, false);

    public void Order(Vector2? destination, bool isStopped, float speed, float acceleration, float stoppingDistance)
    {
        // A target that walks on is the same errand, which it follows when it next thinks.
        if (destination is not { } point || _errand is not { } errand || Vector2.Distance(point, errand) > Radius * ErrandDrift)
        {
            (_errand, _hasArrived) = (destination, false);
            _patience.Renew();
            (_untilThought, _thoughtsUntilRoute) = (0, 0);
        }

        (_destination, _isStopped) = (destination, isStopped);
        (_speed, _acceleration, _stoppingDistance) = (MathF.Max(speed, 0), acceleration, stoppingDistance);
    }

    /// <summary>Chooses the velocity of this step from where everyone stands and how they moved in the last.</summary>
    public void Plan(Crowd crowd, float deltaTime)
    {
        var wanted = Vector2.Zero;
        if (!_isStopped && _destination is { } destination && _speed > 0)
        {
            if ((_untilThought -= _speed * deltaTime) <= 0)
            {
                _untilThought = ThinkingStride;
                Route(destination);
            }

            wanted = WantedVelocity(deltaTime);
            _hasArrived |= wanted == Vector2.Zero;
        }

        _standing = _isStopped || _speed <= 0 ? Standing.HoldsItsGround
            : !_hasArrived && _destination is not null ? Standing.OnAnErrand
            : wanted != Vector2.Zero && Vector2.Distance(Position, _goal) > Radius ? Standing.Returning
            : Standing.AtRest;

        _isMakingWay = false;
        _planned = _speed <= 0 ? Vector2.Zero
            : _standing == Standing.HoldsItsGround ? (Company == 0 ? Vector2.Zero : MakeWay(crowd, deltaTime))
            : Choose(crowd, wanted, deltaTime);
    }

    /// <summary>
    /// The velocity nearest to the wanted one that keeps clear of everyone. Held up by lesser walkers, or by companions that
    /// make way for it, it pushes through them; held up by others, it looks for a way round them, for a while.
    /// </summary>
    private Vector2 Choose(Crowd crowd, Vector2 wanted, float deltaTime)
    {
        var plan = crowd.Plan;
        LookAround(crowd, deltaTime);
        Heed(crowd, plan, deltaTime);
        // Near its goal it would be content to get there within its foresight.
        var hoped = MathF.Min(wanted.Length(), _remaining * _speed / Foresight);
        var planned = plan.Solve(wanted, _speed);

        var isGoingRound = false;
        if (IsHeldUp(hoped, planned) && _patience.IsLeft && !IsHeldUp(hoped, plan.Solve(wanted, _speed, plan.ObstacleLines)))
        {
            var aside = GoRound(plan, wanted);
            if (isGoingRound = aside.LengthSquared() > planned.LengthSquared())
                planned = aside;
        }

        if (planned.Length() < hoped * LeastProgress)
            planned = Vector2.Zero;
        _patience.Note(Vector2.Distance(Position, _goal), Radius, planned.Length() * deltaTime, isGoingRound, _speed * deltaTime);
        return planned;
    }

    private static bool IsHeldUp(float hoped, Vector2 planned) => planned.Length() < hoped * HeldUp;

    /// <summary>
    /// One held up steps to the side that leaves it more room, to its right when they are even, so that walkers met head-on
    /// pass each other and those held up by a line walk round its end.
    /// </summary>
    private Vector2 GoRound(VelocityPlan plan, Vector2 wanted)
    {
        var right = plan.Solve(-wanted.Leftward(), _speed);
        var left = plan.Solve(wanted.Leftward(), _speed);
        return left.LengthSquared() > right.LengthSquared() * LeftwardMargin ? left : right;
    }

    public void Move(float deltaTime)
    {
        var fastest = MathF.Min(_speed, Momentum.Length() + _acceleration * deltaTime);
        Momentum = (Momentum + (_planned - Momentum).Limited(Grip * deltaTime)).Limited(fastest);
        var start = Position;
        if (Momentum != Vector2.Zero)
            Position = Area!.Confine(Position + Momentum * deltaTime, Radius);
        _moved = Vector2.Distance(start, Position);
    }
}
