namespace Varnok.Engine;

/// <summary>A mono sound. Its samples are made when first asked for, so a world without a speaker never pays for them.</summary>
public sealed class AudioClip(float length, Func<float[]> synthesize) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesize);

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Reading <see cref="Samples"/> will not have to wait.</summary>
    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>From -1 to 1. Safe to read from any thread.</summary>
    public float[] Samples => _samples.Value;
}
