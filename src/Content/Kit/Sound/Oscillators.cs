namespace Varnok.Content;

/// <summary>A wobble in pitch: how often a second, and how far as a share of the frequency.</summary>
public readonly record struct Vibrato(float Hertz, float Depth);

/// <summary>Raw waves to shape. Their randomness is seeded, so a recipe always gives the same sound.</summary>
public static class Oscillators
{
    private const int Rate = AudioClip.SampleRate;

    public static Signal Sine(Glide pitch, float seconds, Vibrato vibrato = default) =>
        Periodic(pitch, seconds, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(Glide pitch, float seconds, Vibrato vibrato = default) => Periodic(pitch, seconds, vibrato, Ramp);

    public static Signal Square(Glide pitch, float seconds, Vibrato vibrato = default) =>
        Periodic(pitch, seconds, vibrato, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    public static Signal Hiss(float seconds) => Crackle(seconds, Rate);

    /// <summary>Single clicks at random moments.</summary>
    public static Signal Crackle(float seconds, float perSecond)
    {
        var samples = new float[Signal.CountOf(seconds)];
        var random = new Random(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.NextSingle() * Rate < perSecond ? 2 * random.NextSingle() - 1 : 0;
        return new Signal(samples);
    }

    private static Signal Periodic(Glide pitch, float seconds, Vibrato vibrato, Func<float, float, float> shape)
    {
        var samples = new float[Signal.CountOf(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var wobble = vibrato.Depth == 0 ? 0 : vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Hertz * i / Rate);
            var step = pitch.At((float)i / samples.Length) * (1 + wobble) / Rate;
            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return new Signal(samples);
    }

    /// <summary>The drop is rounded over two samples; a sharp one would alias into a whine.</summary>
    private static float Ramp(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
