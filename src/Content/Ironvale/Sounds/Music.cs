/*
 * Renders the looping battle music from strings of notes. Battle lays four sections end to end;
 * for each, Band mixes the given drums and leads with a pad and a bass derived from the section's
 * chords. A section holds a tune and one chord per bar, and both must cover exactly SectionBars
 * bars, or the parts no longer line up.
 */
using static Varnok.Content.Instruments;

namespace Varnok.Content.TowerGame;

/// <summary>The battle tune: a march in D minor, as theme, answer, quiet theme and full theme.</summary>
public static class Music
{
    private const int SectionBars = 8;

    /// <summary>
    /// Must stay above Battle, whose length reads BarSeconds while the static fields are being
    /// initialised in textual order.
    /// </summary>
    private static readonly SheetMusic March = new(126);

    /// <summary>
    /// Every bar adds up to 8, where a note without a number counts as 1: D5:3 A4 D5 E5 F5:2 is 3 +
    /// 1 + 1 + 1 + 2.
    /// </summary>
    private static readonly Section Theme = new(
        """
        D5:3 A4 D5 E5 F5:2 | E5 D5 C5 D5 A4:4 | Bb4:3 F4 Bb4 C5 D5:2 | E5:2 D5 C5 G4:4 |
        D5:3 A4 D5 E5 F5:2 | A5:2 G5 F5 C5:4 | Bb4 D5 G5:2 F5 E5 D5:2 | C#5:2 E5:2 A4:3 -
        """,
        [Chord.DMinor, Chord.DMinor, Chord.BFlat, Chord.C, Chord.DMinor, Chord.F, Chord.GMinor, Chord.A]);

    private static readonly Section Answer = new(
        """
        F5:4 D5:2 F5:2 | A5:3 G5 F5:2 C5:2 | D5:2 G5:2 Bb5:2 A5 G5 | A5:6 -:2 |
        F5:4 D5:2 F5:2 | A5:3 Bb5 C6:2 A5:2 | G5:2 E5:2 C5:2 E5 G5 | A5:2 E5:2 C#5:2 A4:2
        """,
        [Chord.BFlat, Chord.F, Chord.GMinor, Chord.DMinor, Chord.BFlat, Chord.F, Chord.C, Chord.A]);

    /// <summary>
    /// The length is 4 * 8 = 32 bars. The last section starts at bar 24 and fills the remaining 8,
    /// so adding a section means raising the 4 as well.
    /// </summary>
    public static readonly AudioClip Battle = SoundRecipe.Loop(4 * SectionBars * March.BarSeconds, Loudness.Strong, () =>
    {
        // The drums are shared by three sections and the horn by two; only the quiet third section
        // has a beat of its own.
        var drums = FullDrums();
        var horn = March.Play(Horn, Theme.Tune, octaves: -1).Level(0.72f);
        return
        [
            Band(Theme, drums, horn).Level(0.9f),
            Band(Answer, drums, March.Play(Flute, Answer.Tune).Level(0.5f), Arpeggios(Answer)).Level(0.9f).After(Start(1)),
            Band(Theme, LightDrums(), March.Play(Lute, Theme.Tune).Level(0.8f)).Level(0.7f).After(Start(2)),
            Band(Theme, drums, horn, March.Play(Flute, Theme.Tune).Level(0.35f), Arpeggios(Theme)).After(Start(3)),
        ];
    });

    private static float Start(int section) => section * SectionBars * March.BarSeconds;

    /// <summary>
    /// Reverb goes on the pad and the leads alone. The bass is mixed in afterwards and stays dry,
    /// and the drums already carry their own, shorter reverb.
    /// </summary>
    private static Signal Band(Section section, Signal drums, params Signal[] leads)
    {
        // For DMinor the pad's bar is A3+D4+F4:8 and the bass's is D2:2 D2 D2 A2:2 D2 A2, so both
        // fill 8 counts like the tunes.
        var pad = March.Play(Strings, section.Each(c => $"{c.Low}+{c.Middle}+{c.High}:8")).Level(0.3f);
        var bass = March.Play(Bass, section.Each(c => $"{c.Root}:2 {c.Root} {c.Root} {c.Fifth}:2 {c.Root} {c.Fifth}"));
        return Signal.Mix(Signal.Mix([pad, .. leads]).Reverb(1.3f, 0.3f), bass.Level(0.35f), drums);
    }

    private static Signal Arpeggios(Section section) => March
        .Play(Lute, section.Each(c => $"{c.Low} {c.Middle} {c.High} {c.Middle} {c.Low} {c.High} {c.Middle} {c.High}"))
        .Level(0.35f);

    private static Signal FullDrums() => Signal.Mix(
        March.Beat(WarDrum(), "X.....x.X.......X.....x.X.x.....", SectionBars),
        March.Beat(Snare(), "....X..x....X.xx....X..x.x..X.x.", SectionBars).Level(0.75f),
        March.Beat(Shaker(), "x.X.", SectionBars).Level(0.2f),
        Cymbal().Level(0.3f),
        Fill()).Reverb(0.5f, 0.12f).Level(0.9f);

    private static Signal LightDrums() => Signal.Mix(
        March.Beat(WarDrum(), "X.......x.......", SectionBars),
        March.Beat(Tom(), "....x..x....X.x.", SectionBars).Level(0.6f),
        March.Beat(Shaker(), "x.Xx", SectionBars).Level(0.22f),
        Fill()).Reverb(0.5f, 0.12f).Level(0.7f);

    /// <summary>
    /// Delayed by seven bars, and the first half of its pattern is rests, so the toms sound only in
    /// the second half of a section's last bar.
    /// </summary>
    private static Signal Fill() => March.Beat(Tom(), "........X.xxXxXX", 1).Level(0.7f).After((SectionBars - 1) * March.BarSeconds);

    private sealed record Section(string Tune, Chord[] Chords)
    {
        /// <summary>
        /// Makes one bar per chord and joins them with the same bar sign that the tunes use, so
        /// Play can read either.
        /// </summary>
        public string Each(Func<Chord, string> bar) => string.Join('|', Chords.Select(bar));
    }

    /// <summary>Two notes for the bass and three for the accompaniment.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        /// <summary>
        /// The upper three notes of each chord stay between G3 and G4, so the pad moves in small
        /// steps: from DMinor to BFlat only A3 changes, to Bb3. The bass notes likewise stay
        /// between D2 and C3, which puts some fifths below their root.
        /// </summary>
        public static Chord DMinor => new("D2", "A2", "A3", "D4", "F4");
        public static Chord BFlat => new("Bb2", "F2", "Bb3", "D4", "F4");
        public static Chord C => new("C3", "G2", "G3", "C4", "E4");
        public static Chord F => new("F2", "C3", "A3", "C4", "F4");
        public static Chord GMinor => new("G2", "D2", "Bb3", "D4", "G4");
        public static Chord A => new("A2", "E2", "A3", "C#4", "E4");
    }
}
