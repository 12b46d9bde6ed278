namespace Varnok.Engine;

/// <summary>The bones that a set of clips moves, in one order, with each clip's tracks lined up against it.</summary>
internal sealed class BoneLayout
{
    private readonly BoneTrack?[][] _tracksOfClip;

    public BoneLayout(IReadOnlyList<AnimationClip> clips)
    {
        var tracksOfBone = clips.SelectMany(clip => clip.Tracks).GroupBy(track => track.Bone).ToList();
        Names = [.. tracksOfBone.Select(tracks => tracks.Key)];
        Channels = [.. tracksOfBone.Select(tracks => tracks.Aggregate(BoneChannels.None, (all, track) => all | track.Channels))];
        _tracksOfClip = [.. clips.Select(clip => Array.ConvertAll(Names, name => clip.Tracks.FirstOrDefault(t => t.Bone == name)))];
    }

    public string[] Names { get; }

    /// <summary>For each bone, what any of the clips moves. The rest is left to other code.</summary>
    public BoneChannels[] Channels { get; }

    /// <summary>Null where the clip leaves a bone at rest.</summary>
    public BoneTrack?[] TracksOf(int clip) => _tracksOfClip[clip];
}
