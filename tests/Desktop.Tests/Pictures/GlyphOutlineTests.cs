using SkiaSharp;

namespace Varnok.Desktop.Tests;

public sealed class GlyphOutlineTests
{
    // The Linux font back end is the one text has always been drawn with, so its outlines are the ones to keep.
    [Fact]
    public void Every_glyph_is_read_point_for_point_as_the_Linux_font_back_end_gives_it()
    {
        using var data = SKData.CreateCopy(FontPackage.Read("Inter-Bold.ttf"));
        using var file = SKTypeface.FromData(data);
        using var linux = new SKFont(file, GlyphField.PixelsPerEm) { Hinting = SKFontHinting.None };
        using var typeface = new Typeface();

        var glyphs = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat("×·…—–éü€\uFFFF");
        foreach (var glyph in glyphs)
        {
            using var expected = linux.GetGlyphPath(linux.GetGlyph(glyph)) ?? new SKPath();
            using var read = typeface.Outline(glyph);
            Assert.True(Steps(expected).SequenceEqual(Steps(read)), $"'{glyph}': {string.Join(' ', Steps(read))}");
        }
    }

    private static List<string> Steps(SKPath path)
    {
        var steps = new List<string>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            var count = verb switch { SKPathVerb.Move => 1, SKPathVerb.Line => 2, SKPathVerb.Quad => 3, SKPathVerb.Cubic => 4, _ => 0 };
            var first = verb == SKPathVerb.Move ? 0 : 1;
            steps.Add($"{verb}{string.Concat(points[first..Math.Max(first, count)].Select(point => $" {point.X},{point.Y}"))}");
        }

        return steps;
    }
}
