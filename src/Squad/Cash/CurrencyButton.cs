/*
 * Builds the button's label as rich text. The SetButtonText overloads feed one another, from three
 * parts to two to one, and the last writes the label, so a change to the spacing belongs in the
 * overload that joins those parts.
 */
namespace Varnok.Squad;

/// <summary>A button whose label joins an action, an inline picture and a cost.</summary>
public sealed class CurrencyButton : GameElement
{
    [Authored] internal Button? _button;
    [Authored] internal Label _buttonText = null!;
    [Authored] internal CurrencyModel? currencyModel;

    public string GetTextSprite(int spriteID) => FormattableString.Invariant($"<sprite={spriteID}>");

    public string GetNewLine() => "\n";

    /// <summary>
    /// Without a button this does nothing.
    /// </summary>
    public void SetButtonInteraction(bool status) => _button?.Interactable = status;

    public void SetButtonIconText(int spriteID) => SetButtonText(GetTextSprite(spriteID));

    public void SetButtonText(string textAction) => _buttonText.Text = textAction;

    public void SetButtonText(string textSprite, string textCost) => SetButtonText($"{textSprite} {textCost}");

    /// <summary>
    /// "Hire", "&lt;sprite=3&gt;" and "50" give "Hire" on the first line and "&lt;sprite=3&gt; 50"
    /// on the second.
    /// </summary>
    public void SetButtonText(string textAction, string textSprite, string textCost) =>
        SetButtonText(textAction + GetNewLine() + textSprite, textCost);

    public void SetButtonVisibility(bool visibility)
    {
        if (SceneObject.ActiveInHierarchy != visibility)
            SceneObject.SetActive(visibility);
    }
}
