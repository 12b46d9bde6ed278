namespace Varnok.Content;

/// <summary>What a button shows: a caption, an icon, or both side by side.</summary>
public sealed record ButtonLook(Tone Tone, string Text = "", Sprite? Icon = null)
{
    public ButtonShape Shape { get; init; }

    public float FontSize { get; init; } = TextSize.Heading;

    public static ButtonLook Round(Tone tone, Sprite icon) => new(tone, Icon: icon) { Shape = ButtonShape.Round };

    /// <summary>An empty card to fill.</summary>
    public static ButtonLook Card(Tone? tone = null) => new(tone ?? Tone.Card) { Shape = ButtonShape.Card };

    internal Sprite SkinIn(Tone tone) => Shape switch
    {
        ButtonShape.Round => tone.Disc,
        ButtonShape.Card => tone.CardSkin,
        _ => tone.Button,
    };
}

public enum ButtonShape
{
    Slab,
    Round,
    Card,
}
