namespace Varnok.Engine;

/// <summary>The measures of the interface's typeface, in ems.</summary>
public interface IFontMetrics
{
    /// <summary>From the baseline up to the top of a line.</summary>
    float Ascent { get; }

    /// <summary>From the baseline down to the bottom of a line; positive.</summary>
    float Descent { get; }

    float Advance(char glyph);

    /// <summary>Added to the advance of <paramref name="left"/> when <paramref name="right"/> follows it.</summary>
    float Kerning(char left, char right);
}

/// <summary>Rough measures of a bold sans-serif, for runs in which no host supplies real ones.</summary>
public sealed class ApproximateFont : IFontMetrics
{
    public float Ascent => 0.97f;

    public float Descent => 0.24f;

    public float Advance(char glyph) => glyph switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.28f,
        'f' or 'r' or 't' or '(' or ')' or '/' => 0.4f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.93f,
        >= 'A' and <= 'Z' => 0.7f,
        >= '0' and <= '9' => 0.65f,
        _ => 0.6f,
    };

    public float Kerning(char left, char right) => 0;
}
