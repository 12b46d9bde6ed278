namespace Varnok.Ironvale;

/// <summary>Asks the audio system to start and stop one piece of music.</summary>
public sealed class ProtoMusicCatcher : Component
{
    [Authored] internal int musicID;

    public event Action<SoundID>? OnMusicPlay;

    public event Action<SoundID>? OnMusicStop;

    public void Play() => OnMusicPlay?.Invoke(musicID);

    public void Stop() => OnMusicStop?.Invoke(musicID);
}
