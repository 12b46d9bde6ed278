/*
 * Makes the game's sounds in code, each from a few layers mixed into a clip of a given length and
 * loudness. The clips are static fields, set in the order they are written. Shots, which maps the
 * weapon table's sound names to clips, and All, which collects the clips by reflection, read those
 * fields and so must stay below them.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Loudness;
using static Varnok.Content.SoundRecipe;

namespace Varnok.Content.SquadGame;

/// <summary>Every clip of the squad game. The shots are quiet, because a dozen fighters fire at once.</summary>
public static class SquadSounds
{
    /// <summary>
    /// The two layers start together: a blast with a short echo, and a snap a little quieter.
    /// </summary>
    public static readonly AudioClip Pistol = Effect(0.25f, Soft, () =>
        [Blast(7000, 0.1f).Reverb(0.2f, 0.2f), Snap(2600).Level(0.8f)]);

    /// <summary>
    /// Adds a low thump to the pistol's two layers, and a brighter blast.
    /// </summary>
    public static readonly AudioClip Rifle = Effect(0.3f, Soft, () =>
        [Blast(8500, 0.15f).Reverb(0.25f, 0.25f), Snap(3400).Level(0.7f), Thump(210, 0.08f).Level(0.4f)]);

    /// <summary>
    /// The two metal clicks come after the shot, at 0.34 and 0.45 seconds, so they still fit in the
    /// 0.6 of the clip.
    /// </summary>
    public static readonly AudioClip Shotgun = Effect(0.6f, Medium, () =>
    [
        Blast(4200, 0.3f).Reverb(0.35f, 0.25f),
        Thump(150, 0.16f).Level(0.6f),
        Metal(1300, 0.05f).Repeated(2, 0.11f).Level(0.18f).After(0.34f),
    ]);

    /// <summary>
    /// The shortest of the shots and the faintest, with no echo to blur one round into the next.
    /// </summary>
    public static readonly AudioClip MachineGun = Effect(0.16f, Faint, () =>
        [Blast(6000, 0.09f), Thump(170, 0.07f).Level(0.7f), Metal(1900, 0.03f).Level(0.15f).After(0.04f)]);

    /// <summary>
    /// The clicks at 0.5 and 0.62 seconds follow the long echo, and need most of the clip's 0.8
    /// seconds.
    /// </summary>
    public static readonly AudioClip LongRifle = Effect(0.8f, Medium, () =>
    [
        Blast(9500, 0.22f).Reverb(0.6f, 0.35f),
        Snap(4400, 0.03f),
        Metal(2100, 0.04f).Repeated(2, 0.12f).Level(0.15f).After(0.5f),
    ]);

    /// <summary>
    /// The falling whoosh starts at 0.05 and lasts 0.8, so it ends at 0.85, just inside the clip.
    /// </summary>
    public static readonly AudioClip Rocket = Effect(0.9f, Medium, () =>
        [Blast(1900, 0.45f).Reverb(0.4f, 0.25f), Whoosh((1800, 420), 0.8f).Level(0.7f).After(0.05f)]);

    /// <summary>
    /// Debris falls in pitch from 1600 to 700 and ends at 0.49 seconds, before the clip does.
    /// </summary>
    public static readonly AudioClip Hammer = Effect(0.55f, Medium, () =>
        [Thump(120, 0.35f), Metal(340, 0.25f).Level(0.35f), Debris((1600, 700), 0.45f).Level(0.35f).After(0.04f)]);

    /// <summary>
    /// Kept as faint as the machine gun, since hits come as often as shots do.
    /// </summary>
    public static readonly AudioClip Hit = Effect(0.14f, Faint, () => [Thump(260, 0.11f), Snap(1400, 0.05f).Level(0.7f)]);

    /// <summary>The enemy's last word, and the till.</summary>
    public static readonly AudioClip Bounty = Effect(0.7f, Soft, () =>
    [
        Voice((210, 130), Vowel.Ah, Vowel.Oh, 0.28f).Level(0.6f),
        Metal(2400, 0.06f).Level(0.4f).After(0.12f),
        Chime(SheetMusic.PitchOf("D7"), 0.45f).Level(0.8f).After(0.18f),
    ]);

    /// <summary>
    /// Two clinks at 0 and 0.1 seconds, then a voice that rises in pitch from 0.2 to 0.4.
    /// </summary>
    public static readonly AudioClip Hired = Effect(0.45f, Soft, () =>
        [Metal(1100, 0.07f).Repeated(2, 0.1f).Level(0.6f), Voice((170, 230), Vowel.Oo, Vowel.Ah, 0.2f).After(0.2f)]);

    /// <summary>
    /// Two falling bass notes under two knocks; the rest at the end of the tune leaves room for
    /// them to fade.
    /// </summary>
    public static readonly AudioClip Refused = Effect(0.4f, Soft, () =>
        [new SheetMusic(200).Play(Instruments.Bass, "D3 A2 -:6"), Wood(240).Repeated(2, 0.15f).Level(0.6f)]);

    /// <summary>
    /// Four snare strokes at 0, 0.07, 0.14 and 0.21 seconds lead into the drum at 0.3.
    /// </summary>
    public static readonly AudioClip Alert = Effect(0.7f, Soft, () =>
        [Instruments.Snare().Repeated(4, 0.07f).Level(0.6f), Instruments.WarDrum().After(0.3f)]);

    public static readonly AudioClip BuildingCleared = Effect(1.6f, Medium, () =>
        [new SheetMusic(220).Play(Instruments.Horn, "A3 D4 F#4+D4+A3:6").Reverb(0.7f, 0.3f), Instruments.Snare().Level(0.4f)]);

    /// <summary>
    /// The drum beats at 0, 0.6 and 1.2 seconds, and the cymbal falls on the third beat; changing
    /// one delay parts them.
    /// </summary>
    public static readonly AudioClip LevelComplete = Effect(3.2f, Strong, () =>
    [
        new SheetMusic(200).Play(Instruments.Horn, "D4 D4 F#4 A4+F#4:3 F#4:2 | D5+A4+F#4+D4:8").Reverb(1, 0.3f),
        Instruments.WarDrum().Repeated(3, 0.6f).Level(0.6f),
        Instruments.Cymbal().Level(0.35f).After(1.2f),
    ]);

    /// <summary>Far traffic, gusts between the houses and a bell.</summary>
    public static readonly AudioClip Street = Loop(12, Background, () =>
    [
        Rumble(7).Repeated(3, 4),
        Whoosh((300, 620), 5).Repeated(2, 6.5f).Level(0.35f),
        Chime(SheetMusic.PitchOf("A4"), 2).Repeated(2, 1.1f).Level(0.08f).After(7),
    ]);

    /// <summary>By the names that the weapon table uses.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Shots { get; } = new Dictionary<string, AudioClip>
    {
        ["pistol"] = Pistol,
        ["rifle"] = Rifle,
        ["shotgun"] = Shotgun,
        ["machineGun"] = MachineGun,
        ["longRifle"] = LongRifle,
        ["rocket"] = Rocket,
        ["hammer"] = Hammer,
    };

    /// <summary>
    /// Reflection finds the public fields, so a new clip joins the list by itself, while Shots and
    /// All, being properties, stay out. A clip declared below this line would still be null here,
    /// and OfType would drop it without an error.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
        [.. typeof(SquadSounds).GetFields().Select(clip => clip.GetValue(null)).OfType<AudioClip>()];
}
