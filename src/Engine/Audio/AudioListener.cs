namespace Varnok.Engine;

/// <summary>The player's ears. They sit at the main camera.</summary>
public static class AudioListener
{
    /// <summary>The master volume, kept as it is given. What is heard stays within 0 to 1 all the same.</summary>
    public static float Volume
    {
        get => World.Current.Audio.MasterVolume;
        set => World.Current.Audio.MasterVolume = value;
    }
}
