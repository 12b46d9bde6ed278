namespace Varnok.Content;

/// <summary>The visible parts of a button of any kind.</summary>
public sealed class ButtonFace : UIComponent
{
    /// <summary>Everything that squeezes when the button is pressed.</summary>
    [Authored] public RectTransform Body { get; set; } = null!;

    [Authored] public Image Lit { get; set; } = null!;

    /// <summary>The grey face; switched off until the button is.</summary>
    [Authored] public Image Unlit { get; set; } = null!;

    /// <summary>The flat top of the face, above its lip: the parent for whatever the button shows.</summary>
    [Authored] public RectTransform Content { get; set; } = null!;

    /// <summary>The caption. It is there even when it is empty.</summary>
    [Authored] public Label Label { get; set; } = null!;

    [Authored] public Image? Icon { get; set; }
}
