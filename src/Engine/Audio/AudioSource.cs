namespace Varnok.Engine;

/// <summary>Plays one clip at a time, in unscaled time. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private long _startFrame;

    /// <summary>Changing it stops what is playing.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Authored] public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Volume { get; set => field = Scalars.Clamp01(value); } = 1;

    /// <summary>The playback speed: 2 is an octave up and half as long. Never negative.</summary>
    [Authored] public float Pitch { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>How far the sound follows its object to the left and right: 0 stays in the middle, 1 reaches the sides.</summary>
    [Authored] public float SpatialBlend { get; set => field = Scalars.Clamp01(value); }

    [Authored] public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>From -1, left, to 1, right: where the main camera sees the object.</summary>
    public float Pan
    {
        get
        {
            if (SpatialBlend == 0 || Camera.Main is not { } camera)
                return 0;
            var seen = camera.WorldToViewport(Transform.Position);
            return seen.Z > 0 ? SpatialBlend * (2 * Scalars.Clamp01(seen.X) - 1) : 0;
        }
    }

    /// <summary>Starts the clip from its beginning. Without a clip, or while disabled, nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (IsPlaying, Position, _startFrame) = (true, 0, Time.FrameCount);
        World.Current.Audio.Begin(this);
    }

    public void Stop() => End(cutShort: true);

    internal void Advance(float deltaTime)
    {
        // This frame's time had already passed when the sound began.
        if (_startFrame == Time.FrameCount)
            return;

        Position += deltaTime * Pitch;
        if (Position < Clip!.Length)
            return;
        if (Loop && Clip.Length > 0)
            Position %= Clip.Length;
        else
            End(cutShort: false);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void End(bool cutShort)
    {
        if (!IsPlaying)
            return;
        (IsPlaying, Position) = (false, 0);
        World.Current.Audio.End(this, cutShort);
    }
}
