/*
 * Checks how GlyphOutline and Typeface read the bundled TrueType font. One test compares their
 * outlines, step by step, with those that Skia gives for the same file. The other damages a copy
 * of the file and expects a StartFailure that names the typeface and the reason. FontFile finds
 * the places to damage by walking the font's own tables, and its editing methods hand back a
 * changed copy, so the bytes it reads offsets from stay whole.
 */
using System.Buffers.Binary;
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
        // Hinting would move points to fit the pixel grid, so it is off; the size must equal the
        // one GlyphField works at, since coordinates are compared exactly.
        using var linux = new SKFont(file, GlyphField.PixelsPerEm) { Hinting = SKFontHinting.None };
        using var typeface = new Typeface();

        // Covers the 95 printable ASCII characters, some beyond them, and U+FFFF, which is no
        // character and so exercises the glyph for missing ones.
        var glyphs = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat("×·…—–éü€\uFFFF");
        foreach (var glyph in glyphs)
        {
            // A glyph without a path counts as an empty one, which gives no steps.
            using var expected = linux.GetGlyphPath(linux.GetGlyph(glyph)) ?? new SKPath();
            using var read = typeface.Outline(glyph);
            Assert.True(Steps(expected).SequenceEqual(Steps(read)), $"'{glyph}': {string.Join(' ', Steps(read))}");
        }
    }

    /// <summary>
    /// Pairs a kind of damage with words its failure must contain. The first text has to match an
    /// arm of the switch in the test below exactly: an unmatched one falls through to the last arm,
    /// which builds the glyph of 65 components.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "cut short among its outlines", "table runs past the end of the file" },
        { "without outlines", "no 'glyf' table" },
        { "with a header that is not a font's", "'head' table is damaged" },
        { "with no units per em", "units per em, 0," },
        { "with too many units per em", "units per em, 16385," },
        { "with locations in an unknown format", "unknown format, 2" },
        { "with fewer locations than glyphs", "'loca' table is too short" },
        { "with a glyph placed before the one before it", "locations go back" },
        { "with its last glyph ending beyond the outlines", "beyond its 'glyf' table" },
        { "with contours that end out of order", "do not end in order" },
        { "with more points than a glyph holds", "runs past its end" },
        { "with more instructions than a glyph holds", "runs past its end" },
        { "with a component that is no glyph", "as a component" },
        { "with a glyph that is its own component", "nest deeper than 8" },
        { "with a glyph of 65 components", "made of more than 64 components" },
    };

    // Each case damages the real file in one place, as a cut download or a bad disk might.
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_typeface_is_refused_at_once_in_words_that_name_it(string damage, string reason)
    {
        var font = new FontFile(FontPackage.Read("Inter-Bold.ttf"));
        // Two contours are needed because the cases below rely on the layout: after a 10-byte
        // header come the contours' last points at 10 and 12, then the instruction count at 14.
        var simple = font.Glyphs.First(glyph => glyph.Contours == 2).Id;
        var composite = font.Glyphs.First(glyph => glyph.Contours < 0).Id;
        // Most edits change one 16-bit word. The last contour's end also sets the number of
        // points, so 0xFFF0 claims 65,521 of them. Setting the second end equal to the first shows
        // that ends must rise, not merely never fall. Locations move by 2 because the short format
        // can hold even ones only. The last arm picks the longest glyph since 65 components take
        // 10 + 6 * 65 = 400 bytes.
        var bytes = damage switch
        {
            "cut short among its outlines" => font.Bytes[..font.Glyph(font.GlyphCount / 2)],
            "without outlines" => font.Renamed("glyf", "gly_"),
            "with a header that is not a font's" => font.With(font.Table("head") + 12, 0),
            "with no units per em" => font.With(font.Table("head") + 18, 0),
            "with too many units per em" => font.With(font.Table("head") + 18, 16385),
            "with locations in an unknown format" => font.With(font.Table("head") + 50, 2),
            "with fewer locations than glyphs" => font.With(font.Table("maxp") + 4, 0xFFFF),
            "with a glyph placed before the one before it" => font.Placed(simple + 1, font.Location(simple) - 2),
            "with its last glyph ending beyond the outlines" => font.Placed(font.GlyphCount, font.TableLength("glyf") + 2),
            "with contours that end out of order" => font.With(font.Glyph(simple) + 12, font.Word(font.Glyph(simple) + 10)),
            "with more points than a glyph holds" => font.With(font.Glyph(simple) + 12, 0xFFF0),
            "with more instructions than a glyph holds" => font.With(font.Glyph(simple) + 14, 0xFFFF),
            "with a component that is no glyph" => font.Composed(composite, font.GlyphCount),
            "with a glyph that is its own component" => font.Composed(composite, composite),
            _ => font.Composed(font.Glyphs.MaxBy(glyph => glyph.Length).Id, [.. Enumerable.Repeat(composite, 65)]),
        };

        var failure = Assert.Throws<StartFailure>(() => new GlyphOutline(bytes, "Damaged.ttf"));
        Assert.StartsWith("the typeface Damaged.ttf cannot be used: ", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    private static List<string> Steps(SKPath path)
    {
        var steps = new List<string>();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            var count = verb switch { SKPathVerb.Move => 1, SKPathVerb.Line => 2, SKPathVerb.Quad => 3, SKPathVerb.Cubic => 4, _ => 0 };
            // For a drawing verb the iterator puts the previous end point first, so it is skipped.
            // A line thus lists one point and a quadratic curve two, while a close lists none, as
            // its range 1..1 is empty.
            var first = verb == SKPathVerb.Move ? 0 : 1;
            steps.Add($"{verb}{string.Concat(points[first..Math.Max(first, count)].Select(point => $" {point.X},{point.Y}"))}");
        }

        return steps;
    }

    /// <summary>A copy of a TrueType file, read and damaged in the few places the cases need.</summary>
    private sealed class FontFile(byte[] bytes)
    {
        public byte[] Bytes { get; } = bytes;

        public int GlyphCount => Word(Table("maxp") + 4);

        /// <summary>
        /// Decides the width of the entries in 'loca': four bytes holding the offset itself, or two
        /// bytes holding half of it.
        /// </summary>
        private bool LongLocations => Word(Table("head") + 50) == 1;

        public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

        /// <summary>
        /// A directory entry holds the tag, a checksum, the table's offset at 8 and its length at
        /// 12, four bytes each.
        /// </summary>
        public int Table(string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(Bytes.AsSpan(Entry(tag) + 8));

        public int TableLength(string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(Bytes.AsSpan(Entry(tag) + 12));

        /// <summary>
        /// A short entry of 50 means byte 100 of 'glyf'. The glyph may equal GlyphCount, as the
        /// table has one entry more than there are glyphs, to mark the last one's end.
        /// </summary>
        public int Location(int glyph) => LongLocations
            ? (int)BinaryPrimitives.ReadUInt32BigEndian(Bytes.AsSpan(Table("loca") + 4 * glyph))
            : 2 * Word(Table("loca") + 2 * glyph);

        /// <summary>Where the glyph's data starts in the file.</summary>
        public int Glyph(int glyph) => Table("glyf") + Location(glyph);

        /// <summary>Every glyph that has an outline, with its count of contours: negative for one made of components.</summary>
        public IEnumerable<(int Id, short Contours, int Length)> Glyphs => Enumerable.Range(0, GlyphCount)
            .Select(glyph => (Id: glyph, Length: Location(glyph + 1) - Location(glyph)))
            .Where(glyph => glyph.Length > 0)
            .Select(glyph => (glyph.Id, BinaryPrimitives.ReadInt16BigEndian(Bytes.AsSpan(Glyph(glyph.Id))), glyph.Length));

        /// <summary>
        /// Writes the low 16 bits of the word, big-endian as in the whole format, and leaves the
        /// bytes around them alone.
        /// </summary>
        public byte[] With(int at, int word)
        {
            var copy = Bytes.ToArray();
            BinaryPrimitives.WriteUInt16BigEndian(copy.AsSpan(at), (ushort)word);
            return copy;
        }

        /// <summary>
        /// Only the tag in the directory changes, so the table's data stays but can't be found by
        /// its old name. The new name needs four letters to replace the old one fully.
        /// </summary>
        public byte[] Renamed(string tag, string name)
        {
            var copy = Bytes.ToArray();
            System.Text.Encoding.ASCII.GetBytes(name, copy.AsSpan(Entry(tag)));
            return copy;
        }

        /// <summary>
        /// Moving a glyph's start also moves the end of the glyph before it, since a length is the
        /// gap between two neighbouring entries.
        /// </summary>
        public byte[] Placed(int glyph, int location)
        {
            var copy = Bytes.ToArray();
            if (LongLocations)
                BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(Table("loca") + 4 * glyph), (uint)location);
            else
                BinaryPrimitives.WriteUInt16BigEndian(copy.AsSpan(Table("loca") + 2 * glyph), (ushort)(location / 2));
            return copy;
        }

        /// <summary>Writes the glyph anew as the given components, each at no offset, over data long enough for them.</summary>
        public byte[] Composed(int glyph, params int[] components)
        {
            // Offsets marks the two arguments as x and y distances, and More says that another
            // component follows. The flag for 16-bit arguments stays unset, so a record is 6
            // bytes: flags, glyph and two single bytes.
            const ushort Offsets = 0x2, More = 0x20;
            var copy = Bytes.ToArray();
            var data = copy.AsSpan(Glyph(glyph), Location(glyph + 1) - Location(glyph));
            Assert.True(data.Length >= 10 + 6 * components.Length, "The glyph is too small to hold its new components.");
            // A negative count of contours marks a glyph made of components. The bounding box in
            // the next 8 bytes is kept.
            BinaryPrimitives.WriteInt16BigEndian(data, -1);
            foreach (var (index, component) in components.Index())
            {
                var record = data[(10 + 6 * index)..];
                // The last record must lack More, or a reader would take the leftover data behind
                // it for another component.
                BinaryPrimitives.WriteUInt16BigEndian(record, (ushort)(Offsets | (index + 1 < components.Length ? More : 0)));
                BinaryPrimitives.WriteUInt16BigEndian(record[2..], (ushort)component);
                record[4] = record[5] = 0;
            }

            return copy;
        }

        /// <summary>
        /// The directory starts after a 12-byte header, whose word at 4 counts the tables, and has
        /// 16 bytes per table: index 2 lies at 44. An absent tag throws.
        /// </summary>
        private int Entry(string tag) => 12 + 16 * Enumerable.Range(0, Word(4))
            .First(index => System.Text.Encoding.ASCII.GetString(Bytes, 12 + 16 * index, 4) == tag);
    }
}
