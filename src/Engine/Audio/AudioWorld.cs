namespace Varnok.Engine;

/// <summary>What there is to hear in a world, as plain data for the host to mix. It runs the same without a speaker.</summary>
public sealed class AudioWorld
{
    public event Action<AudioSource>? Started;

    /// <summary>A source was stopped before the end of its clip.</summary>
    public event Action<AudioSource>? Stopped;

    /// <summary>A source played its clip to the end.</summary>
    public event Action<AudioSource>? Finished;

    public ActiveList<AudioSource> Playing { get; } = new();

    /// <summary>The master volume as it is heard, from 0 to 1.</summary>
    public float OutputVolume => Scalars.Clamp01(MasterVolume);

    /// <summary>Whether nothing is to be heard, and what played is to go on where it stood once it is false again.</summary>
    public bool IsSilenced { get; internal set; }

    internal float MasterVolume { get; set; } = 1;

    internal void Begin(AudioSource source)
    {
        Playing.Add(source);
        Started?.Invoke(source);
    }

    internal void End(AudioSource source, bool cutShort)
    {
        Playing.Remove(source);
        (cutShort ? Stopped : Finished)?.Invoke(source);
    }

    internal void Step(float deltaTime)
    {
        foreach (var source in Playing)
        {
            try
            {
                source.Advance(deltaTime);
            }
            catch (Exception failure)
            {
                Playing.Remove(source);
                source.SwitchOff("audio", failure);
            }
        }
    }
}
