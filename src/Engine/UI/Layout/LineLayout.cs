/*
 * Lays items out in one line; RowLayout and ColumnLayout only choose the main axis. Along it,
 * ArrangeAlong adds up the sizes and shares spare room by flex; across it, each item is aligned on
 * its own. Measuring and placing along the line both start from SizeOf.
 */
namespace Varnok.Engine;

/// <summary>Lines children up along one axis. Each keeps its own size unless a <see cref="LayoutElement"/> says otherwise.</summary>
public abstract class LineLayout : LayoutGroup
{
    [Authored] public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Children are as tall as the row, or as wide as the column.</summary>
    [Authored] public bool StretchAcross { get; set => SetForLayout(ref field, value); }

    private protected abstract int MainAxis { get; }

    internal override void Arrange(int axis)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis);
            return;
        }

        foreach (var item in Items)
        {
            var size = StretchAcross ? Room(axis) : SizeOf(item, axis);
            Put(item, axis, Start(axis, size), size);
        }
    }

    private protected override float ContentSize(int axis)
    {
        var size = 0f;
        foreach (var item in Items)
            size = axis == MainAxis ? size + SizeOf(item, axis) : MathF.Max(size, SizeOf(item, axis));
        // Gaps lie only between items, and Max keeps an empty line from counting -1 gaps.
        return axis == MainAxis ? size + Spacing * Math.Max(Items.Count - 1, 0) : size;
    }

    private static float FlexOf(RectTransform item) => ElementOf(item)?.Flex ?? 0;

    private void ArrangeAlong(int axis)
    {
        var totalFlex = 0f;
        foreach (var item in Items)
            totalFlex += FlexOf(item);

        var content = ContentSize(axis);
        // Stops at 0, so items that overflow the room are not shrunk.
        var spare = totalFlex > 0 ? MathF.Max(Room(axis) - content, 0) : 0;
        // Once spare room is shared out, the line fills the whole room and the alignment no longer
        // shifts it.
        var position = Start(axis, content + spare);
        foreach (var item in Items)
        {
            // With 300 spare, flex weights 1 and 3 gain 75 and 225.
            var size = SizeOf(item, axis) + (spare > 0 ? spare * FlexOf(item) / totalFlex : 0);
            Put(item, axis, position, size);
            position += size + Spacing;
        }
    }

    /// <summary>
    /// A flexible item without a preferred size counts as 0 along the line; its present size
    /// includes earlier stretching and would keep it from shrinking.
    /// </summary>
    private float SizeOf(RectTransform item, int axis) => ElementOf(item) switch
    {
        { } element when element.PreferredSize[axis] >= 0 => element.PreferredSize[axis],
        { Flex: > 0 } when axis == MainAxis => 0,
        _ => item.Size[axis],
    };
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int MainAxis => 0;
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int MainAxis => 1;
}
