using static Varnok.Content.Oscillators;
using static Varnok.Content.Signal;

namespace Varnok.Content;

/// <summary>The two resonances of the mouth that make a vowel, in hertz.</summary>
public readonly record struct Vowel(float First, float Second)
{
    public static Vowel Ah => new(780, 1250);
    public static Vowel Eh => new(560, 1850);
    public static Vowel Oh => new(500, 880);
    public static Vowel Oo => new(340, 760);
}

/// <summary>The everyday noises that effects are layered from.</summary>
public static class Foley
{
    /// <summary>The body of a blow.</summary>
    public static Signal Thump(float pitch, float seconds) => Sine((pitch, pitch / 3), seconds).Decay().Drive(2);

    /// <summary>The first instant of a blow.</summary>
    public static Signal Snap(float pitch, float seconds = 0.04f) => Hiss(seconds).BandPass(pitch, 1).LowPass(8000).Decay(0.0005f);

    /// <summary>Something cutting through the air.</summary>
    public static Signal Whoosh(Glide pitch, float seconds) => Hiss(seconds).BandPass(pitch, 2.5f).LowPass(pitch * 3).Swell(0.4f);

    public static Signal Wood(float pitch, float seconds = 0.12f) =>
        Mix(Ringing(pitch, seconds, 1, 2.57f, 4.2f), Snap(pitch * 3, 0.02f).Level(0.5f));

    public static Signal Metal(float pitch, float seconds) =>
        Mix(Ringing(pitch, seconds, 1, 1.47f, 2.09f, 2.76f, 3.91f, 5.4f), Snap(4500, 0.02f).Level(0.6f));

    public static Signal Chime(float pitch, float seconds) => Ringing(pitch, seconds, 1, 2.01f, 3.03f, 4.2f);

    /// <summary>A bowstring or a spring let go.</summary>
    public static Signal Twang(float pitch, float seconds) =>
        Saw((pitch * 1.15f, pitch), seconds, new Vibrato(28, 0.03f)).LowPass((pitch * 16, pitch * 2), 2).Decay();

    public static Signal Creak(Glide rasp, float seconds) => Saw(rasp, seconds, new Vibrato(9, 0.2f)).BandPass(850, 7).Swell();

    /// <summary>Powder going off; the higher the brightness, the sharper the report.</summary>
    public static Signal Blast(float brightness, float seconds) =>
        Mix(Hiss(seconds).LowPass((brightness, 110)).Decay().Drive(2.5f), Thump(135, seconds * 0.6f).Level(0.7f));

    /// <summary>Bits raining down.</summary>
    public static Signal Debris(Glide pitch, float seconds, float perSecond = 90) =>
        Crackle(seconds, perSecond).BandPass(pitch, 4).LowPass(pitch * 3).Swell(0.1f);

    public static Signal Rumble(float seconds) => Hiss(seconds).LowPass(220).LowPass(320).HighPass(45).Swell(0.2f);

    public static Signal Steam(float seconds) => Hiss(seconds).BandPass((4800, 2600), 1).LowPass(7000).Swell(0.12f);

    /// <summary>A discharge of energy.</summary>
    public static Signal Zap(Glide pitch, float seconds) =>
        Mix(Saw(pitch, seconds, new Vibrato(70, 0.08f)), Square(pitch * 0.503f, seconds).Level(0.6f)).LowPass(pitch * 4, 2).Decay();

    public static Signal Sparks(float seconds) => Crackle(seconds, 700).BandPass(3800, 1.2f).Drive(3).Decay();

    /// <summary>A cry that slides from one vowel to another.</summary>
    public static Signal Voice(Glide pitch, Vowel from, Vowel to, float seconds, float roughness = 0.02f)
    {
        Signal Throat() => Mix(Saw(pitch, seconds, new Vibrato(31, roughness)), Hiss(seconds).Level(0.2f));

        return Mix(
            Throat().BandPass((from.First, to.First), 5),
            Throat().BandPass((from.Second, to.Second), 7).Level(0.55f),
            Throat().BandPass(2600, 8).Level(0.15f)).LowPass(4000).Held(0.02f, seconds * 0.7f);
    }

    /// <summary>A struck object. Its higher modes are weaker and die sooner.</summary>
    private static Signal Ringing(float pitch, float seconds, params float[] modes) => Mix(modes
        .Where(mode => pitch * mode < AudioClip.SampleRate / 3f)
        .Select(mode => Sine(pitch * mode, seconds / MathF.Sqrt(mode)).Decay(0.001f).Level(1 / mode)));
}
