/*
 * Builds a band's notes and drum hits by layering waves and noise, then filtering and shaping the
 * mix. The pitched methods fit the Instrument delegate and so are interchangeable, while the drums
 * take no arguments. Noise is seeded by its length, so equal arguments give equal sound.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Oscillators;
using static Varnok.Content.Signal;

namespace Varnok.Content;

/// <summary>Plays one note of that frequency and length.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>A small marching band.</summary>
public static class Instruments
{
    /// <summary>
    /// The second saw is 0.4% sharp, so the two beat slowly: 1.76 times a second at 440 Hz.
    /// </summary>
    public static Signal Horn(float pitch, float seconds) =>
        Mix(Saw(pitch, seconds, new Vibrato(5.2f, 0.004f)), Saw(pitch * 1.004f, seconds).Level(0.45f))
            .LowPass((pitch * 5.5f, pitch * 3), 1.1f)
            .Held(0.035f, 0.07f);

    public static Signal Flute(float pitch, float seconds) =>
        Mix(
            Sine(pitch, seconds, new Vibrato(5.5f, 0.006f)),
            Sine(pitch * 2, seconds, new Vibrato(5.5f, 0.006f)).Level(0.25f),
            Sine(pitch * 3, seconds).Level(0.1f),
            Hiss(seconds).BandPass(pitch * 2, 6).Level(0.1f)).Held(0.03f, 0.08f);

    /// <summary>
    /// Waves run 0.25 s past the requested length, so notes played back to back overlap.
    /// </summary>
    public static Signal Lute(float pitch, float seconds) =>
        Mix(Saw(pitch, seconds + 0.25f), Square(pitch * 1.002f, seconds + 0.25f).Level(0.5f))
            .LowPass((pitch * 8, pitch * 1.2f))
            .Decay();

    /// <summary>
    /// Detuned 0.3% either way, the saws beat 2.64 times a second at 440 Hz.
    /// </summary>
    public static Signal Strings(float pitch, float seconds) =>
        Mix(Saw(pitch * 0.997f, seconds + 0.15f), Saw(pitch * 1.003f, seconds + 0.15f)).LowPass(1300).Held(0.2f, 0.25f);

    /// <summary>
    /// The sine bypasses the filter, keeping the fundamental present as the cutoff falls to 220 Hz.
    /// </summary>
    public static Signal Bass(float pitch, float seconds) =>
        Mix(Saw(pitch, seconds).LowPass((1100, 220), 1.2f), Sine(pitch, seconds).Level(0.3f)).Held(0.006f, seconds * 0.6f);

    /// <summary>
    /// Thump drops to a third of its pitch, here 135 to 45 Hz.
    /// </summary>
    public static Signal WarDrum() => Mix(Thump(135, 0.3f), Snap(1100, 0.03f).Level(0.25f));

    public static Signal Tom() => Mix(Sine((210, 130), 0.28f).Decay(), Snap(800, 0.05f).Level(0.4f));

    public static Signal Snare() => Mix(Hiss(0.19f).BandPass(2600, 0.7f).Decay(), Sine((240, 170), 0.1f).Decay().Level(0.7f));

    public static Signal Shaker() => Hiss(0.07f).BandPass(7000, 2).Decay(0.008f);

    public static Signal Cymbal() => Mix(Hiss(1.8f).BandPass((6500, 4500), 1).Decay(), Metal(620, 1.2f).Level(0.15f));
}
