namespace Varnok.Engine;

/// <summary>
/// An agent's body on the ground plane. In each step it plans: it finds the next corner of its route, the velocity it
/// wants there, and the velocity nearest to it that keeps clear of its neighbours and of walls for a while. Then all move,
/// and any bodies that still overlap are pushed apart.
/// </summary>
/// <remarks>
/// Its reach ahead is measured in distance that it could walk, not in seconds, so a sped-up crowd does the same things
/// sooner. A stopped walker holds its ground; one on an errand walks; one that has arrived gives way. A stopped walker
/// makes way for a companion of shorter reach behind it on the way to a tower, and falls back behind it.
/// </remarks>
internal sealed class Walker
{
    /// <summary>How far ahead of it, in its own walking, it foresees meeting another walker.</summary>
    private const float Foresight = 5f;

    /// <summary>How far ahead one at rest foresees being walked into by one on its way, and steps aside.</summary>
    private const float ForesightAtRest = 0.5f;

    /// <summary>How far ahead it foresees meeting a wall, a tower or the edge of a rock.</summary>
    private const float WallForesight = 1.0f;

    /// <summary>When the crowd leaves it less than this share of the speed it wants, it looks for a way round.</summary>
    private const float HeldUp = 0.5f;

    /// <summary>How far it walks round others without coming nearer before it settles down to wait.</summary>
    private const float Patience = 4;

    /// <summary>After waiting as long as it takes to walk this far it tries again, a few times.</summary>
    private const float Rest = 5;

    private const int MostRetries = 2;

    /// <summary>It looks again for the next corner of its route after walking this far.</summary>
    private const float ThinkingStride = 0.3f;

    private const int ThoughtsPerRoute = 6;

    private const float ArrivalTolerance = 0.02f;

    /// <summary>When the crowd leaves it less than this share of the speed it wants, it waits instead of shuffling.</summary>
    private const float LeastProgress = 0.1f;

    /// <summary>It heeds the nearest of its neighbours, and no more.</summary>
    private const int MostNeighbours = 8;

    /// <summary>Bodies that overlap part at their walking speed, but never slower than this.</summary>
    private const float SlowestParting = 2.5f;

    /// <summary>The share of their summed radii by which two bodies may overlap at most, after parting.</summary>
    private const float DeepestOverlap = 0.02f;

    /// <summary>Overlaps up to this deep are left alone.</summary>
    private const float Slack = 0.005f;

    private const float GoldenAngle = 2.3999632f;

    /// <summary>In its radii: how far round where it is put a newcomer looks for neighbours to stand next to.</summary>
    private const float PlacingReach = 8;

    /// <summary>How many places round where it is put a newcomer looks at for room.</summary>
    private const int PlacesTried = 64;

    /// <summary>
    /// A newcomer put where a crowd leaves too little room comes on at the size that fits, but never smaller than this share
    /// of its own.
    /// </summary>
    private const float SmallestStart = 0.1f;

    /// <summary>
    /// How fast such a newcomer grows into its full size while those round it make way, in length a second: its radius grows
    /// by no more in a step than the parting at the end of that step undoes.
    /// </summary>
    private const float GrowingPace = SlowestParting / 4;

    private readonly Walker?[] _nearest = new Walker?[MostNeighbours];

    /// <summary>The squared distance to each of <see cref="_nearest"/> while they are sorted.</summary>
    private readonly float[] _nearestGaps = new float[MostNeighbours];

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
    private bool _isCutOff;
    private Vector2 _planned;
    private float _remaining;
    private float _moved;
    private bool _hasRoom;
    private Vector2? _errand;
    private float _nearestYet;
    private float _detour;
    private int _retries;
    private int _thoughtsUntilRoute;
    private int _neighbours;
    private bool _looksFar;
    private float _untilLooked;
    private bool _isPressed;

    /// <summary>It has reached the place of its errand once, and only steps back to it when it is pushed off.</summary>
    private bool _hasArrived;

    private Standing _standing;

    /// <summary>In this step it holds its ground, but steps out of the way of a companion, who means to come nearer.</summary>
    private bool _isMakingWay;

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

    /// <summary>
    /// Its standing as others see it: one that holds its ground but steps out of a companion's way walks, in that step, as an
    /// equal of those on an errand.
    /// </summary>
    private Standing Seen => _isMakingWay ? Standing.OnAnErrand : _standing;

