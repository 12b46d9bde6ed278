/*
 * Builds one tween sequence per Invoke that repeats a wait, a start of effect and sound, a flight
 * and a stop. State stays Playing until the sequence completes, which keeps Environment from
 * picking the action again. A further Invoke kills the old sequence first, so that two never move
 * the effect at once.
 */
namespace Varnok.Ironvale;

/// <summary>Flies an effect from one point to another a few times, with a sound.</summary>
public sealed class BulletFxEnvironmentAction : EnvironmentActionBase
{
    [Authored] internal BulletFxEnvironmentActionSettings S = null!;
    [Authored] internal ParticleEffect fx = null!;
    [Authored] internal AudioSource audio = null!;
    [Authored] internal Transform startPoint = null!;
    [Authored] internal Transform endPoint = null!;

    private Sequence? _tween;

    public override void Invoke()
    {
        _tween?.Kill();
        State = EnvironmentActionState.Playing;
        fx.Transform.Position = startPoint.Position;
        fx.Play();

        // Drawn once for each Invoke, so all flights of one run are the same time apart.
        var interval = Rng.Range(S.IntervalRange.X, S.IntervalRange.Y);
        _tween = new Sequence().SetTarget(this).OnComplete(() => State = EnvironmentActionState.Idle);
        // Bounds of 2 and 5 give two, three or four flights.
        for (var flights = Rng.Range(S.MinLoops, S.MaxLoops); flights > 0; flights--)
            _tween.AppendInterval(interval).AppendCallback(fx.Play).AppendCallback(audio.Play).Append(Flight()).AppendCallback(fx.Stop);
    }

    /// <summary>
    /// Both points are read while the sequence is being built, so moving them later does not bend
    /// flights already queued.
    /// </summary>
    private Tween Flight() =>
        Tween.Vector(startPoint.Position, endPoint.Position, S.Duration, position => fx.Transform.Position = position).SetEase(S.Ease);
}

public sealed class BulletFxEnvironmentActionSettings : Asset
{
    /// <summary>Least and most seconds before each flight.</summary>
    [Authored] internal Vector2 IntervalRange;
    [Authored] internal int MinLoops;

    /// <summary>Excluded, unless it equals <see cref="MinLoops"/>.</summary>
    [Authored] internal int MaxLoops;
    /// <summary>
    /// The length of one flight, without the wait before it.
    /// </summary>
    [Authored] internal float Duration;
    [Authored] internal Ease Ease;
}
