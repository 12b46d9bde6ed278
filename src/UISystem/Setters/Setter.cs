namespace Varnok.UI;

/// <summary>Applies the value that a table holds for a key to a list of elements. An unknown key changes nothing.</summary>
public abstract class Setter<ET, KT, VT> : Component
{
    [Authored] protected internal List<ET> elements = [];
    [Authored] internal ListedDictionary<KT, VT> values = [];

    private IReadOnlyListedDictionary<KT, VT> Values => values;

    public void SetValue(KT key)
    {
        if (!Values.TryGetValue(key, out var value))
            return;
        foreach (var element in elements)
            SetValue(element, value);
    }

    protected abstract void SetValue(ET element, VT value);
}

/// <summary>Colours images by key.</summary>
public sealed class ImageColorSetter : Setter<Image, string, Color>
{
    protected override void SetValue(Image element, Color value) => element.Color = value;
}

/// <summary>Changes the sprites of images by key.</summary>
public sealed class ImageSpriteSetter : Setter<Image, string, Sprite>
{
    protected override void SetValue(Image element, Sprite value) => element.Sprite = value;
}

/// <summary>Colours labels by key.</summary>
public sealed class TextLabelColorSetter : Setter<Label, string, Color>
{
    protected override void SetValue(Label element, Color value) => element.Color = value;
}
