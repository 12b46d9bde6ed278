/*
 * Synthesises the clips for clicks, coins and the turning points of a battle. The fall of a tower
 * mixes two private lists of layers, Explosion and Collapse, into one clip, so a single playback
 * keeps them in step. SoundLibrary finds the public fields by reflection, and no two may hold the
 * same clip, because SoundTable uses clips as dictionary keys.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Loudness;
using static Varnok.Content.SoundRecipe;

namespace Varnok.Content.TowerGame;

/// <summary>Coins, buttons, and the start and end of a battle.</summary>
public static class EventSounds
{
    /// <summary>
    /// Exposed again here so that the library's scan of this class picks it up and SoundTable.IdOf
    /// can resolve it.
    /// </summary>
    public static readonly AudioClip Click = WidgetSounds.Click;

    public static readonly AudioClip CoinDrop = Effect(0.4f, Faint, () =>
    [
        Metal(2350, 0.16f),
        Metal(2410, 0.13f).Level(0.55f).After(0.11f),
        Metal(2380, 0.08f).Repeated(3, 0.045f, 0.6f).Level(0.3f).After(0.19f),
    ]);

    // The coins and the horn are in the key of the battle tune.
    public static readonly AudioClip CoinPickUp = Effect(0.45f, Soft, () =>
    [
        Chime(SheetMusic.PitchOf("A6"), 0.14f).Level(0.7f),
        Chime(SheetMusic.PitchOf("D7"), 0.38f).After(0.06f),
        Snap(6000, 0.02f).Level(0.2f),
    ]);

    public static readonly AudioClip CountingTick = Effect(0.08f, Faint, () =>
        [Chime(SheetMusic.PitchOf("D7"), 0.08f), Wood(1500, 0.025f).Level(0.5f)]);

    /// <summary>
    /// At 160 beats a minute a beat lasts 60 / 160 = 0.375 seconds, so the second drum stroke falls
    /// together with the horn's step to D.
    /// </summary>
    public static readonly AudioClip BattleHorn = Effect(2.4f, Strong, () =>
    [
        new SheetMusic(160).Play(Instruments.Horn, "A3+A2:2 D4+D3+A3:6").Drive(1.5f).Reverb(1.2f, 0.35f),
        Instruments.WarDrum().Repeated(2, 0.375f).Level(0.7f),
    ]);

    /// <summary>The explosion and then the collapse, as one clip.</summary>
    public static readonly AudioClip TowerDestroyed = Effect(3.2f, Huge, () =>
        [Signal.Mix(Explosion()), Signal.Mix(Collapse()).Level(0.7f).After(0.4f)]);

    private static Signal[] Explosion() =>
    [
        Blast(5000, 1.3f).Reverb(0.8f, 0.3f),
        Blast(2600, 0.7f).Level(0.6f).After(0.22f),
        Debris((3000, 900), 1.5f, 120).Level(0.3f).After(0.15f),
    ];

    /// <summary>
    /// Starts 0.4 into TowerDestroyed. The rumble (2.8) and the last debris (0.3 + 2.5) then both
    /// end at 3.2, exactly the clip's length.
    /// </summary>
    private static Signal[] Collapse() =>
    [
        Rumble(2.8f),
        Creak((60, 24), 0.7f).Level(0.3f),
        Debris((700, 300), 2.4f, 70).Level(0.8f).After(0.1f),
        Debris((2200, 1100), 2.5f, 110).Level(0.4f).After(0.3f),
        Signal.Mix(Thump(150, 0.35f), Snap(600, 0.2f)).Repeated(4, 0.43f, 0.7f).Level(0.8f).After(0.25f),
    ];
}
