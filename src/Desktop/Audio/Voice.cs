namespace Varnok.Desktop;

/// <summary>One playing of a clip in the mixer. Voices are reused.</summary>
internal sealed class Voice
{
    // Every change of volume is spread over a hundredth of a second or so; a step would click.
    private const float GainEasing = 1 / (0.004f * AudioClip.SampleRate);
    private const float Inaudible = 0.0002f;
    private const int LongestWait = AudioClip.SampleRate / 3;

    private double _position;
    private float _detune;
    private float _speed;
    private Vector2 _gain;
    private Vector2 _targetGain;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>The source that it still follows, if any.</summary>
    public AudioSource? Source { get; set; }

    public bool Loops { get; private set; }

    public bool IsFading { get; private set; }

    /// <summary>Frames mixed since it began.</summary>
    public long Age { get; private set; }

    public void Begin(AudioSource source, float detune)
    {
        (Clip, Source, IsFading, Age, _position, _detune) = (source.Clip, source, false, 0, 0, detune);
        Follow(source);
    }

    public void Follow(AudioSource source)
    {
        // Equal power from side to side, and unchanged in the middle.
        var (right, left) = MathF.SinCos((source.Pan + 1) * MathF.PI / 4);
        _targetGain = new Vector2(left, right) * MathF.Sqrt(2) * source.Volume;
        (Loops, _speed) = (source.Loop, source.Pitch * _detune);
        if (Age == 0)
            _gain = _targetGain;
    }

    public void FadeOut()
    {
        (Source, IsFading, _targetGain) = (null, true, Vector2.Zero);
        if (_position == 0)
            Free();
    }

    public void AddTo(Span<Vector2> output)
    {
        if (Clip is null)
            return;

        Age += output.Length;
        if (Clip.IsRendered)
            Play(Clip.Samples, output);
        else if (!Loops && Age > LongestWait)
            Free();
    }

    private void Play(float[] samples, Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            if (_position >= samples.Length)
            {
                if (!Loops || samples.Length == 0)
                {
                    Free();
                    return;
                }

                _position %= samples.Length;
            }

            var index = (int)_position;
            var following = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            _gain += (_targetGain - _gain) * GainEasing;
            frame += _gain * float.Lerp(samples[index], following, (float)(_position - index));
            _position += _speed;
        }

        if (IsFading && _gain.X + _gain.Y < Inaudible)
            Free();
    }

    private void Free() => (Clip, Source) = (null, null);
}
