namespace Varnok.UI;

/// <summary>A view over one label.</summary>
public class TextLabelView : View
{
    [Authored] public Label textLabel = null!;

    public string Text
    {
        get => textLabel.Text;
        set => textLabel.Text = value;
    }
}
