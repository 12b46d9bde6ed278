namespace Varnok.Desktop;

/// <summary>
/// Turns a world's audio sources into stereo frames. The frame loop tells it what plays, and the sound device pulls the frames on
/// a thread of its own, so a slow frame leaves no gap.
/// </summary>
internal sealed class Mixer
{
    private const int VoiceCount = 64;
    private const int MostOfOneClip = 4;
    private const float VolumeChangePerFrame = 1 / (0.02f * AudioClip.SampleRate);

    // Copies of a clip that start closer together than this are heard as one, only louder.
    private const int SameMoment = AudioClip.SampleRate / 40;

    // A clip that is already sounding is played a little higher or lower, so that a crowd is not one soldier many times.
    private static readonly float[] Detunes = [1.04f, 0.95f, 1.07f, 0.98f, 1.02f, 0.93f];

    private readonly AudioWorld _audio;
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _lock = new();
    private int _nextDetune;
    private float _volume;
    private float _targetVolume;
    private bool _isHeld;

    public Mixer(AudioWorld audio)
    {
        _audio = audio;
        audio.Started += Begin;
        audio.Stopped += source => Release(source, fade: true);

        // The device runs a little behind the game, so the end of the clip is still to be heard.
        audio.Finished += source => Release(source, fade: false);

        foreach (var source in audio.Playing)
            Begin(source);
    }

    public ClipRenderer Clips { get; } = new();

    /// <summary>Takes over this frame's volumes, pitches and positions.</summary>
    public void Update()
    {
        Clips.ReportFailures();
        lock (_lock)
        {
            _isHeld = _audio.IsSilenced;
            _targetVolume = _isHeld ? 0 : _audio.OutputVolume;
            foreach (var voice in _voices)
            {
                if (voice.Source is { } source)
                    voice.Follow(source);
            }
        }
    }

    /// <summary>Fills in the next frames. Any thread may call it.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            // A silenced world's voices fade out and then stand where they are, to go on from there.
            if (_isHeld)
                output = output[..Math.Min(output.Length, (int)MathF.Ceiling(_volume / VolumeChangePerFrame))];

            foreach (var voice in _voices)
                voice.AddTo(output);

            foreach (ref var frame in output)
            {
                _volume = Scalars.MoveTowards(_volume, _targetVolume, VolumeChangePerFrame);
                frame = _limiter.Process(frame) * _volume;
            }
        }
    }

    private void Begin(AudioSource source)
    {
        // A sound begun while nobody may hear it is missed, not kept to be heard later.
        if (_audio.IsSilenced && !source.Loop)
            return;

        Clips.Request(source.Clip!);
        lock (_lock)
        {
            var (copies, oldestCopy, youngestAge) = (0, (Voice?)null, long.MaxValue);
            foreach (var voice in _voices)
            {
                if (source.Loop || voice.Clip != source.Clip || voice.IsFading || voice.Loops)
                    continue;
                copies++;
                youngestAge = Math.Min(youngestAge, voice.Age);
                oldestCopy = oldestCopy?.Age >= voice.Age ? oldestCopy : voice;
            }

            if (youngestAge < SameMoment)
                return;
            if (copies >= MostOfOneClip)
                oldestCopy!.FadeOut();
            SpareVoice()?.Begin(source, copies == 0 ? 1 : Detunes[_nextDetune = (_nextDetune + 1) % Detunes.Length]);
        }
    }

    /// <summary>A free voice, or else the oldest effect, whose tail will not be missed in such a din.</summary>
    private Voice? SpareVoice()
    {
        Voice? oldest = null;
        foreach (var voice in _voices)
        {
            if (voice.Clip is null)
                return voice;
            if (!voice.Loops && (oldest is null || voice.Age > oldest.Age))
                oldest = voice;
        }

        return oldest;
    }

    private void Release(AudioSource source, bool fade)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source != source)
                    continue;
                voice.Source = null;
                if (fade)
                    voice.FadeOut();
            }
        }
    }
}
