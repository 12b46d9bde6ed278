/*
 * Turns strings into flat geometry for signs. Text looks up each character's strokes, lays the
 * glyphs out in grid units and only then scales them to the wanted height. Sign sizes its board
 * from the same constants, so they must stay in step with the glyph grid.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.SquadGame;

/// <summary>Capitals for shop signs, drawn as straight strokes.</summary>
internal static class Lettering
{
    private const double Advance = 6;
    /// <summary>
    /// The grid's 6 plus one Stroke, as half a stroke sticks out above and below.
    /// </summary>
    private const double Height = 7.3;
    private const double Stroke = 1.3;

    // Each stroke is a run of x and y digits on a grid 4 wide and 6 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0004264440 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "461605011040",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404333",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['W'] = "0600234046",
        ['Y'] = "062346 2320",
        [' '] = "",
    };

    /// <summary>A flat line of text about the origin.</summary>
    public static Shape Text(string text, double height, Color color) =>
        Many(text.Length, i => Glyph(text[i], color).At(i * Advance, 0, 0)).Centered().Scaled(height / Height);

    /// <summary>Text on a framed board, centred on the origin with its back against the wall.</summary>
    public static Shape Sign(string text, double height, Color letters, Color board, double glow = 0.3)
    {
        // Three letters of height 1 give 18 / 7.3 + 0.7, a board about 3.17 wide and 1.7 tall.
        var (width, tall) = (text.Length * Advance * height / Height + height * 0.7, height * 1.7);
        return
        [
            Box(width + 0.14, tall + 0.14, 0.16, letters).Glowing(glow).At(0, -tall / 2 - 0.07, 0.08),
            Plate(width, tall, board).At(0, 0, 0.18),
            Text(text, height, letters).Glowing(glow).At(0, 0, 0.2),
        ];
    }

    /// <summary>
    /// Pairs of digits become points, and each point is joined to the next: "060040" gives (0,6),
    /// (0,0), (4,0) and so two lines. A character without an entry, lower case included, throws
    /// KeyNotFoundException.
    /// </summary>
    private static Shape Glyph(char letter, Color color) => Shape.Join(
    [
        .. Glyphs[letter].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(run => run.Chunk(2).Select(digits => new Vector2(digits[0] - '0', digits[1] - '0')).ToArray())
            .SelectMany(points => points.Zip(points.Skip(1), (from, to) => Line(from, to, color))),
    ]);

    private static Shape Line(Vector2 from, Vector2 to, Color color)
    {
        // The extra length closes the corners where strokes meet. An upright or level stroke gains
        // 1.04, or 0.52 at each end; a slanting one gains only 0.39, so that its corners don't
        // poke out.
        var (run, middle) = (to - from, (from + to) / 2);
        var overshoot = run.X == 0 || run.Y == 0 ? Stroke * 0.8 : Stroke * 0.3;
        return Plate(run.Length() + overshoot, Stroke, color)
            .Turned(0, 0, double.RadiansToDegrees(Math.Atan2(run.Y, run.X))).At(middle.X, middle.Y, 0);
    }
}
