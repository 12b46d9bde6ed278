namespace Varnok.UI;

/// <summary>How a rectangle is fastened to its parent.</summary>
public record struct RectTransformBakeData(
    Vector2 pivot, Vector2 anchorMax, Vector2 anchorMin, Vector2 sizeDelta, Vector2 anchoredPosition)
{
    public void Bake(RectTransform rect) =>
        this = new(rect.Pivot, rect.AnchorMax, rect.AnchorMin, rect.SizeDelta, rect.AnchoredPosition);

    public readonly void Apply(RectTransform rect) =>
        (rect.Pivot, rect.AnchorMax, rect.AnchorMin, rect.SizeDelta, rect.AnchoredPosition) = this;
}

/// <summary>Keeps whole layouts of a list of rectangles under keys.</summary>
public sealed class RectTransformPositionSetter : Component
{
    [Authored] internal List<RectTransform> transforms = [];
    [Authored] internal ListedDictionary<string, ListedDictionary<RectTransform, RectTransformBakeData>> positions = [];

    /// <summary>A rectangle that was not listed when the layout was baked gets all zeros.</summary>
    public void Apply(string key)
    {
        if (!positions.TryGetValue(key, out var layout))
            return;
        foreach (var rect in transforms)
            layout[rect].Apply(rect);
    }

    internal void BakePositions(string key)
    {
        ListedDictionary<RectTransform, RectTransformBakeData> layout = [];
        foreach (var rect in transforms)
        {
            var data = new RectTransformBakeData();
            data.Bake(rect);
            layout[rect] = data;
        }

        positions[key] = layout;
    }

    internal void DeletePositions(string key) => positions.Remove(key);
}
