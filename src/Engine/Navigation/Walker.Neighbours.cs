namespace Varnok.Engine;

internal sealed partial class Walker
{
    /// <summary>It heeds the nearest of its neighbours, and no more.</summary>
    private const int MostNeighbours = 8;

    /// <summary>How far beyond its body the first, short search for neighbours goes; in a crowd it finds enough there.</summary>
    private const float NearSearch = Foresight / 3;

    private readonly Walker?[] _nearest = new Walker?[MostNeighbours];

    /// <summary>The squared distance to each of <see cref="_nearest"/> while they are sorted.</summary>
    private readonly float[] _nearestGaps = new float[MostNeighbours];

    private int _neighbours;
    private bool _looksFar;
    private float _untilLooked;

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

        // The lesser gets out of the way of the greater, who walks on as if it were not there, as it walks on through a
        // companion that makes way for it; equals share the work.
        var (horizon, horizonAtRest) = (Foresight / _speed, ForesightAtRest / _speed);
        for (var i = 0; i < _neighbours; i++)
        {
            var other = _nearest[i]!;
            if (other.Frame != crowd.Frame || other.Area != Area)
                continue;
            var (mine, theirs) = (Seen, other.Seen);
            if (theirs < mine || other._isMakingWay && other.MakesWayFor(this))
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
        if (_looksFar && crowd.IsListedWhereAllStand)
        {
            var far = crowd.Around(this, Foresight);
            var count = Nearest(far, within: NearSearch);
            return (_looksFar = count < MostNeighbours) ? Nearest(far) : count;
        }

        var near = Nearest(crowd.Around(this, NearSearch));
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
