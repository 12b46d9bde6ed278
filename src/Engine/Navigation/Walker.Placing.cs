namespace Varnok.Engine;

internal sealed partial class Walker
{
    /// <summary>In its radii: how far round where it is put a newcomer looks for neighbours to stand next to.</summary>
    private const float PlacingReach = 8;

    /// <summary>How many places round where it is put a newcomer looks at for room.</summary>
    private const int PlacesTried = 64;

    /// <summary>
    /// In its radii: how far out the spiral of places reaches, times the square root of each place's number.
    /// </summary>
    private const float SpiralSpread = 1.2f;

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

    private bool _hasRoom;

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
            var outward = new Vector2(cosine, sine) * (Radius * SpiralSpread * MathF.Sqrt(i));
            var place = Area!.Confine(Position + outward, Radius);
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
}
