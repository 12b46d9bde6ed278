namespace Varnok.Engine;

/// <summary>
/// Tweens that play at once, each on its own timing, which a <see cref="Sequence"/> would replace by its own: an unscaled one
/// ignores the time scale, a speed-based one moves at its speed. It completes at the step in which the last of them ends;
/// completing, killing, pausing or resuming it does the same to those still playing. Its length is known only once it has
/// ended, so it plays alone and goes into no sequence.
/// </summary>
public sealed class TweenGroup : Tween
{
    private readonly Tween[] _tweens;

    // Made after its tweens, it steps after them and so sees them end in the same step.
    internal TweenGroup(Tween[] tweens) : base(double.MaxValue, Ease.Linear)
    {
        _tweens = tweens;

        // It only watches the time pass: at a time scale of 0 it still sees an unscaled tween end.
        IsUnscaled = true;
    }

    public override void Pause()
    {
        base.Pause();
        foreach (var tween in _tweens)
            tween.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        foreach (var tween in _tweens)
            tween.Resume();
    }

    internal override void End()
    {
        base.End();
        foreach (var tween in _tweens)
            tween.End();
    }

    private protected override void Apply(long loop, double position, bool withCallbacks)
    {
        var isCompleting = position >= Duration;
        foreach (var tween in _tweens)
        {
            if (!tween.IsActive)
                continue;
            if (!isCompleting)
                return;
            tween.Complete(withCallbacks);
        }

        // The length it turned out to have, which tells the playback that it is complete.
        Duration = Math.Min(position, Duration);
    }
}
