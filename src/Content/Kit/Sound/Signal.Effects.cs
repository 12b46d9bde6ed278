/*
 * Colours a wave and puts it in a room. The three passes run one filter loop and, like Drive,
 * overwrite Samples and return the same Signal. Reverb instead returns a new, longer Signal with
 * level 1 and no delay, so Level and After must follow it in a chain.
 */
namespace Varnok.Content;

public sealed partial class Signal
{
    private const int SamplesPerTuning = 16;

    public Signal LowPass(Glide cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, Vector3.UnitX);

    public Signal BandPass(Glide centre, float resonance = 1.5f) => Filtered(centre, resonance, Vector3.UnitY);

    public Signal HighPass(Glide cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, Vector3.UnitZ);

    /// <summary>Saturates. The overtones that adds keep a low sound audible on a small speaker.</summary>
    public Signal Drive(float amount)
    {
        // Measured against the present peak, so earlier strength has no effect: amount 2 on a peak
        // of 0.5 gives gain 4, and the loudest sample becomes tanh 2, about 0.96. The floor keeps
        // silence from dividing by zero.
        var gain = amount / MathF.Max(Peak(), 1e-9f);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain);
        return this;
    }

    /// <summary>A longer wave: this one in a space that rings for that long.</summary>
    public Signal Reverb(float seconds, float wet)
    {
        var dry = new float[Samples.Length + CountOf(seconds)];
        Samples.CopyTo(dry, 0);

        // Lengths that share no factor, so that the echoes never pile up into a pitch.
        var room = new float[dry.Length];
        // Whatever its length, a line falls to a thousandth in the given seconds: one lasting a
        // tenth of them keeps 0.5 per pass, and ten passes make 0.001.
        foreach (var length in new[] { 1087, 1283, 1511, 1747, 1993, 2243 })
            AddEchoes(dry, room, length, feedback: MathF.Pow(0.001f, length / (seconds * Rate)));
        foreach (var length in new[] { 487, 331, 139 })
            Diffuse(room, length);

        for (var i = 0; i < dry.Length; i++)
            dry[i] += room[i] * wet / 3;
        return new Signal(dry);
    }

    private static void AddEchoes(float[] dry, float[] room, int length, float feedback)
    {
        var line = new float[length];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // Holds what was stored one length ago, so it is read before being overwritten.
            ref var echo = ref line[i % length];
            dulled += (echo - dulled) * 0.45f;
            room[i] += dulled;
            echo = dry[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] room, int length)
    {
        var line = new float[length];
        for (var i = 0; i < room.Length; i++)
        {
            ref var held = ref line[i % length];
            // An all-pass step: an impulse of 1 gives -0.6 now and 0.64 one length later, which
            // smears echoes without favouring a frequency.
            var output = held - 0.6f * room[i];
            held = room[i] + 0.6f * output;
            room[i] = output;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filtered(Glide frequency, float resonance, Vector3 lowBandHigh)
    {
        var damping = 1 / resonance;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                // The tangent runs off to infinity at half the sample rate, hence the cap.
                tuning = MathF.Tan(MathF.PI * MathF.Min(frequency.At((float)i / Samples.Length) / Rate, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // Solves high + damping * band + low = input in one go, as band and low themselves
            // contain high.
            var high = (Samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            Samples[i] = lowBandHigh.X * low + lowBandHigh.Y * band + lowBandHigh.Z * high;
        }

        return this;
    }
}
