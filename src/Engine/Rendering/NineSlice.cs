namespace Varnok.Engine;

/// <summary>Spreads a sprite over an area in three rows of three cells, of which the corners keep their proportions.</summary>
public readonly struct NineSlice
{
    public const int CellCount = 9;

    private readonly Rect _area;
    private readonly (Vector2 Low, Vector2 High) _cuts;
    private readonly (Vector2 Low, Vector2 High) _uvCuts;

    /// <param name="borderScale">The area's units to one of the sprite's.</param>
    public NineSlice(Sprite sprite, Rect area, float borderScale)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));

        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var room = area.Size / (low + high);
        var scale = float.MinNumber(borderScale, float.MinNumber(room.X, room.Y));

        _area = area;
        _cuts = (area.Min + low * scale, area.Max - high * scale);
        _uvCuts = (low / sprite.Size, Vector2.One - high / sprite.Size);
    }

    /// <summary>Where a cell lies and the piece of the picture that it shows. A cell may be empty.</summary>
    public (Rect Area, Rect UV) this[int cell] => (
        Cell([_area.Min, _cuts.Low, _cuts.High, _area.Max], cell % 3, cell / 3),
        Cell([Vector2.Zero, _uvCuts.Low, _uvCuts.High, Vector2.One], cell % 3, cell / 3));

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
