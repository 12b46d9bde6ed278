/*
 * Paints a sprite or plain rectangle by handing quads to the Painter. Paint settles the area, then
 * picks one of three ways: a clockwise sector, nine slices, or a single piece. The straight fills
 * share one method: PaintPiece cuts each piece to the rectangle from Filled and trims its UVs to
 * match, so the picture is uncovered rather than squeezed.
 */
namespace Varnok.Engine;

/// <summary>Where an image that is partly filled begins.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre from twelve o'clock. The sprite is not nine-sliced.</summary>
    Clockwise,
}

/// <summary>A tinted sprite, nine-sliced when the sprite has a border; a plain rectangle when there is no sprite.</summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    [Authored] public bool PreserveAspect { get; set; }

    /// <summary>Draws the sprite's border, and so its corners, larger or smaller.</summary>
    [Authored] public float BorderScale { get; set; } = 1;

    [Authored] public FillMode Fill { get; set; }

    [Authored] public float FillAmount { get; set => field = Scalars.Clamp01(value); } = 1;

    internal override void Paint(Painter painter)
    {
        var area = RectTransform.Rect;
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (PreserveAspect && Sprite is not null)
            area = Painter.FitInside(area, Sprite.Size);

        if (Fill == FillMode.Clockwise)
            PaintSector(painter, area);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
            PaintSliced(painter, Sprite, area);
        else
            PaintPiece(painter, painter.Picture(Sprite, area.Size, Color), area, Painter.WholePicture, Filled(area));
    }

    /// <summary>
    /// With a piece 100 wide, UVs 0 to 1 and the left 25 filled, it adds a quad 25 wide with UVs 0
    /// to 0.25. The early return also keeps the division below from meeting a piece of no size.
    /// </summary>
    private static void PaintPiece(Painter painter, in UIQuad look, Rect piece, Rect uv, Rect filled)
    {
        var shown = piece.Intersect(filled);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var uvPerUnit = uv.Size / piece.Size;
        painter.Add(look, shown, new Rect(uv.Min + (shown.Min - piece.Min) * uvPerUnit, shown.Size * uvPerUnit));
    }

    private Rect Filled(Rect area)
    {
        // FromRight at 0.25 on an area 200 wide gives a strip 50 wide that starts at 150.
        var size = area.Size * (Fill is FillMode.FromLeft or FillMode.FromRight ? new Vector2(FillAmount, 1) : new(1, FillAmount));
        return new Rect(Fill is FillMode.FromLeft or FillMode.FromBottom ? area.Min : area.Max - size, size);
    }

    private void PaintSliced(Painter painter, Sprite sprite, Rect area)
    {
        var slices = new NineSlice(sprite, area, BorderScale);
        var look = painter.Picture(sprite, sprite.Size * BorderScale, Color);
        for (var cell = 0; cell < NineSlice.CellCount; cell++)
        {
            var (piece, uv) = slices[cell];
            // The fill is measured on the whole area, not the cell, so its edge runs straight
            // across the slices and cells beyond it add nothing.
            PaintPiece(painter, look, piece, uv, Filled(area));
        }
    }

    /// <summary>
    /// Corners lie at odd eighths of a turn, so no slice spans one and each outer edge is straight.
    /// At 0.3 the loop runs for 0, 1 and 2 (below 2.4), and the last slice ends at 0.3 instead of
    /// 0.375.
    /// </summary>
    private void PaintSector(Painter painter, Rect area)
    {
        const int Eighths = 8;
        var look = painter.Picture(Sprite, area.Size, Color);
        var centre = At(new Vector2(0.5f));
        for (var eighth = 0; eighth < FillAmount * Eighths; eighth++)
        {
            var end = OnEdge(MathF.Min((eighth + 1f) / Eighths, FillAmount));
            // The centre is given twice, which leaves the quad's second triangle empty.
            painter.Add(look, centre, end, OnEdge((float)eighth / Eighths), centre);
        }

        UIVertex At(Vector2 uv) => new(area.Min + area.Size * uv, uv);

        UIVertex OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger component pushes the point from the circle out to the square:
            // turn 0 gives (0.5, 1), the top middle, and 0.125 gives the corner (1, 1).
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }
}