    /// <summary>
    /// Whether the other, to this one that holds its ground, is a companion still further than it from the obstacle the
    /// companion is bound for, as a tower, that means to come nearer to it than this one does: a melee walker behind its own
    /// archers, who stand within reach of the tower. A companion that means to stop as far off, one of the other side, and
    /// one bound for a walker, whose fight moves, walk round it.
    /// </summary>
    private bool MakesWayFor(Walker other)
    {
        if (other._standing != Standing.OnAnErrand || other.Company != Company || other.Reach >= Reach || other._goalObstacle < 0)
            return false;
        var goal = Area!.Obstacles[other._goalObstacle];
        return Vector2.DistanceSquared(other.Position, goal.ClosestOnCore(other.Position))
            > Vector2.DistanceSquared(Position, goal.ClosestOnCore(Position));
    }

    /// <summary>How sharply it can brake and turn: at least enough to stop within its own width.</summary>
    private float Grip => MathF.Max(_acceleration, 2 * _speed * _speed / Radius);

    public void Enter(WalkableArea area, Vector2 position, float radius)
    {
        (Area, Position, Radius, FullRadius) = (area, position, radius, radius);
        _routes = area.RoutesFor(radius);
        (_untilThought, _untilLooked, _hasRoom) = (0, 0, false);
    }

    /// <summary>Whether it was left deep in another at the last parting, or pushed there since; and forgets it.</summary>
    public bool TakeIsPressed()
    {
        var isPressed = _isPressed;
        _isPressed = false;
        return isPressed;
    }

    /// <summary>
    /// Once, when it comes onto the ground: moves it to the nearest place where it overlaps nobody, so that a burst put on
    /// one spot stands as a cluster and a large body is not left inside others. That place is where it was put, or touches
    /// one of those near it, or two of them; failing those, the nearest free place along a spiral round where it was put. It
    /// does not come on out of sight of where it was put, beyond a tower or a wall.
    /// Where the crowd is too dense for that, it comes on at the place with the most room, at the size that fits there, and
    /// grows in the following steps. True when it moved.
    /// </summary>
    public bool TakeRoom(Crowd crowd, float deltaTime)
    {
        if (_hasRoom)
        {
            if (Radius < FullRadius)
                Grow(crowd, deltaTime);
            return false;
        }

        // Out of an obstacle first, so that it comes on on the side of it that it was put nearest to.
        var put = Position;
        (_hasRoom, Position) = (true, Area!.Confine(put, Radius));
        var (best, depth) = NearestTouching(crowd) is { } free ? (free, 0) : Spiral(crowd);
        if (depth > 0)
            Radius = MathF.Max(FullRadius - depth - Slack, FullRadius * SmallestStart);
        (Placed, Position) = (best - put, best);
        return Placed != Vector2.Zero;
    }

    /// <summary>
    /// Takes the room that those round it have left, and a little more, which they give when they are parted at the end of
    /// the step. It does not grow while it is still caught inside another.
    /// </summary>
    private void Grow(Crowd crowd, float deltaTime)
    {
        var room = FullRadius;
        foreach (var other in crowd.Around(this, FullRadius - Radius))
        {
            var distance = Vector2.Distance(Position, other.Position);
            if (Radius + other.Radius - distance > (Radius + other.Radius) * DeepestOverlap + Slack)
                return;
            room = MathF.Min(room, distance - other.Radius);
        }

        Radius = MathF.Min(MathF.Max(Radius, room) + GrowingPace * deltaTime, FullRadius);
    }

    /// <summary>
    /// The nearest free place that is where it was put, or touches one or two of its nearest neighbours and round obstacles,
    /// or one of them and the edge of the ground.
    /// </summary>
    private Vector2? NearestTouching(Crowd crowd)
    {
        var (discs, places) = (crowd.Discs, crowd.Places);
        var count = Discs(crowd, discs);
        var (found, start) = (0, Position);
        places[found++] = start;
        for (var i = 0; i < count; i++)
        {
            var (a, gapA) = discs[i];
            var away = (start - a).Normalized();
            places[found++] = a + (away == Vector2.Zero ? Vector2.UnitX : away) * gapA;
            found += Area!.Ground.Crossings(a, gapA, Radius, places.AsSpan(found));
            for (var j = i + 1; j < count; j++)
            {
                var (b, gapB) = discs[j];
                var between = b - a;
                var distance = between.Length();
                if (distance > gapA + gapB || distance < MathF.Abs(gapA - gapB) || distance == 0)
                    continue;
                var along = (gapA * gapA - gapB * gapB + distance * distance) / (2 * distance);
                var middle = a + between * (along / distance);
                var across = between.Leftward() / distance * MathF.Sqrt(MathF.Max(gapA * gapA - along * along, 0));
                (places[found], places[found + 1]) = (middle + across, middle - across);
                found += 2;
            }
        }

        var candidates = places.AsSpan(0, found);
        var distances = crowd.PlaceDistances.AsSpan(0, found);
        for (var i = 0; i < found; i++)
        {
            candidates[i] = Area!.Confine(candidates[i], Radius);
            distances[i] = Vector2.DistanceSquared(candidates[i], start);
        }

        distances.Sort(candidates);
        foreach (var place in candidates)
        {
            if (IsFree(crowd, place))
                return place;
        }

        return null;
    }

