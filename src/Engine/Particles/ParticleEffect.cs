namespace Varnok.Engine;

/// <summary>Emits and moves particles. Effects on the objects under it are its layers: they play and stop with it.</summary>
public sealed class ParticleEffect : Component
{
    private Particle[] _particles = [];
    private int _count;
    private bool _isEmitting;
    private bool _burstIsDue;
    private float _roundTime;
    private float _owed;
    private Vector3 _lastPosition;

    [Authored] public ParticleSettings Settings { get; set; } = null!;

    /// <summary>Plays this layer each time it is enabled.</summary>
    [Authored] public bool PlayOnWake { get; set; }

    /// <summary>Sounds each time this layer starts to emit.</summary>
    [Authored] public AudioSource? Sound { get; set; }

    /// <summary>This layer's live particles.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Some layer emits or still has particles.</summary>
    public bool IsPlaying => AnyLayer(SceneObject, static layer => layer._isEmitting || layer._count > 0);

    /// <summary>Starts the emission anew, beside the particles that are still alive. A running loop just goes on.</summary>
    public void Play() => AnyLayer(SceneObject, static layer =>
    {
        layer.StartEmitting();
        return false;
    });

    /// <summary>Ends the emission; live particles run out.</summary>
    public void Stop() => AnyLayer(SceneObject, static layer => layer._isEmitting = false);

    /// <summary>False once there is nothing left to do.</summary>
    internal bool Step(float seconds, ParticleSource source)
    {
        var scale = Vector3.Abs(Transform.WorldScale).Y;
        var position = Transform.Position;
        Age(seconds, Settings.FollowsEmitter ? position - _lastPosition : Vector3.Zero);
        _lastPosition = position;

        var born = _isEmitting ? Math.Min(CountDue(seconds), Settings.MaxParticles - _count) : 0;
        if (_count + born > _particles.Length)
            Array.Resize(ref _particles, Math.Min(2 * (_count + born), Settings.MaxParticles));
        for (; born > 0; born--)
            _particles[_count++] = source.Make(Settings, Transform, scale);

        var fall = Vector3.Up * (-Settings.Gravity * scale * seconds);
        var damping = MathF.Exp(-Settings.Drag * seconds);
        foreach (ref var particle in _particles.AsSpan(0, _count))
            particle.Advance(Settings, seconds, fall, damping);
        return _isEmitting || _count > 0;
    }

    protected override void OnEnabled()
    {
        if (PlayOnWake)
            StartEmitting();
    }

    protected override void OnDisabled()
    {
        (_isEmitting, _count) = (false, 0);
        World.Current.Particles.Effects.Remove(this);
    }

    /// <summary>Visits the layers until one answers true.</summary>
    private static bool AnyLayer(SceneObject node, Func<ParticleEffect, bool> visit)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect layer && visit(layer))
                return true;
        }

        for (var i = 0; i < node.Transform.Children.Count; i++)
        {
            if (AnyLayer(node.Transform.Children[i].SceneObject, visit))
                return true;
        }

        return false;
    }

    private void StartEmitting()
    {
        if (!Enabled || IsDestroyed || !SceneObject.ActiveInHierarchy || _isEmitting && Settings.Loops)
            return;

        (_isEmitting, _burstIsDue, _roundTime, _owed) = (true, true, -Settings.Delay, 0);
        World.Current.Particles.Effects.Add(this);
        Sound?.Play();
    }

    private void Age(float seconds, Vector3 shift)
    {
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            particle.Position += shift;
            if (particle.Age < particle.Lifetime)
                _particles[kept++] = particle;
        }

        _count = kept;
    }

    private int CountDue(float seconds)
    {
        var from = MathF.Max(_roundTime, 0);
        _roundTime += seconds;
        if (_roundTime < 0)
            return 0;

        _owed += Settings.Rate * ((Settings.Loops ? _roundTime : MathF.Min(_roundTime, Settings.Duration)) - from);
        var due = (int)_owed;
        _owed -= due;
        if (_burstIsDue)
            (due, _burstIsDue) = (due + Settings.Burst, false);

        if (_roundTime >= Settings.Duration)
        {
            _isEmitting = Settings.Loops;
            _burstIsDue = Settings.Duration > 0;
            _roundTime = Settings.Duration > 0 ? _roundTime % Settings.Duration : 0;
        }

        return due;
    }
}
