namespace Varnok.Engine;

/// <summary>Plays one clip, with no states.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    private BoneLayout? _layout;
    private Skeleton? _skeleton;

    /// <summary>Fixed once it has been played.</summary>
    [Authored] public AnimationClip? Clip { get; set; }

    [Authored] public bool PlayOnWake { get; set; } = true;

    [Authored] public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, if there is one.</summary>
    public void Play() => (IsPlaying, NormalizedTime) = (Clip is not null, 0);

    public void Stop() => IsPlaying = false;

    public override void Step(float seconds)
    {
        if (!IsPlaying || Clip is null)
            return;

        _layout ??= new BoneLayout([Clip]);
        _skeleton ??= new Skeleton(_layout, Transform);
        NormalizedTime += seconds * Speed / Clip.Length;
        _skeleton.Show(_layout.TracksOf(0), Clip.FractionAt(NormalizedTime));
        IsPlaying = Clip.Loops || NormalizedTime < 1;
    }

    protected override void OnWake()
    {
        if (PlayOnWake)
            Play();
    }
}