    /// <summary>
    /// Round each of its nearest neighbours that have taken their room, and each round obstacle near it, the circle on
    /// which it would touch that body. Returns how many.
    /// </summary>
    private int Discs(Crowd crowd, (Vector2 Centre, float Gap)[] discs)
    {
        var count = 0;
        foreach (ref readonly var obstacle in Area!.Obstacles.AsSpan())
        {
            if (obstacle.CoreExtents == Vector2.Zero && obstacle.IsWithin(Radius * PlacingReach, Position) && count < discs.Length / 4)
                discs[count++] = (obstacle.Center, obstacle.Radius + Radius + Slack);
        }

        var obstacles = count;
        foreach (var other in crowd.Around(this, Radius * PlacingReach))
        {
            if (!other._hasRoom)
                continue;
            var disc = (other.Position, Radius + other.Radius + Slack);
            if (count < discs.Length)
            {
                discs[count++] = disc;
                continue;
            }

            // Once the list is full, a nearer one takes the place of the farthest.
            var farthest = obstacles;
            for (var i = obstacles + 1; i < count; i++)
            {
                if (Vector2.DistanceSquared(discs[i].Centre, Position) > Vector2.DistanceSquared(discs[farthest].Centre, Position))
                    farthest = i;
            }

            if (Vector2.DistanceSquared(other.Position, Position) < Vector2.DistanceSquared(discs[farthest].Centre, Position))
                discs[farthest] = disc;
        }

        return count;
    }

    /// <summary>Whether it has room there, overlaps nobody, and can be seen from where it was put past every obstacle.</summary>
    private bool IsFree(Crowd crowd, Vector2 place)
    {
        if (!Area!.HasRoom(place, Radius) || !Area.IsInSight(Position, place))
            return false;
        foreach (var other in crowd.Around(this, place, -Slack))
        {
            if (other._hasRoom)
                return false;
        }

        return true;
    }

    /// <summary>The place of the shallowest overlap along a spiral round where it was put, and how deep that is.</summary>
    private (Vector2 Place, float Depth) Spiral(Crowd crowd)
    {
        var (best, shallowest) = (Position, float.PositiveInfinity);
        for (var i = 0; i < PlacesTried && shallowest > 0; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
            var place = Area!.Confine(Position + new Vector2(cosine, sine) * (Radius * 1.2f * MathF.Sqrt(i)), Radius);
            if (!Area.HasRoom(place, Radius) || !Area.IsInSight(Position, place))
                continue;
            var deepest = 0f;
            foreach (var other in crowd.Around(this, place, -Slack))
                deepest = !other._hasRoom ? deepest : MathF.Max(deepest, Radius + other.Radius - Vector2.Distance(place, other.Position));
            if (deepest < shallowest)
                (best, shallowest) = (place, deepest);
        }

        return (best, float.IsPositiveInfinity(shallowest) ? 0 : shallowest);
    }

    public void Leave() => (Area, FallsShort) = (null, false);

