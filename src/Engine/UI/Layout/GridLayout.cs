/*
 * Places items in a fixed number of columns. ContentSize measures the block of cells on one axis;
 * Arrange aligns that block through Start and writes each cell with Put. Items take CellSize,
 * whatever their LayoutElement prefers.
 */
namespace Varnok.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);

    [Authored] public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>
    /// At least 1, because Arrange and ContentSize divide by it.
    /// </summary>
    [Authored] public int Columns { get; set => SetForLayout(ref field, Math.Max(value, 1)); } = 1;

    internal override void Arrange(int axis)
    {
        var start = Start(axis, ContentSize(axis));
        for (var i = 0; i < Items.Count; i++)
        {
            // With 3 columns, item 4 lands in column 1, row 1, counting from 0.
            var cell = axis == 0 ? i % Columns : i / Columns;
            Put(Items[i], axis, start + cell * (CellSize + Spacing)[axis], CellSize[axis]);
        }
    }

    private protected override float ContentSize(int axis)
    {
        // Rows round up: 7 items in 3 columns need (7 + 2) / 3 = 3.
        var cells = axis == 0 ? Math.Min(Items.Count, Columns) : (Items.Count + Columns - 1) / Columns;
        return cells == 0 ? 0 : cells * (CellSize + Spacing)[axis] - Spacing[axis];
    }
}
