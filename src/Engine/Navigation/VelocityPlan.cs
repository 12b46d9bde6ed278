namespace Varnok.Engine;

/// <summary>
/// The velocities that keep a walker clear of its neighbours and of obstacles for a while, as half-planes, and the allowed
/// velocity nearest to the one it wants. Each neighbour takes its share of avoiding each pair, so that two who meet both
/// turn a little and neither has to turn a lot.
/// </summary>
/// <remarks>
/// A half-plane is a line through <see cref="Line.Point"/> along <see cref="Line.Direction"/>; the allowed velocities lie on
/// its left. Lines of obstacles are kept first and are never given up: when the crowd leaves no velocity at all, the one
/// chosen breaks the walkers' lines as little as it can.
/// </remarks>
internal sealed class VelocityPlan
{
    private const float Parallel = 1e-5f;

    /// <summary>The sine of the angle within which two who close in nearly head-on both keep to their right.</summary>
    private const float KeepingRight = 0.25f;

    private Line[] _lines = new Line[32];
    private Line[] _projected = new Line[32];

    public int Count { get; private set; }

    /// <summary>How many of the first lines belong to obstacles.</summary>
    public int ObstacleLines { get; private set; }

    public void Clear() => (Count, ObstacleLines) = (0, 0);

    /// <summary>Forbids closing in on a wall faster than it takes <paramref name="horizon"/> seconds to reach it.</summary>
    /// <param name="towards">The unit direction to the nearest point of the wall.</param>
    public void AddWall(Vector2 towards, float gap, float horizon)
    {
        if (ObstacleLines < Count)
            throw new InvalidOperationException("Walls come before walkers.");
        Add(new Line(towards * (MathF.Max(gap, 0) / horizon), towards.Leftward()));
        ObstacleLines = Count;
    }

    /// <summary>
    /// Forbids the velocities that would bring the two bodies into contact within <paramref name="horizon"/> seconds, less
    /// the share of that change that the other is trusted to make. Bodies that already overlap are given one step to part.
    /// </summary>
    public void AddNeighbour(
        Vector2 offset, Vector2 relativeVelocity, Vector2 velocity, float radii, float share, float horizon, float step)
    {
        var distanceSquared = offset.LengthSquared();
        if (distanceSquared < Parallel)
            return;

        Vector2 direction, change;
        if (distanceSquared > radii * radii)
        {
            // From the velocity to the nearest edge of the cone of velocities that collide within the horizon.
            var fromCap = relativeVelocity - offset / horizon;
            var alongOffset = Vector2.Dot(fromCap, offset);
            if (alongOffset < 0 && alongOffset * alongOffset > radii * radii * fromCap.LengthSquared())
            {
                var length = fromCap.Length();
                var unit = fromCap / length;
                (direction, change) = (new Vector2(unit.Y, -unit.X), unit * (radii / horizon - length));
            }
            else
            {
                var leg = MathF.Sqrt(distanceSquared - radii * radii);
                direction = Cross(offset, fromCap) > KeepingRight * MathF.Sqrt(distanceSquared * fromCap.LengthSquared())
                    ? new Vector2(offset.X * leg - offset.Y * radii, offset.X * radii + offset.Y * leg) / distanceSquared
                    : -new Vector2(offset.X * leg + offset.Y * radii, -offset.X * radii + offset.Y * leg) / distanceSquared;
                change = Vector2.Dot(relativeVelocity, direction) * direction - relativeVelocity;
            }
        }
        else
        {
            var fromCap = relativeVelocity - offset / step;
            var length = fromCap.Length();
            if (length < Parallel)
                return;
            var unit = fromCap / length;
            (direction, change) = (new Vector2(unit.Y, -unit.X), unit * (radii / step - length));
        }

        Add(new Line(velocity + change * share, direction));
    }

