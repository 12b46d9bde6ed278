using System.Runtime.CompilerServices;

namespace Varnok.Content;

/// <summary>
/// Declares clips as layers of waves. Nothing is rendered until a clip is heard, and each comes out at its
/// <see cref="Loudness"/>, so all of them can be played at full volume.
/// </summary>
public static class SoundRecipe
{
    private const float HighestPeak = 0.89f;
    private const float LowestAudible = 30;

    /// <summary>A sound that is played once. What rings on past its length is faded out.</summary>
    public static AudioClip Effect(float seconds, Loudness loudness, Func<Signal[]> layers, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loudness, layers, (mix, samples) =>
        {
            Array.Copy(mix, samples, Math.Min(mix.Length, samples.Length));
            new Signal(samples).Held(0.0005f, seconds / 8);
        });

    /// <summary>A sound that repeats without a seam: what rings on past its length comes in again at its start.</summary>
    public static AudioClip Loop(float seconds, Loudness loudness, Func<Signal[]> layers, [CallerMemberName] string name = "") =>
        Clip(name, seconds, loudness, layers, (mix, samples) =>
        {
            for (var i = 0; i < mix.Length; i++)
                samples[i % samples.Length] += mix[i];
        });

    private static AudioClip Clip(string name, float seconds, Loudness loudness, Func<Signal[]> layers, Action<float[], float[]> fit)
    {
        return new AudioClip(seconds, Render) { AssetName = name };

        float[] Render()
        {
            var samples = new float[Signal.CountOf(seconds)];
            fit(Signal.Mix(layers()).HighPass(LowestAudible).Samples, samples);

            var wanted = MathF.Pow(10, (int)loudness / 20f) / LoudestMoment(samples);
            var gain = MathF.Min(wanted, HighestPeak / new Signal(samples).Peak());
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gain;
            return samples;
        }
    }

    private static float LoudestMoment(float[] samples)
    {
        var window = Signal.CountOf(0.05f);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
