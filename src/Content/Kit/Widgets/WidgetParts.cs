namespace Varnok.Content;

/// <summary>A ribbon or a counter: a screen places the whole and hands its text to the game.</summary>
public sealed class Captioned : UIComponent
{
    [Authored] public Label Label { get; set; } = null!;

    [Authored] public Image? Icon { get; set; }

    internal static Captioned On(Image ground, Func<Image, Label> addLabel) => ground.With(new Captioned { Label = addLabel(ground) });
}

/// <summary>A bar: a screen places the whole and hands its fill to the game.</summary>
public sealed class Gauge : UIComponent
{
    [Authored] public Image Fill { get; set; } = null!;
}
