using System.Diagnostics.CodeAnalysis;

namespace Varnok.Ironvale;

/// <summary>How a sound is played.</summary>
public readonly record struct SoundPlayData(AudioClip Clip, float Volume = 1, float Pitch = 1, bool Looped = false);

/// <summary>The sounds and the music by id.</summary>
public sealed class SoundsData : FactoryData<SoundID, SoundPlayData>
{
    [Authored] internal ListedDictionary<SoundID, AudioClip> musicList = new();

    public bool TryGetMusic(int soundID, [NotNullWhen(true)] out AudioClip? clip) =>
        musicList.TryGetValue(soundID, out clip) && clip is not null;
}
