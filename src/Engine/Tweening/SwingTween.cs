namespace Varnok.Engine;

/// <summary>Swings a vector through a series of offsets and back to where it started: a punch or a shake.</summary>
internal sealed class SwingTween(Func<Vector3> get, Action<Vector3> set, IEnumerable<Vector3> swings, float duration)
    : Tween(duration, Ease.Linear)
{
    private readonly Vector3[] _offsets = [Vector3.Zero, .. swings, Vector3.Zero];
    private Vector3 _start;

    /// <summary>Out to the whole punch, then to either side in turn, each time less far.</summary>
    public static IEnumerable<Vector3> Punch(Vector3 punch, int swings, float elasticity) =>
        Fading(swings).Select((size, i) => punch * size * (i % 2 == 0 ? 1 : -Scalars.Clamp01(elasticity)));

    /// <summary>Each swing goes opposite to the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static IEnumerable<Vector3> Shake(float strength, int swings, float randomness, bool fadeOut)
    {
        var direction = AnyDirection();
        foreach (var size in Fading(swings))
        {
            yield return direction * strength * (fadeOut ? size : 1);
            direction = -direction.Rotated(Rotations.AngleAxis(Rng.Range(-randomness, randomness), AnyDirection()));
        }
    }

    private protected override void Prepare() => _start = get();

    private protected override void Apply(long loop, double position, bool withCallbacks)
    {
        var along = Scalars.Clamp01(EasedProgress(loop, position)) * (_offsets.Length - 1);
        var from = Math.Min((int)along, _offsets.Length - 2);
        set(_start + Vector3.Lerp(_offsets[from], _offsets[from + 1], Ease.InOutSine.Evaluate(along - from)));
    }

    private static Vector3 AnyDirection() => Rng.InsideUnitSphere().Normalized();

    private static IEnumerable<float> Fading(int swings)
    {
        var count = Math.Max(swings, 1);
        return Enumerable.Range(0, count).Select(i => 1 - (float)i / count);
    }
}
