namespace Varnok.Ironvale;

/// <summary>What shows at the muzzle when an attack starts.</summary>
public abstract class ShootEffect
{
    public abstract void Play();

    public abstract void Stop();
}

/// <summary>Shows nothing.</summary>
public sealed class NoneShootEffect : ShootEffect
{
    public override void Play() { }

    public override void Stop() { }
}

/// <summary>Streams for as long as the unit keeps attacking.</summary>
public sealed class ShootFlowEffect : ShootEffect
{
    [Authored] internal ParticleEffect particle = null!;

    public override void Play() => particle.Play();

    public override void Stop() => particle.Stop();
}

/// <summary>One flash, a moment after the attack starts. Stopping does not call it off.</summary>
public sealed class SingleShootEffect : ShootEffect
{
    [Authored] internal ParticleEffect particle = null!;

    /// <summary>In unscaled seconds.</summary>
    [Authored] internal float delay;

    private Tween? _delay;

    public override void Play()
    {
        _delay?.Kill();
        _delay = Tween.DelayedCall(delay, particle.Play).SetUnscaled().SetTarget(particle);
    }

    public override void Stop() { }
}
