using System.Globalization;

namespace Varnok.Content;

/// <summary>Turns written music in four-four time into waves.</summary>
public sealed class SheetMusic(float beatsPerMinute)
{
    private const int EighthsPerBar = 8;
    private const string Semitones = "C D EF G A B";

    public float BarSeconds { get; } = 4 * 60 / beatsPerMinute;

    /// <summary>The frequency of a note such as <c>A4</c>, <c>C#5</c> or <c>Bb3</c>.</summary>
    public static float PitchOf(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    /// <summary>
    /// Bars stand between <c>|</c>. <c>D5</c> is an eighth note, <c>D5:3</c> lasts three, <c>D4+F4:8</c> is a chord and
    /// <c>-</c> a rest.
    /// </summary>
    public Signal Play(Instrument instrument, string bars, int octaves = 0)
    {
        List<Signal> notes = [];
        Dictionary<(string, int), float[]> played = [];
        var eighth = BarSeconds / EighthsPerBar;
        var position = 0;
        foreach (var (index, bar) in bars.Split('|').Index())
        {
            foreach (var parts in bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(n => n.Split(':')))
            {
                var length = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                notes.AddRange(parts[0].Split('+').Where(name => name != "-").Select(name =>
                    new Signal(Note(name, length)).Level(position % 2 == 0 ? 1 : 0.8f).After(position * eighth)));
                position += length;
            }

            if (position != (index + 1) * EighthsPerBar)
                throw new FormatException($"The bar '{bar.Trim()}' is not {EighthsPerBar} eighths long.");
        }

        return Signal.Mix(notes);

        float[] Note(string name, int length) => played.TryGetValue((name, length), out var samples)
            ? samples
            : played[(name, length)] = instrument(PitchOf(name) * MathF.Pow(2, octaves), length * eighth).Samples;
    }

    /// <summary>A character for each sixteenth, repeated to fill the bars: <c>X</c> hard, <c>x</c> soft, <c>.</c> silent.</summary>
    public Signal Beat(Signal drum, string pattern, int bars) => Signal.Mix(
        from step in Enumerable.Range(0, bars * 16)
        let stroke = pattern[step % pattern.Length]
        where stroke != '.'
        select new Signal(drum.Samples).Level(stroke == 'X' ? 1 : 0.45f).After(step * BarSeconds / 16));
}
