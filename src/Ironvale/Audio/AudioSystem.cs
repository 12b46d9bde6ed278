/*
 * Joins the sound and music catchers to the players that make them heard. Init must run first: it
 * loads the saved volume, readies the pool of sound players and subscribes to the catchers. From
 * then on a catcher's event leads to a lookup by id in the sound table, and what is found goes to
 * a pooled player or to the single music player.
 */
namespace Varnok.Ironvale;

/// <summary>Plays what the catchers ask for, and keeps the master volume.</summary>
public sealed class AudioSystem : Component
{
    public const string GlobalVolumeKey = "global_volume";

    [Authored] internal SoundsData soundsData = null!;
    [Authored] internal SoundFactory soundFactory = null!;
    [Authored] internal List<SoundCatcherBase> soundCatchers = [];
    [Authored] internal MusicPlayer musicPlayer = null!;
    [Authored] internal List<ProtoMusicCatcher> musicCatchers = [];

    private ISaver _saver = null!;

    public void Init()
    {
        _saver = new ProtoSaver();
        AudioListener.Volume = _saver.Deserialize(GlobalVolumeKey, 1f);
        soundFactory.Init();

        foreach (var catcher in soundCatchers)
            catcher.Init();
        // Subscribing comes after every catcher's Init, so a sound requested during Init is not
        // heard.
        foreach (var catcher in soundCatchers)
            catcher.SoundCatched += ProduceSound;

        foreach (var catcher in musicCatchers)
        {
            catcher.OnMusicPlay += PlayMusic;
            catcher.OnMusicStop += StopPlayingMusic;
        }
    }

    /// <summary>
    /// The value is saved as given, and only the listener's volume is held between 0 and 1.
    /// </summary>
    public void SetVolume(float volume)
    {
        _saver.Serialize(volume, GlobalVolumeKey);
        AudioListener.Volume = Scalars.Clamp01(volume);
    }

    private void ProduceSound(SoundCatchData request)
    {
        if (request.ID == SoundID.None || !soundsData.instances.TryGetValue(request.ID, out var playData))
            return;

        // A player is taken only once the sound is known, because it returns to the pool only by
        // playing to its end.
        var player = soundFactory.Get();
        if (request.Source.IsAlive())
            player.PlaceInPosition(request.Source.Position);

        // A loop that nothing could stop plays once.
        if (playData.Looped && request.Cancellation is { } cancellation)
            player.PlayLooped(playData, cancellation.Token);
        else
            player.Play(playData with { Looped = false });
    }

    private void PlayMusic(SoundID soundID)
    {
        if (soundsData.TryGetMusic(soundID, out var clip))
            musicPlayer.Play(clip, looped: true);
    }

    private void StopPlayingMusic(SoundID soundID) => musicPlayer.Stop();
}
