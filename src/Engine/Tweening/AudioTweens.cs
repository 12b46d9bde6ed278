namespace Varnok.Engine;

/// <summary>Tweens of an audio source, which is their target.</summary>
public static class AudioTweens
{
    public static ValueTween TweenVolume(this AudioSource source, float to, float duration) =>
        Tween.To(() => source.Volume, value => source.Volume = value, to, duration).SetTarget(source);
}
