namespace Varnok.Ironvale;

/// <summary>Plays one piece of music at a time.</summary>
public sealed class MusicPlayer : Component
{
    [Authored] internal AudioSource source = null!;

    public void Play(AudioClip clip, bool looped = false)
    {
        source.Clip = clip;
        source.Loop = looped;
        source.Play();
    }

    public void Stop() => source.Stop();
}
