namespace Varnok.Content;

/// <summary>
/// One layer of a sound in the making. Shaping changes it in place and returns it, so a recipe reads as a chain.
/// How strong the samples are along the way does not matter: a mix scales each layer's peak to its <see cref="Level"/>.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    private float _level = 1;
    private int _delay;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public static int CountOf(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Signal Mix(params IEnumerable<Signal> layers)
    {
        var all = layers.ToList();
        var sum = new float[all.Max(layer => layer._delay + layer.Samples.Length)];
        foreach (var layer in all)
        {
            var gain = layer._level / MathF.Max(layer.Peak(), 1e-9f);
            for (var i = 0; i < layer.Samples.Length; i++)
                sum[layer._delay + i] += layer.Samples[i] * gain;
        }

        return new Signal(sum);
    }

    /// <summary>The layer's peak in a mix; 1 unless set.</summary>
    public Signal Level(float peak)
    {
        _level = peak;
        return this;
    }

    /// <summary>When the layer comes in, in a mix.</summary>
    public Signal After(float seconds)
    {
        _delay = CountOf(seconds);
        return this;
    }

    /// <summary>The same wave several times over, each time at <paramref name="falloff"/> of the level before.</summary>
    public Signal Repeated(int times, float every, float falloff = 1) =>
        Mix(Enumerable.Range(0, times).Select(n => new Signal(Samples).After(n * every).Level(MathF.Pow(falloff, n))));

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
