using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>Gives the clips their ids. No id is ever stored, so a clip's place in the library serves.</summary>
internal static class SoundTable
{
    private static readonly Dictionary<AudioClip, int> Ids = SoundLibrary.All.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public static SoundID IdOf(AudioClip clip) =>
        Ids.TryGetValue(clip, out var id) ? id : throw new ContentException($"The sound {clip} is not in the sound library");

    public static SoundsData Build()
    {
        var table = new SoundsData { musicList = { { IdOf(Music.Battle), Music.Battle } } };
        foreach (var (clip, id) in Ids)
            table.instances.Add(id, new SoundPlayData(clip));
        return table;
    }
}
