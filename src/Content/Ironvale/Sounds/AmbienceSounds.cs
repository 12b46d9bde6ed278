/*
 * Synthesises the background sound of each landscape from noise, tones and foley. A loop lays
 * steady layers made by Bed, such as Wind and Brook, under single sounds that At places at chosen
 * seconds. The later clips are short effects that are played by themselves instead of being part
 * of a loop. Layers have to meet themselves at the loop's seam, which governs their length and the
 * rates of their tremolos.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Loudness;
using static Varnok.Content.Oscillators;
using static Varnok.Content.SoundRecipe;

namespace Varnok.Content.TowerGame;

/// <summary>A quiet loop for each landscape, and single sounds for what happens far off in it.</summary>
public static class AmbienceSounds
{
    /// <summary>
    /// Each tremolo rate here gives a whole number of waves in this time, as 0.35 * 20 = 7 and 0.15
    /// * 20 = 3, so no jump is heard at the seam. Keep a new rate to a multiple of 0.05, and check
    /// them all if the length changes.
    /// </summary>
    private const float Seconds = 20;
    /// <summary>
    /// Noise is made this much longer than the loop, 22 seconds in all, and fades over 2 seconds at
    /// both ends, so that its tail can lie over its beginning.
    /// </summary>
    private const float Overlap = 2;

    /// <summary>
    /// The second layer is a narrow band of noise, beaten 24 times a second into a chirr that
    /// itself swells and dies 7 times in a loop.
    /// </summary>
    public static readonly AudioClip FernValley = Loop(Seconds, Background, () =>
    [
        Wind(420),
        Bed().BandPass(5200, 14).Tremolo(24, 0.9f).Tremolo(0.35f, 1).Level(0.16f),
        At(Bird((2300, 3300), 3), 1.5f, 9.2f, 14).Level(0.6f),
        At(Voice((150, 190), Vowel.Oo, Vowel.Oh, 0.16f, roughness: 0.3f).Repeated(2, 0.24f), 5.4f, 17).Level(0.5f),
    ]);

    /// <summary>
    /// The gusts last 5 seconds, from 2 to 7 and from 12.5 to 17.5, which leaves the sliding tone
    /// at 8.3 in the lull between them.
    /// </summary>
    public static readonly AudioClip Dunes = Loop(Seconds, Background, () =>
    [
        Wind(620),
        At(Whoosh((1500, 3200), 5), 2, 12.5f).Level(0.4f),
        At(Sine((2500, 1650), 0.9f, new Vibrato(32, 0.025f)).Swell(0.15f), 8.3f).Level(0.25f),
    ]);

    public static readonly AudioClip PineMeadow = Loop(Seconds, Background, () =>
    [
        Wind(500).Level(0.7f),
        Brook().Level(0.8f),
        At(Bird((3900, 2700), 4), 2.2f, 11.6f).Level(0.5f),
        At(Wood(820, 0.04f).Repeated(11, 0.055f, 0.9f), 7, 16.4f).Level(0.45f),
    ]);

    /// <summary>
    /// With 900 grains a second in place of one for each sample, the noise turns from a hiss into a
    /// rustle.
    /// </summary>
    public static readonly AudioClip AutumnFields = Loop(Seconds, Background, () =>
    [
        Wind(460),
        Bed(perSecond: 900).BandPass(3600, 1).LowPass(6000).Tremolo(0.15f, 0.9f).Level(0.35f),
        At(Creak((42, 66), 0.9f), 1, 6, 11, 16).Level(0.35f),
        At(Voice((560, 430), Vowel.Ah, Vowel.Eh, 0.24f, roughness: 0.16f).Repeated(3, 0.38f, 0.8f), 3.6f, 13.2f).Level(0.45f),
    ]);

    /// <summary>
    /// Swell comes after Repeated, so it shapes the whole row of 16 beats, which rises and fades
    /// like something passing. The last beat starts 15 * 0.31 = 4.65 seconds after the first, well
    /// before the whistle at 9.5.
    /// </summary>
    public static readonly AudioClip RailYard = Loop(Seconds, Background, () =>
    [
        Wind(340),
        Bed().BandPass(880, 18).Tremolo(0.1f, 1).Level(0.35f),
        At(Whoosh((900, 500), 0.24f).Repeated(16, 0.31f).Swell(), 2).Level(0.6f),
        At(Whistle(), 9.5f).Level(0.35f),
        At(Metal(520, 0.5f).Repeated(2, 0.45f, 0.7f), 13.4f, 17.6f).Level(0.3f),
    ]);

    /// <summary>
    /// Very narrow bands make the noise hum at a pitch. The hums on D and A and the chimes on A, D
    /// and F belong to one D minor chord, so they agree however they overlap.
    /// </summary>
    public static readonly AudioClip CrystalFlats = Loop(Seconds, Background, () =>
    [
        Wind(280).Level(0.7f),
        Bed().BandPass(SheetMusic.PitchOf("D3"), 90).Level(0.6f),
        Bed().BandPass(SheetMusic.PitchOf("A3"), 120).Tremolo(0.2f, 0.7f).Level(0.5f),
        At(Chime(SheetMusic.PitchOf("A5"), 2.2f), 1, 12.4f).Level(0.4f),
        At(Chime(SheetMusic.PitchOf("D6"), 2.2f), 4.7f, 13).Level(0.35f),
        At(Chime(SheetMusic.PitchOf("F6"), 2.2f), 8.1f, 17.3f).Level(0.3f),
        At(Sparks(0.5f), 6.4f, 15.5f).Level(0.25f),
    ]);

    public static readonly AudioClip DistantWhoosh = Effect(0.9f, Background, () =>
        [Whoosh((1900, 600), 0.6f).Reverb(0.4f, 0.4f)]);

    public static readonly AudioClip DistantZap = Effect(1, Background, () => [Zap((1400, 260), 0.35f).Reverb(0.7f, 0.7f)]);

    /// <summary>
    /// The nine wing beats start within 8 * 0.085 = 0.68 seconds, and the calls come in over them
    /// at 0.15.
    /// </summary>
    public static readonly AudioClip StartledBirds = Effect(1.2f, Background, () =>
        [Whoosh((700, 1100), 0.07f).Repeated(9, 0.085f, 0.85f), Bird((2700, 3700), 3).Level(0.5f).After(0.15f)]);

    public static readonly AudioClip SteamVent = Effect(1.2f, Background, () => [Steam(1.2f), Metal(380, 0.2f).Level(0.4f)]);

    /// <summary>Noise that lasts the whole loop, its end fading into its start.</summary>
    private static Signal Bed(float perSecond = AudioClip.SampleRate) => Crackle(Seconds + Overlap, perSecond).Held(Overlap, Overlap);

    // Both gusts come a whole number of times in a loop.
    private static Signal Wind(float pitch) =>
        Bed().BandPass(pitch, 1.1f).LowPass(pitch * 3).Tremolo(2 / Seconds, 0.45f).Tremolo(5 / Seconds, 0.3f);

    /// <summary>
    /// Three sparse crackles, denser as they get higher, make the bubbling, and a faint steady
    /// noise beneath them fills the gaps.
    /// </summary>
    private static Signal Brook() => Signal.Mix(
        Bed(perSecond: 45).BandPass(760, 14),
        Bed(perSecond: 70).BandPass(1250, 14).Level(0.8f),
        Bed(perSecond: 110).BandPass(2100, 10).Level(0.5f),
        Bed().BandPass(2400, 1).LowPass(5000).Level(0.25f));

    /// <summary>
    /// Swell comes before Repeated here, so each call rises and fades by itself.
    /// </summary>
    private static Signal Bird(Glide pitch, int calls) =>
        Sine(pitch, 0.09f, new Vibrato(45, 0.04f)).Swell(0.3f).Repeated(calls, 0.14f, 0.85f);

    private static Signal Whistle() =>
        Signal.Mix(Instruments.Flute(587, 1.3f), Instruments.Flute(698, 1.3f), Instruments.Flute(880, 1.3f)).Swell(0.25f);

    /// <summary>A far-off sound, heard at each of those times.</summary>
    private static Signal At(Signal sound, params float[] times)
    {
        // The sound and its echo are worked out once and the samples reused for each time, so the
        // repeats within a loop are identical and cost no further reverb.
        var distant = sound.Reverb(0.9f, 0.5f).Samples;
        return Signal.Mix(times.Select(time => new Signal(distant).After(time)));
    }
}
