namespace Varnok.Engine;

/// <summary>A value at a time, and the ease with which the curve arrives there from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>A number over time, through keyframes. It holds its first and last values outside them.</summary>
public sealed class Curve : Asset
{
    private readonly Keyframe[] _keys;

    public Curve(params IEnumerable<Keyframe> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a keyframe.", nameof(keys));
    }

    public ReadOnlySpan<Keyframe> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new(new(0, from), new(1, to, ease));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params IEnumerable<(float Time, float Value)> points) => Through(points, Ease.Linear);

    /// <summary>Comes gently to rest at each point.</summary>
    public static Curve Smooth(params IEnumerable<(float Time, float Value)> points) => Through(points, Ease.InOutSine);

    public float Evaluate(float time)
    {
        if (time < _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return _keys[^1].Value;
    }

    private static Curve Through(IEnumerable<(float Time, float Value)> points, Ease ease) =>
        new(points.Select(point => new Keyframe(point.Time, point.Value, ease)));
}
