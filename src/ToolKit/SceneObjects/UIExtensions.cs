namespace Varnok.ToolKit;

/// <summary>A rectangle's size after scaling.</summary>
public static class RectExtensions
{
    public static Vector2 ToScreenSpace(this RectTransform rectTransform) =>
        rectTransform.Rect.Size * rectTransform.WorldScale.XY;
}

/// <summary>One text for several labels.</summary>
public static class TextLabelExtensions
{
    public static void SetText(this Label[] texts, string text)
    {
        foreach (var label in texts)
            label.Text = text;
    }
}
