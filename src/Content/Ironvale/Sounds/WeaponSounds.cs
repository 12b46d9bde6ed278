/*
 * Synthesises two clips for each of eighteen units, one for the launch of a blow or shot and one
 * for the hit. Each recipe gives a length, a loudness and layers that start together unless After
 * delays them; a pair of pitches is a glide from the first to the second. A layer's delay plus its
 * duration should stay within the clip's length, so lengthen the clip when moving a layer later.
 * SoundLibrary finds the clips by reflection over public fields, so they need no registration, but
 * a private field or a property would be left out.
 */
using static Varnok.Content.Foley;
using static Varnok.Content.Loudness;
using static Varnok.Content.Oscillators;
using static Varnok.Content.SoundRecipe;

namespace Varnok.Content.TowerGame;

/// <summary>What each unit's weapon sounds like as it is swung or fired, and as it lands.</summary>
public static class WeaponSounds
{
    // Flint Age
    public static readonly AudioClip ClubberLaunch = Effect(0.22f, Faint, () => [Whoosh((260, 700), 0.22f)]);

    /// <summary>
    /// The knock of wood carries the contact and the lower thump gives it weight. Many of the hits
    /// below follow this pattern of a short bright layer over a low one.
    /// </summary>
    public static readonly AudioClip ClubberHit = Effect(0.22f, Medium, () => [Wood(310, 0.16f), Thump(190, 0.2f).Level(0.8f)]);

    /// <summary>
    /// Two soft swishes start at 0 and 0.08 as the sling turns. The louder release follows at 0.14,
    /// with its crack at 0.15, and ends at 0.29 of 0.3.
    /// </summary>
    public static readonly AudioClip SlingerLaunch = Effect(0.3f, Faint, () =>
    [
        Whoosh((500, 1100), 0.1f).Repeated(2, 0.08f).Level(0.6f),
        Whoosh((1900, 800), 0.15f).After(0.14f),
        Snap(2000).After(0.15f),
    ]);

    public static readonly AudioClip SlingerHit = Effect(0.2f, Soft, () =>
        [Wood(780, 0.07f), Thump(260, 0.09f).Level(0.6f), Debris(2200, 0.18f).Level(0.3f)]);

    /// <summary>
    /// The voice is the animal's call, rising from 330 to 520 and roughened by Drive, with the
    /// slower swing kept at half level beneath it.
    /// </summary>
    public static readonly AudioClip MammothRiderLaunch = Effect(0.55f, Soft, () =>
        [Voice((330, 520), Vowel.Oh, Vowel.Eh, 0.5f, roughness: 0.06f).Drive(2), Whoosh((180, 420), 0.4f).Level(0.5f)]);

    public static readonly AudioClip MammothRiderHit = Effect(0.6f, Strong, () =>
        [Thump(140, 0.4f), Snap(500, 0.15f).Level(0.8f), Rumble(0.6f).Level(0.5f), Debris((1300, 600), 0.5f).Level(0.35f)]);

    // Bronze Age
    public static readonly AudioClip SpearmanLaunch = Effect(0.15f, Faint, () => [Whoosh((700, 2100), 0.15f)]);

    public static readonly AudioClip SpearmanHit = Effect(0.22f, Medium, () =>
        [Snap(1700, 0.07f), Thump(240, 0.12f).Level(0.8f), Metal(930, 0.2f).Level(0.35f)]);

    /// <summary>
    /// The string sounds first and the arrow's hiss 0.03 later, ending at 0.27, just inside the
    /// 0.28.
    /// </summary>
    public static readonly AudioClip ArcherLaunch = Effect(0.28f, Soft, () =>
        [Twang(196, 0.22f), Whoosh((3000, 1400), 0.24f).Level(0.4f).After(0.03f)]);

    /// <summary>
    /// The fast tremolo on a low twang makes the shaft quiver after it has struck the wood.
    /// </summary>
    public static readonly AudioClip ArcherHit = Effect(0.22f, Soft, () =>
        [Wood(520, 0.07f), Twang(120, 0.2f).Tremolo(38, 0.8f).Level(0.5f), Snap(2600).Level(0.6f)]);

    /// <summary>
    /// The three wooden beats start at 0.07, 0.16 and 0.25 and the last ends at 0.31, so the rattle
    /// stays under the whoosh, which runs to 0.35.
    /// </summary>
    public static readonly AudioClip ChariotLaunch = Effect(0.4f, Soft, () =>
    [
        Snap(3200, 0.06f),
        Wood(420, 0.06f).Repeated(3, 0.09f, 0.85f).Level(0.6f).After(0.07f),
        Whoosh((400, 1200), 0.35f).Level(0.4f),
    ]);