    public void Order(Vector2? destination, bool isStopped, float speed, float acceleration, float stoppingDistance)
    {
        // A destination that has moved further than this is another errand, not the same target walking on, which it
        // follows when it next thinks.
        if (destination is not { } point || _errand is not { } errand || Vector2.Distance(point, errand) > Radius * 2)
        {
            (_errand, _nearestYet, _detour, _retries, _hasArrived) = (destination, float.PositiveInfinity, 0, 0, false);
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
    /// The velocity nearest to the wanted one that keeps clear of everyone. Held up by lesser walkers, it pushes through
    /// them; held up by others, it looks for a way round them, for a while.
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
        if (IsHeldUp(hoped, planned) && _detour < Patience && !IsHeldUp(hoped, plan.Solve(wanted, _speed, plan.ObstacleLines)))
        {
            var aside = GoRound(plan, wanted);
            if (isGoingRound = aside.LengthSquared() > planned.LengthSquared())
                planned = aside;
        }

        if (planned.Length() < hoped * LeastProgress)
            planned = Vector2.Zero;
        NoteDetour(planned, isGoingRound, deltaTime);
        return planned;
    }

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

    private static bool IsHeldUp(float hoped, Vector2 planned) => planned.Length() < hoped * HeldUp;

    /// <summary>
    /// One held up steps to the side that leaves it more room, to its right when they are even, so that walkers met head-on
    /// pass each other and those held up by a line walk round its end.
    /// </summary>
    private Vector2 GoRound(VelocityPlan plan, Vector2 wanted)
    {
        var right = plan.Solve(-wanted.Leftward(), _speed);
        var left = plan.Solve(wanted.Leftward(), _speed);
        return left.LengthSquared() > right.LengthSquared() * 1.2f ? left : right;
    }

    /// <summary>Counts how far it has walked round others without coming nearer to its goal than when it began.</summary>
    private void NoteDetour(Vector2 planned, bool isGoingRound, float deltaTime)
    {
        var toGoal = Vector2.Distance(Position, _goal);
        if (!isGoingRound && _detour == 0 || toGoal < _nearestYet - Radius)
            (_nearestYet, _detour) = (toGoal, 0);
        else if (isGoingRound)
            _detour += planned.Length() * deltaTime;

        // Once it has waited as long as it takes to walk a rest's length it tries again, a few times: those that hemmed it
        // in may have left.
        else if (_detour >= Patience && _retries < MostRetries && (_detour += _speed * deltaTime) >= Patience + Rest)
            (_detour, _retries) = (0, _retries + 1);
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

    /// <summary>
    /// Steps out of those it overlaps, by its half of each overlap, or all of it where the other holds its ground. A stopped
    /// walker yields only to another stopped one, until the later passes.
    /// </summary>
    /// <param name="deltaTime">The length of the step, or zero for a further pass that parts only the deep overlaps.</param>
    /// <param name="isLastResort">
    /// In the later passes one still pressed is caught between others, often between those that hold their ground, and
    /// shares each overlap with whoever it is, as equals do.
    /// </param>
    public void Separate(Crowd crowd, float deltaTime, bool isLastResort = false)
    {
        // Without speed it is frozen, as in a pause, and does not even drift out of others.
        if (_speed <= 0)
            return;

        var soft = Vector2.Zero;
        foreach (var other in crowd.Around(this, 0))
        {
            var offset = Position - other.Position;
            var radii = Radius + other.Radius;
            var overlap = radii - offset.Length();
            var (mine, theirs) = (Seen, other.Seen);
            if (overlap <= Slack || theirs < mine && !isLastResort)
                continue;

            // Those on the very same spot each leave it in a direction of their own. One pushed by a walker on its way goes
            // partly sideways, or one met head-on would be pushed along for ever.
            var away = offset.Normalized();
            if (away == Vector2.Zero)
                (away.Y, away.X) = MathF.SinCos(Number % 1024 * GoldenAngle);
            if (theirs > mine && theirs != Standing.HoldsItsGround && other.Momentum != Vector2.Zero)
            {
                var side = other.Momentum.Normalized().Leftward();
                away = Vector2.Normalize(away + side * MathF.CopySign(0.5f, Vector2.Dot(offset, side)));
            }

            var share = isLastResort || theirs == mine ? 0.5f : 1;
            var beyond = MathF.Max(overlap - radii * DeepestOverlap, 0);
            soft += away * ((overlap - beyond) * share);

            // The depth beyond the limit is parted at once, so that it does not wait for the other's turn. The other takes
            // what is left: its share, or all of it where a wall stops this one, even when it means to hold its ground.
            if (beyond > 0)
            {
                (_isPressed, other._isPressed) = (true, true);
                Position = Area!.Confine(Position + away * (beyond * share), Radius);
                crowd.NoteMoved(this);
                var left = radii * (1 - DeepestOverlap) - Vector2.Distance(Position, other.Position);
                if (left > Slack && other._speed > 0)
                {
                    other.Position = Area.Confine(other.Position - away * left, other.Radius);
                    crowd.NoteMoved(other);
                }
            }
        }

        // Parting and walking together are no faster than it could walk, or part; but it never stays deep inside another.
        var longest = MathF.Max(MathF.Max(_speed, SlowestParting) * deltaTime - _moved, 0);
        if (soft != Vector2.Zero)
        {
            Position = Area!.Confine(Position + soft.Limited(longest), Radius);
            crowd.NoteMoved(this);
        }
    }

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
        _remaining = float.PositiveInfinity;
        if (_corner is { } corner)
            return (corner - Position).Normalized() * _speed;

        var remaining = _remaining = Vector2.Distance(Position, _goal) - _stoppingDistance;
        if (remaining <= ArrivalTolerance
            || _goalObstacle >= 0 && Area!.Obstacles[_goalObstacle].IsWithin(Radius + ArrivalTolerance, Position))
            return Vector2.Zero;

        var pace = MathF.Min(_speed, MathF.Min(MathF.Sqrt(Grip * remaining), remaining / deltaTime));
        return (_goal - Position).Normalized() * pace;
    }

    /// <summary>
    /// Finds its nearest neighbours once in each of its thinking strides. Between thoughts it heeds those it found at the last,
    /// where they are now: none of the others can come near soon.
    /// </summary>
    private void LookAround(Crowd crowd, float deltaTime)
    {
        if (_untilLooked <= 0)
        {
            _neighbours = FindNearest(crowd);
            _untilLooked = ThinkingStride;
        }
        _untilLooked -= _speed * deltaTime;
    }

    /// <summary>Lays down the lines of the walls and of the walkers round it that it found when it last looked.</summary>
    private void Heed(Crowd crowd, VelocityPlan plan, float deltaTime)
    {
        plan.Clear();
        var wallHorizon = WallForesight / _speed;
        foreach (ref readonly var obstacle in Area!.Walls.AsSpan())
        {
            if (!obstacle.IsWithin(Radius + WallForesight, Position))
                continue;
            var onCore = obstacle.ClosestOnCore(Position);
            var towards = (onCore - Position).Normalized();
            if (towards != Vector2.Zero)
                plan.AddWall(towards, Vector2.Distance(onCore, Position) - obstacle.Radius - Radius, wallHorizon);
        }

        // The lesser gets out of the way of the greater, who walks on as if it were not there; equals share the work.
        var (horizon, horizonAtRest) = (Foresight / _speed, ForesightAtRest / _speed);
        for (var i = 0; i < _neighbours; i++)
        {
            var other = _nearest[i]!;
            if (other.Frame != crowd.Frame || other.Area != Area)
                continue;
            var (mine, theirs) = (Seen, other.Seen);
            if (theirs < mine)
                continue;
            plan.AddNeighbour(
                other.Position - Position,
                Momentum - other.Momentum,
                Momentum,
                Radius + other.Radius,
                theirs == mine ? 0.5f : 1,
                theirs > mine && mine == Standing.AtRest ? horizonAtRest : horizon,
                deltaTime);
        }
    }

    /// <summary>
    /// Finds the nearest few. In a crowd they are all close by, and the search need not go far; where the last look had to
    /// go further, this one goes there at once and takes first those of them close by, who are the ones a short search finds.
    /// </summary>
    private int FindNearest(Crowd crowd)
    {
        const float Near = Foresight / 3;
        if (_looksFar && crowd.IsListedWhereAllStand)
        {
            var far = crowd.Around(this, Foresight);
            var count = Nearest(far, within: Near);
            return (_looksFar = count < MostNeighbours) ? Nearest(far) : count;
        }

        var near = Nearest(crowd.Around(this, Near));
        return (_looksFar = near < MostNeighbours) ? Nearest(crowd.Around(this, Foresight)) : near;
    }

    /// <summary>
    /// Keeps the nearest few, nearest first, in <see cref="_nearest"/>, and returns how many: of all those found, or of those
    /// whose bodies are within <paramref name="within"/> of this one's.
    /// </summary>
    private int Nearest(ReadOnlySpan<Walker> around, float within = float.NaN)
    {
        var count = 0;
        foreach (var other in around)
        {
            if (!float.IsNaN(within))
            {
                var range = Radius + other.Radius + within;
                if (!(Vector2.DistanceSquared(Position, other.Position) < range * range))
                    continue;
            }

            var distance = Vector2.DistanceSquared(Position, other.Position);
            var at = Math.Min(count, MostNeighbours - 1);
            if (count == MostNeighbours && distance >= _nearestGaps[at])
                continue;
            for (; at > 0 && _nearestGaps[at - 1] > distance; at--)
                (_nearest[at], _nearestGaps[at]) = (_nearest[at - 1], _nearestGaps[at - 1]);
            (_nearest[at], _nearestGaps[at]) = (other, distance);
            count = Math.Min(count + 1, MostNeighbours);
        }

        return count;
    }
}
