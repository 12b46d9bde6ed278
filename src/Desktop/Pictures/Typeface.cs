/*
 * Loads one font file and serves it through two libraries. Skia gives the ascent and descent once,
 * in the constructor, while HarfBuzz shapes one or two characters at a time to give advances and
 * kerning, which are cached on first use. These measures are all fractions of an em, so a caller
 * scales them by its text size. Outlines are looked up by glyph id, with glyph 0 for a character
 * the font lacks.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Varnok.Desktop;

/// <summary>Inter Bold: its measures for the engine's text layout, and its outlines for drawing.</summary>
internal sealed class Typeface : IFontMetrics, IDisposable
{
    // Text is set glyph by glyph, so no pair may be swapped for another shape.
    private static readonly Feature[] PlainGlyphs = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char, char), float> _kerning = [];
    private readonly SKData _file;
    private readonly GlyphOutline _glyphs;
    private readonly Font _shaper;
    private readonly float _unitsPerEm;

    public Typeface()
    {
        const string FileName = "Inter-Bold.ttf";
        var file = FontPackage.Read(FileName);
        (_glyphs, _file) = (new GlyphOutline(file, FileName), SKData.CreateCopy(file));
        using var typeface = SKTypeface.FromData(_file);
        using var measures = new SKFont(typeface, GlyphField.PixelsPerEm) { Hinting = SKFontHinting.None };
        Ascent = -measures.Metrics.Ascent / GlyphField.PixelsPerEm;
        Descent = measures.Metrics.Descent / GlyphField.PixelsPerEm;

        // The blob reads the memory of _file in place, so _file must outlive _shaper. The font
        // keeps its own references to face and blob, so both can be released here.
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public float Ascent { get; }

    public float Descent { get; }

    public float Advance(char glyph) => _advances.TryGetValue(glyph, out var known) ? known : _advances[glyph] = Measure([glyph]);

    /// <summary>
    /// What the pair's shaped width adds to the two single advances: 1.25 for a pair of 0.7 and 0.6
    /// gives -0.05, which draws them closer.
    /// </summary>
    public float Kerning(char left, char right) => _kerning.TryGetValue((left, right), out var known)
        ? known
        : _kerning[(left, right)] = Measure([left, right]) - Advance(left) - Advance(right);

    /// <summary>In the pixels of a <see cref="GlyphField"/> from the pen, with y downward.</summary>
    public SKPath Outline(char glyph) => _glyphs.Read(_shaper.TryGetGlyph(glyph, out var id) ? id : 0);

    public void Dispose()
    {
        // Goes before _file, whose memory it still refers to.
        _shaper.Dispose();
        _file.Dispose();
    }

    private float Measure(ReadOnlySpan<char> text)
    {
        using var run = new HarfBuzzSharp.Buffer();
        run.AddUtf16(text);
        run.GuessSegmentProperties();
        _shaper.Shape(run, PlainGlyphs);

        var width = 0;
        foreach (var position in run.GetGlyphPositionSpan())
            width += position.XAdvance;
        return width / _unitsPerEm;
    }
}
