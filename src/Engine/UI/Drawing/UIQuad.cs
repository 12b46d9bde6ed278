namespace Varnok.Engine;

public enum UIQuadKind
{
    /// <summary>Plain colour.</summary>
    Solid,

    Sprite,

    /// <summary>What a camera drew into <see cref="UIQuad.Texture"/>.</summary>
    Texture,

    /// <summary>A glyph grown by <see cref="UIQuad.OutlineWidth"/>. All outlines of a label come before its glyphs.</summary>
    GlyphOutline,

    Glyph,
}

/// <summary>A point in screen pixels and the point of the picture, 0 to 1, shown there. Both count from the lower left.</summary>
public readonly record struct UIVertex(Vector2 Position, Vector2 UV);

/// <summary>
/// One thing to rasterise: the triangles ABC and ACD, in either winding. Of an upright picture A is the lower left corner, B the
/// lower right and D the upper left. Of a glyph A is the pen on the baseline, B lies one em to its right and D one em above it.
/// </summary>
public readonly record struct UIQuad
{
    public UIQuadKind Kind { get; init; }

    public UIVertex A { get; init; }

    public UIVertex B { get; init; }

    public UIVertex C { get; init; }

    public UIVertex D { get; init; }

    /// <summary>Multiplies the picture; the alpha of the groups above is already in it.</summary>
    public Color Color { get; init; }

    /// <summary>Nothing is drawn outside these screen pixels.</summary>
    public Rect Clip { get; init; }

    public Sprite? Sprite { get; init; }

    /// <summary>The pixels the whole sprite needs to be sharp here. Animated scales are left out, so it seldom changes.</summary>
    public Vector2 SpritePixels { get; init; }

    public RenderTexture? Texture { get; init; }

    public char Glyph { get; init; }

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; init; }
}
