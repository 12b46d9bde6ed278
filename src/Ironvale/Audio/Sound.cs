/*
 * Plays one clip at a time on its own audio source and raises Played when it can be used again,
 * which is how SoundFactory's pool gets it back. A plain sound ends by a timer, a loop by its
 * token and a fade.
 */
namespace Varnok.Ironvale;

/// <summary>One pooled sound player.</summary>
public sealed class Sound : Component
{
    private const float delayBeforeStop = 0.5f;

    [Authored] internal AudioSource source = null!;

    /// <summary>The player is free again.</summary>
    public event Action? Played;

    public void PlaceInPosition(Vector3 position) => Transform.Position = position;

    public void Play(SoundPlayData playData)
    {
        source.Clip = playData.Clip;
        source.Loop = playData.Looped;
        // Set on each play, since a fade leaves the volume of a reused player at 0.
        source.Volume = playData.Volume;
        source.Pitch = playData.Pitch;
        source.Play();
        if (!playData.Looped)
            AsyncWaitOut(playData.Clip).Forget();
    }

    /// <summary>Plays until the token is cancelled, then fades out.</summary>
    public void PlayLooped(SoundPlayData playData, CancellationToken token)
    {
        Play(playData with { Looped = true });
        AsyncFadeOutAfter(token).Forget();
    }

    private async Task AsyncWaitOut(AudioClip clip)
    {
        // A clip of 2 seconds frees the player after 2.5.
        await Frames.Delay(clip.Length + delayBeforeStop, DestroyToken);
        Played?.Invoke();
    }

    private async Task AsyncFadeOutAfter(CancellationToken token)
    {
        Log.Message("Looped Sound: Start playing");
        await Frames.WaitUntil(() => token.IsCancellationRequested, DestroyToken);
        Log.Message("Looped sound cancelled!");

        // Played comes last, so the player is not handed out again while it is still fading.
        await source.TweenVolume(0, delayBeforeStop).WaitForEnd(DestroyToken);
        source.Stop();
        Played?.Invoke();
    }
}
