using System.Runtime.InteropServices;

namespace Varnok.Engine;

/// <summary>Breaks a text into lines. Everything is in ems, so one flow serves any font size.</summary>
internal sealed class TextFlow
{
    /// <summary>The side of the square that an inline sprite takes.</summary>
    public const float SpriteSize = 1.1f;

    // A label fitted to its own text must not wrap over a rounding error.
    private const float Slack = 0.001f;

    private readonly RichText _text = new();
    private readonly List<float> _lineWidths = [];
    private string? _source;

    public Span<TextSymbol> Symbols => CollectionsMarshal.AsSpan(_text.Symbols);

    public int LineCount => _lineWidths.Count;

    public float Width { get; private set; }

    /// <summary>A word was too long for a line of its own and was cut.</summary>
    public bool BrokeWord { get; private set; }

    public float WidthOfLine(int line) => _lineWidths[line];

    public bool FitsWidth(float width) => !BrokeWord && Width <= width + Slack;

    public void Run(string text, IFontMetrics font, float maxWidth)
    {
        if (text != _source)
            _text.Parse(_source = text);

        _lineWidths.Clear();
        (Width, BrokeWord) = (0, false);
        for (var start = 0; start < Symbols.Length;)
            start = FillLine(start, font, maxWidth + Slack);
    }

    /// <summary>Sets one line and returns where the next begins.</summary>
    private int FillLine(int start, IFontMetrics font, float maxWidth)
    {
        var symbols = Symbols;
        var (pen, width) = (0f, 0f);
        var (wordStart, widthBeforeWord) = (start, 0f);
        for (var i = start; i < symbols.Length; i++)
        {
            ref var symbol = ref symbols[i];
            if (symbol.Glyph == '\n')
                return EndLine(width, i + 1);
            if (i > start && !symbol.IsSprite && !symbols[i - 1].IsSprite)
                pen += font.Kerning(symbols[i - 1].Glyph, symbol.Glyph);

            (symbol.X, symbol.Line) = (pen, LineCount);
            pen += symbol.IsSprite ? SpriteSize : font.Advance(symbol.Glyph);
            if (symbol.IsBlank)
            {
                (wordStart, widthBeforeWord) = (i + 1, width);
            }
            else if (pen <= maxWidth || i == start)
            {
                width = pen;
            }
            else
            {
                BrokeWord |= wordStart == start;
                return wordStart == start ? EndLine(width, i) : EndLine(widthBeforeWord, wordStart);
            }
        }

        return EndLine(width, symbols.Length);
    }

    private int EndLine(float width, int next)
    {
        _lineWidths.Add(width);
        Width = MathF.Max(Width, width);
        return next;
    }
}
