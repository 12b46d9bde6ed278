/*
 * Synthesises the sounds of units falling, each from a length, a loudness and a list of layers
 * that start together unless After delays them. The four clips in Voices end in the thud from
 * Fall, while the other three bring their own crashes. SoundLibrary collects the public fields by
 * reflection, so a clip added as one gets an id in SoundTable.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Loudness;
using static Varnok.Content.Oscillators;
using static Varnok.Content.SoundRecipe;

namespace Varnok.Content.TowerGame;

/// <summary>The ways a unit is heard to fall.</summary>
public static class DeathSounds
{
    public static readonly AudioClip Grunt = Effect(0.45f, Medium, () =>
        [Voice((175, 105), Vowel.Oh, Vowel.Oo, 0.22f), Fall(0.22f)]);

    public static readonly AudioClip Cry = Effect(0.6f, Medium, () =>
        [Voice((290, 160), Vowel.Ah, Vowel.Oh, 0.42f), Fall(0.36f)]);

    /// <summary>
    /// The rising voice lasts until 0.11 and the falling one starts at 0.07, so the two overlap and
    /// run together as one yelp.
    /// </summary>
    public static readonly AudioClip Yelp = Effect(0.5f, Medium, () =>
    [
        Voice((300, 430), Vowel.Eh, Vowel.Ah, 0.11f),
        Voice((420, 230), Vowel.Ah, Vowel.Oo, 0.22f).After(0.07f),
        Fall(0.27f),
    ]);

    public static readonly AudioClip Groan = Effect(0.65f, Medium, () =>
        [Voice((140, 82), Vowel.Eh, Vowel.Oh, 0.48f, roughness: 0.09f), Fall(0.42f)]);

    public static readonly AudioClip Beast = Effect(1.2f, Strong, () =>
    [
        Voice((430, 150), Vowel.Eh, Vowel.Oo, 0.85f, roughness: 0.07f).Drive(2),
        Voice((110, 60), Vowel.Ah, Vowel.Oo, 0.9f, roughness: 0.15f).Level(0.6f),
        Thump(130, 0.45f).After(0.7f),
    ]);

    /// <summary>For engines of timber.</summary>
    public static readonly AudioClip Wreck = Effect(0.8f, Medium, () =>
    [
        Creak((80, 30), 0.3f).Level(0.6f),
        Snap(1500, 0.1f),
        Wood(260, 0.16f).Repeated(3, 0.13f, 0.6f).After(0.2f),
        Debris((1400, 700), 0.6f).Level(0.5f).After(0.2f),
    ]);

    public static readonly AudioClip Machine = Effect(1.1f, Strong, () =>
    [
        Blast(3200, 0.4f),
        Saw((420, 45), 0.9f).LowPass((2400, 250), 3).Tremolo(17, 0.6f).Swell(0.1f).Level(0.5f),
        Metal(410, 0.25f).Repeated(3, 0.16f, 0.6f).Level(0.6f).After(0.3f),
        Steam(0.7f).Level(0.2f).After(0.35f),
    ]);

    /// <summary>
    /// Must stay below the four clips, because static initialisers run in textual order and would
    /// otherwise read them unset.
    /// </summary>
    public static IReadOnlyList<AudioClip> Voices { get; } = [Grunt, Cry, Yelp, Groan];

    /// <summary>
    /// The thud lasts 0.2, so a clip needs a length of at least after + 0.2: Groan uses 0.42 + 0.2
    /// = 0.62 of its 0.65.
    /// </summary>
    private static Signal Fall(float after) => Signal.Mix(Thump(150, 0.2f), Snap(450, 0.1f).Level(0.6f)).Level(0.5f).After(after);
}
