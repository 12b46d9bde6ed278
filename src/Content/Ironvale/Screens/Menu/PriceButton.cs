using Varnok.Ironvale;

namespace Varnok.Content.TowerGame;

/// <summary>A price in gold on a button that is green while it can be paid, and otherwise grey and shakes its head.</summary>
internal static class PriceButton
{
    private static readonly SoftButtonViewSettings Settings = new()
    {
        PricePrefix = "<sprite=0> ",
        ActiveTextColor = Color.White,
        InactiveTextColor = Color.Hex(0xFFD0C9),
    };

    /// <summary>A verb stands in small letters over the price.</summary>
    public static SoftButtonView AddPriceButton(this Entity parent, string? verb = null, float fontSize = 50)
    {
        var button = parent.AddButton(new SoftButtonView { S = Settings }, new ButtonLook(Tone.Go) { FontSize = fontSize });
        var face = button.Named("Price button").Face;
        button.softText = face.Label;
        button.softText.Sprites = [Icons.Coin];
        (button.activeObjects, button.inactiveObjects) = ([face.Lit.SceneObject], [face.Unlit.SceneObject]);
        face.Body.ShakingWhenRefused(button, face.Unlit);
        if (verb is not null)
        {
            face.Content.AddLabel(verb, fontSize * 0.68f).Band(Alignment.Top, fontSize * 0.9f, y: -6);
            face.Label.Inset(left: 10, right: 10, top: fontSize * 0.9f);
        }

        return button;
    }
}