    public static readonly AudioClip ChariotHit = Effect(0.45f, Strong, () =>
        [Thump(170, 0.28f), Wood(240, 0.2f).Level(0.7f), Metal(610, 0.35f).Level(0.5f), Debris(1500, 0.4f).Level(0.4f)]);

    // Iron Age
    public static readonly AudioClip SwordsmanLaunch = Effect(0.2f, Faint, () =>
        [Whoosh((2400, 800), 0.19f), Chime(2900, 0.2f).Swell(0.3f).Level(0.15f)]);

    public static readonly AudioClip SwordsmanHit = Effect(0.4f, Medium, () =>
        [Metal(1240, 0.4f), Metal(1690, 0.22f).Level(0.5f), Thump(230, 0.09f).Level(0.5f)]);

    /// <summary>
    /// The order is the mechanism's: the catch at 0, the string at 0.02, the bolt's flight at 0.04.
    /// Equal starts would blur them into one click.
    /// </summary>
    public static readonly AudioClip CrossbowmanLaunch = Effect(0.22f, Soft, () =>
        [Wood(950, 0.04f), Twang(131, 0.16f).After(0.02f), Whoosh((3600, 1900), 0.16f).Level(0.35f).After(0.04f)]);

    public static readonly AudioClip CrossbowmanHit = Effect(0.18f, Medium, () =>
        [Wood(390, 0.1f), Snap(3000).Level(0.7f), Metal(1900, 0.12f).Level(0.3f), Thump(210, 0.13f).Level(0.7f)]);

    /// <summary>
    /// The arm creaks upward until 0.16. Its knock and the twang of the ropes share the start 0.12
    /// so that they are heard as one release, and the stone's whoosh follows at 0.16 and ends at
    /// 0.58.
    /// </summary>
    public static readonly AudioClip CatapultLaunch = Effect(0.6f, Soft, () =>
    [
        Creak((35, 70), 0.16f).Level(0.6f),
        Wood(170, 0.25f).After(0.12f),
        Twang(73, 0.3f).Level(0.6f).After(0.12f),
        Whoosh((700, 260), 0.42f).Level(0.5f).After(0.16f),
    ]);

    public static readonly AudioClip CatapultHit = Effect(0.75f, Strong, () =>
        [Thump(150, 0.4f), Snap(900, 0.22f), Debris((1900, 600), 0.72f, 140).Level(0.6f), Rumble(0.6f).Level(0.4f)]);

    // Powder Age
    public static readonly AudioClip SabreurLaunch = Effect(0.17f, Faint, () =>
        [Whoosh((1500, 4200), 0.12f), Whoosh((3800, 1700), 0.1f).Level(0.6f).After(0.07f)]);

    public static readonly AudioClip SabreurHit = Effect(0.32f, Medium, () =>
        [Metal(1980, 0.32f), Whoosh((5200, 2600), 0.13f).Level(0.5f), Thump(280, 0.08f).Level(0.5f)]);

    /// <summary>
    /// The lock clicks for 0.02 before the charge goes off at 0.025. The blast itself ends at
    /// 0.325, which leaves the rest of the 0.55 for its reverb. This launch is set louder than its
    /// hit, as is the rifleman's, since the report matters more than the strike.
    /// </summary>
    public static readonly AudioClip MusketeerLaunch = Effect(0.55f, Medium, () =>
        [Snap(4200, 0.02f).Level(0.4f), Blast(5200, 0.3f).Reverb(0.35f, 0.25f).After(0.025f)]);

    public static readonly AudioClip MusketeerHit = Effect(0.18f, Soft, () =>
        [Snap(1200, 0.08f), Thump(250, 0.11f).Level(0.8f), Debris(2600, 0.17f, 160).Level(0.35f)]);

    /// <summary>
    /// The clip outlasts the 0.65 blast by 0.25 to leave room for the reverb.
    /// </summary>
    public static readonly AudioClip CannonLaunch = Effect(0.9f, Strong, () =>
        [Blast(2400, 0.65f).Reverb(0.5f, 0.3f), Metal(190, 0.35f).Level(0.2f)]);

    public static readonly AudioClip CannonHit = Effect(0.9f, Strong, () =>
        [Blast(3800, 0.75f), Debris((2400, 800), 0.8f).Level(0.3f).After(0.08f)]);

