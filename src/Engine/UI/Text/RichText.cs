/*
 * Turns marked-up text into a flat list of symbols that TextFlow then measures and places. Parse
 * walks the characters once; a recognised tag either changes the stack of open colours or adds a
 * sprite symbol, and each character kept takes the colour on top of the stack. The list is reused
 * between calls, so a new Parse overwrites the symbols of the last one.
 */
using System.Globalization;

namespace Varnok.Engine;

/// <summary>A character or an inline sprite, with the colour that a tag gave it.</summary>
internal record struct TextSymbol(char Glyph, Color? Color, int SpriteIndex = -1)
{
    /// <summary>The pen, in ems from the start of its line.</summary>
    public float X;

    /// <summary>
    /// TextFlow writes this and X as it fills a line, so both keep their defaults until then.
    /// </summary>
    public int Line;

    public readonly bool IsSprite => SpriteIndex >= 0;

    public readonly bool IsBlank => Glyph is ' ' or '\n';
}

/// <summary>Reads the tags <c>color=red</c>, <c>color=#RRGGBB[AA]</c>, <c>/color</c> and <c>sprite=0</c>. Others stay text.</summary>
internal sealed class RichText
{
    private readonly Stack<Color> _colors = new();

    public List<TextSymbol> Symbols { get; } = [];

    public void Parse(ReadOnlySpan<char> text)
    {
        Symbols.Clear();
        _colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // For "<a>" the closing bracket is at offset 2, so the tag is the 1 character between.
            // Adding 2 lands on the bracket and the loop's own step passes it. A refused tag falls
            // through, and its "<" is kept as a plain character.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TryApplyTag(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r')
                Symbols.Add(new TextSymbol(text[i], _colors.Count > 0 ? _colors.Peek() : null));
        }
    }

    /// <summary>
    /// Eight digits carry alpha in the low byte: #FF000080 gives the colour 0xFF0000 and an alpha
    /// of 128 / 255, about 0.5.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Hex(0xF2503F),
        "green" => Color.Hex(0x52C95A),
        "blue" => Color.Hex(0x3D8BFF),
        "yellow" => Color.Hex(0xFFC53D),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) =>
            digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f),
        _ => null,
    };

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        const string ColorTag = "color=";
        const string SpriteTag = "sprite=";

        // A closing tag with no colour open is still consumed, so it never shows as text.
        if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color)
            _colors.Push(color);
        else if (tag.StartsWith(SpriteTag) && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, null, out var index))
            Symbols.Add(new TextSymbol('\0', null, index));
        else
            return false;
        return true;
    }
}
