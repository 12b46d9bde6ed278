namespace Varnok.Hosting;

/// <summary>Every clip that a world starts to play from now on, in order.</summary>
public sealed class RecordedSounds
{
    public RecordedSounds(World world) => world.Audio.Started += source => Clips.Add(source.Clip!);

    public List<AudioClip> Clips { get; } = [];

    public int CountOf(AudioClip clip) => Clips.Count(played => played == clip);
}