    // Steam Age
    public static readonly AudioClip RiveterLaunch = Effect(0.2f, Faint, () =>
        [Steam(0.18f), Wood(1300, 0.03f).Repeated(3, 0.03f).Level(0.7f)]);

    /// <summary>
    /// Metal and thump repeat with the same count and the same gap of 0.065, so each clang has its
    /// thud. Change both together or they fall out of step.
    /// </summary>
    public static readonly AudioClip RiveterHit = Effect(0.32f, Medium, () =>
        [Metal(720, 0.13f).Repeated(3, 0.065f, 0.85f), Thump(220, 0.06f).Repeated(3, 0.065f).Level(0.7f)]);

    /// <summary>
    /// The two light clicks at 0.22 and 0.29 are the action being worked. They wait until the 0.16
    /// blast is over, as they would be drowned at their low level.
    /// </summary>
    public static readonly AudioClip RiflemanLaunch = Effect(0.42f, Medium, () =>
    [
        Blast(9000, 0.16f).Reverb(0.3f, 0.25f),
        Snap(3400).Level(0.8f),
        Metal(2300, 0.04f).Repeated(2, 0.07f).Level(0.15f).After(0.22f),
    ]);

    /// <summary>
    /// The sine sliding from 3300 to 1500 with a wavering pitch is the whine of a ricochet, over a
    /// short dry strike.
    /// </summary>
    public static readonly AudioClip RiflemanHit = Effect(0.26f, Soft, () =>
    [
        Snap(2300, 0.05f),
        Thump(300, 0.07f).Level(0.6f),
        Sine((3300, 1500), 0.24f, new Vibrato(55, 0.03f)).Decay(0.02f).Level(0.3f),
    ]);

    public static readonly AudioClip SteamWalkerLaunch = Effect(0.65f, Medium, () =>
        [Blast(1700, 0.3f), Metal(270, 0.3f).Level(0.5f), Steam(0.5f).Level(0.35f).After(0.12f)]);

    /// <summary>
    /// Steam begins at 0.15, behind the blast, and ends at 0.75 of 0.8, so its hiss outlasts the
    /// 0.6 explosion.
    /// </summary>
    public static readonly AudioClip SteamWalkerHit = Effect(0.8f, Strong, () =>
    [
        Blast(4600, 0.6f),
        Metal(340, 0.55f).Level(0.45f),
        Debris((3600, 1800), 0.7f).Level(0.3f),
        Steam(0.6f).Level(0.12f).After(0.15f),
    ]);

    // Arc Age
    public static readonly AudioClip BladeTrooperLaunch = Effect(0.26f, Faint, () =>
        [Saw((105, 170), 0.26f).LowPass((500, 2400), 4).Swell(), Whoosh((900, 2600), 0.22f).Level(0.5f)]);

    public static readonly AudioClip BladeTrooperHit = Effect(0.3f, Medium, () =>
        [Zap((620, 170), 0.24f), Sparks(0.28f).Level(0.6f), Metal(1500, 0.14f).Level(0.4f)]);

    /// <summary>
    /// The second zap starts at 0.09, before the first ends at 0.2, so the two merge into one
    /// stuttering beam that is over at 0.29.
    /// </summary>
    public static readonly AudioClip BeamTrooperLaunch = Effect(0.34f, Soft, () =>
        [Zap((2100, 330), 0.2f).Repeated(2, 0.09f, 0.3f), Snap(5000, 0.02f).Level(0.4f)]);

    public static readonly AudioClip BeamTrooperHit = Effect(0.24f, Soft, () =>
        [Sparks(0.24f), Zap((420, 950), 0.1f).Level(0.7f), Thump(290, 0.09f).Level(0.6f)]);

    /// <summary>
    /// A charging tone climbs for 0.12. The shot and its thump start together at 0.1, so the charge
    /// runs into the discharge without a gap.
    /// </summary>
    public static readonly AudioClip HoverTankLaunch = Effect(0.65f, Medium, () =>
    [
        Sine((320, 1700), 0.12f).Swell(0.85f).Level(0.4f),
        Zap((900, 70), 0.5f).Drive(2).After(0.1f),
        Thump(160, 0.3f).Level(0.7f).After(0.1f),
    ]);

    /// <summary>
    /// Of the three layers only the zap has reverb, and the 0.2 left after its 0.7 gives that tail
    /// room.
    /// </summary>
    public static readonly AudioClip HoverTankHit = Effect(0.9f, Strong, () =>
        [Blast(3000, 0.6f), Zap((340, 55), 0.7f).Reverb(0.4f, 0.4f).Level(0.6f), Sparks(0.8f).Level(0.35f)]);
}
