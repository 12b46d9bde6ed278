namespace Varnok.UI;

/// <summary>A view that carries one interface component.</summary>
public class UIComponentWrapper<T> : View where T : Component
{
    [Authored] internal T value = null!;

    public T Value => value;
}

/// <summary>A view that carries an image.</summary>
public sealed class ImageWrapped : UIComponentWrapper<Image>;

/// <summary>A view that carries a label.</summary>
public sealed class TextLabelWrapped : UIComponentWrapper<Label>;