    /// <summary>The allowed velocity nearest to <paramref name="wanted"/>, no faster than <paramref name="fastest"/>.</summary>
    /// <param name="heeded">How many of the first lines to heed: all of them, unless told otherwise.</param>
    public Vector2 Solve(Vector2 wanted, float fastest, int heeded = int.MaxValue)
    {
        var lines = _lines.AsSpan(0, Math.Min(heeded, Count));
        var failed = Nearest(lines, fastest, wanted, false, out var result);
        if (failed < lines.Length)
            result = LeastBreaking(lines, failed, fastest, result);
        return result;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool IsOutside(in Line line, Vector2 velocity) => Cross(line.Direction, line.Point - velocity) > 0;

    /// <summary>Fits the velocity onto one line, inside the earlier lines and the circle; false when they leave none.</summary>
    private static bool OnLine(ReadOnlySpan<Line> lines, int index, float fastest, Vector2 wanted, bool isDirection, ref Vector2 result)
    {
        ref readonly var line = ref lines[index];
        var along = Vector2.Dot(line.Point, line.Direction);
        var discriminant = along * along + fastest * fastest - line.Point.LengthSquared();
        if (discriminant < 0)
            return false;

        var root = MathF.Sqrt(discriminant);
        var (low, high) = (-along - root, -along + root);
        for (var i = 0; i < index; i++)
        {
            var denominator = Cross(line.Direction, lines[i].Direction);
            var numerator = Cross(lines[i].Direction, line.Point - lines[i].Point);
            if (MathF.Abs(denominator) <= Parallel)
            {
                if (numerator < 0)
                    return false;
                continue;
            }

            var t = numerator / denominator;
            if (denominator >= 0)
                high = MathF.Min(high, t);
            else
                low = MathF.Max(low, t);
            if (low > high)
                return false;
        }

        var at = isDirection
            ? Vector2.Dot(wanted, line.Direction) > 0 ? high : low
            : Math.Clamp(Vector2.Dot(line.Direction, wanted - line.Point), low, high);
        result = line.Point + at * line.Direction;
        return true;
    }

    /// <summary>Returns the count of lines, or the index of the first that could not be met.</summary>
    private static int Nearest(ReadOnlySpan<Line> lines, float fastest, Vector2 wanted, bool isDirection, out Vector2 result)
    {
        result = isDirection ? wanted * fastest : wanted.Limited(fastest);
        for (var i = 0; i < lines.Length; i++)
        {
            if (!IsOutside(lines[i], result))
                continue;
            var before = result;
            if (!OnLine(lines, i, fastest, wanted, isDirection, ref result))
            {
                result = before;
                return i;
            }
        }

        return lines.Length;
    }

    /// <summary>From the first line that could not be met on, the velocity that lies least far outside any walker's line.</summary>
    private Vector2 LeastBreaking(ReadOnlySpan<Line> lines, int from, float fastest, Vector2 result)
    {
        var breach = 0f;
        for (var i = from; i < lines.Length; i++)
        {
            if (Cross(lines[i].Direction, lines[i].Point - result) <= breach)
                continue;

            var count = 0;
            foreach (var wall in lines[..ObstacleLines])
                _projected[count++] = wall;
            for (var j = ObstacleLines; j < i; j++)
            {
                var crossing = Cross(lines[i].Direction, lines[j].Direction);
                Vector2 point;
                if (MathF.Abs(crossing) <= Parallel)
                {
                    if (Vector2.Dot(lines[i].Direction, lines[j].Direction) > 0)
                        continue;
                    point = (lines[i].Point + lines[j].Point) / 2;
                }
                else
                {
                    point = lines[i].Point
                        + Cross(lines[j].Direction, lines[i].Point - lines[j].Point) / crossing * lines[i].Direction;
                }

                _projected[count++] = new Line(point, Vector2.Normalize(lines[j].Direction - lines[i].Direction));
            }

            var before = result;
            if (Nearest(_projected.AsSpan(0, count), fastest, lines[i].Direction.Leftward(), true, out result) < count)
                result = before;
            breach = Cross(lines[i].Direction, lines[i].Point - result);
        }

        return result;
    }

    private void Add(Line line)
    {
        if (Count == _lines.Length)
        {
            Array.Resize(ref _lines, Count * 2);
            Array.Resize(ref _projected, Count * 2);
        }

        _lines[Count++] = line;
    }

    private readonly record struct Line(Vector2 Point, Vector2 Direction);
}
