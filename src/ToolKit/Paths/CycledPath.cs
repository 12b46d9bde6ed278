namespace Varnok.ToolKit;

/// <summary>
/// The covered stretch of a closed loop, as one arc. An arc or range may run past the loop's end and on from its start.
/// A range with a negative end is no range.
/// </summary>
public class CycledPath(float length)
{
    private const float Empty = -1;

    private readonly float _length = length > 0 ? length : 1;
    private float _a = Empty;
    private float _b = Empty;

    public CycledPath(CycledPath anotherPath) : this(anotherPath.Length) => (_a, _b) = (anotherPath._a, anotherPath._b);

    public float Length => _length;

    public float Distance => _b - _a;

    private bool IsEmpty => _a < 0;

    public Vector2 ToVector2() => new(_a, _b);

    public void Reset() => _a = _b = Empty;

    public bool IsFull() => _a <= 0 && _b >= Length;

    public bool IsInside(float point) => Touches(point, point) || Touches(point + Length, point + Length);

    /// <summary>Grows to the shortest arc that covers the range as well.</summary>
    public void Add(Vector2 range)
    {
        if (IsFull() || !TryNormalize(range, out var x, out var y))
            return;

        var sameLap = (Start: MathF.Min(_a, x), End: MathF.Max(_b, y));
        var rangeAhead = (Start: MathF.Min(_a, x + Length), End: MathF.Max(_b, y + Length));
        var arcAhead = (Start: MathF.Min(x, _a + Length), End: MathF.Max(y, _b + Length));

        // Of equally short arcs the one listed first wins.
        (_a, _b) = IsEmpty ? (x, y) : new[] { rangeAhead, sameLap, arcAhead }.MinBy(arc => arc.End - arc.Start);
        if (Distance >= Length)
            (_a, _b) = (0, Length);
    }

    /// <summary>The shorter gap along the loop between arc and range; 0 when they touch or the path is empty.</summary>
    public float CalculateDistance(Vector2 range)
    {
        if (!TryNormalize(range, out var x, out var y))
            return float.MaxValue;
        if (IsEmpty || IsFull() || Touches(x, y) || Touches(x + Length, y + Length) || Touches(x - Length, y - Length))
            return 0;
        return MathF.Min(Scalars.Repeat(x - _b, Length), Scalars.Repeat(_a - y, Length));
    }

    /// <summary>The arc without the range: this very path when they miss. True when new paths were made.</summary>
    public bool Split(Vector2 range, out CycledPath[] paths)
    {
        if (IsEmpty || !TryNormalize(range, out var x, out var y))
            paths = [this];
        else if (y < Length)
            paths = Cut(x, y) ?? Cut(x + Length, y + Length) ?? [this];
        else
            paths = [.. (Cut(x, y) ?? [this]).SelectMany(path => path.Cut(x - Length, y - Length) ?? [path])];
        return paths.Length > 0 && paths[0] != this;
    }

    private bool Touches(float start, float end) => start <= _b && _a <= end;

    private CycledPath[]? Cut(float start, float end) => (_a < start && start < _b, _a < end && end < _b) switch
    {
        (true, true) => [Covering(_a, start), Covering(end, _b)],
        (true, false) => [Covering(_a, start)],
        (false, true) => [Covering(end, _b)],
        _ => start <= _a && _b <= end ? [] : null,
    };

    private CycledPath Covering(float start, float end)
    {
        var path = new CycledPath(Length);
        path.Add(new Vector2(start, end));
        return path;
    }

    private bool TryNormalize(Vector2 range, out float x, out float y)
    {
        (x, y) = (range.X % Length, range.Y % Length);
        if (y < x)
            y += Length;
        return range is { X: >= 0, Y: >= 0 };
    }
}
