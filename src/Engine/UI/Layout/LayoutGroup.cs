/*
 * Shared base for components that position children one axis at a time. LayoutQueue calls
 * GatherItems, then Arrange; subclasses supply ContentSize and use Start and Put to turn sizes
 * into positions. Positions count from the left edge or down from the top, and Items keeps the
 * result of the last gathering.
 */
namespace Varnok.Engine;

/// <summary>Places its object's active children in sibling order.</summary>
public abstract class LayoutGroup : UIComponent
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [Authored] public Insets Padding { get; set => SetForLayout(ref field, value); }

    [Authored] public Alignment Alignment { get; set => SetForLayout(ref field, value); } = Alignment.Center;

    internal List<RectTransform> Items { get; } = [];

    internal void GatherItems()
    {
        Items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            // Only an enabled LayoutElement can exclude a child, since ElementOf returns null for
            // a disabled one.
            if (Transform.Children[i] is RectTransform { SceneObject.ActiveSelf: true } child
                && ElementOf(child)?.IgnoreLayout != true)
                Items.Add(child);
        }
    }

    internal float PreferredSize(int axis) => ContentSize(axis) + Padding.Total[axis];

    internal abstract void Arrange(int axis);

    protected override void OnEnabled()
    {
        RectTransform.Group = this;
        RectTransform.MarkLayoutForRebuild();
    }

    protected override void OnDisabled() => RectTransform.Group = null;

    private protected static LayoutElement? ElementOf(RectTransform item) =>
        item.SceneObject.Get<LayoutElement>() is { Enabled: true } element ? element : null;

    private protected abstract float ContentSize(int axis);

    private protected float Room(int axis) => RectTransform.Size[axis] - Padding.Total[axis];

    /// <summary>Where content of that size begins, from the left or from the top.</summary>
    private protected float Start(int axis, float size) =>
        (axis == 0 ? Padding.Left : Padding.Top) + (Room(axis) - size) * Alignment.Lead()[axis];

    private protected static void Put(RectTransform item, int axis, float start, float size)
    {
        // Read before the anchors move, because collapsing spread anchors changes the size.
        var ownSize = item.Size;
        item.AnchorMin = item.AnchorMax = TopLeft;
        // With both anchors on one point their span is zero, so SizeDelta is the size itself.
        item.SizeDelta = ownSize.WithElement(axis, size);
        // Y grows upward, hence the minus signs: start 10, size 100 and pivot 0.5 give 60 for x
        // and -60 for y.
        var pivot = axis == 0 ? start + size * item.Pivot.X : -start - size * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.WithElement(axis, pivot);
    }
}
