/*
 * Collects interface quads into one batch and then draws that batch over the play area. Prepare
 * must run first: it empties the batch and adds the quads in list order, either as four-cornered
 * pictures or as glyphs shaped by a field texture. Draw then submits them, once the window's
 * framebuffer and viewport are set.
 */
namespace Varnok.Desktop;

/// <summary>Draws the engine's list of interface quads over the play area.</summary>
internal sealed class InterfacePainter(
    Shader shader, PictureStore pictures, ResourceCache<RenderTexture, RenderTarget> renderTextures) : IDisposable
{
    private readonly FlatBatch _batch = new(shader, pictures.SoftDisc.Texture);

    public int TriangleCount => _batch.TriangleCount;

    /// <summary>Gets every picture ready. It may draw into other targets, so it comes before the window's is bound.</summary>
    public void Prepare(ReadOnlySpan<UIQuad> quads, PlayArea area)
    {
        _batch.Clear();
        var whole = new Rect(0, 0, area.Width, area.Height);
        foreach (ref readonly var quad in quads)
        {
            var shown = quad.Clip.Intersect(whole);
            // A clip that spans the whole play area becomes null, for none; another is moved by
            // the area's offset into window coordinates.
            Rect? clip = shown == whole ? null : shown with { Min = shown.Min + new Vector2(area.X, area.Y) };
            switch (quad.Kind)
            {
                case UIQuadKind.Solid: AddPicture(quad, default, clip, FlatVertex.Solid); break;
                case UIQuadKind.Sprite: AddPicture(quad, pictures.Of(quad.Sprite!, quad.SpritePixels), clip); break;
                case UIQuadKind.Texture: AddPicture(quad, new Region(renderTextures[quad.Texture!].Texture), clip); break;
                default: AddGlyph(quad, clip); break;
            }
        }
    }

    public void Draw(PlayArea area)
    {
        Pipeline.ForOverlay();
        // Takes positions from 0 to the area's size to the range -1 to 1: at a width of 800, x =
        // 600 becomes 600 · 2 / 800 - 1 = 0.5.
        _batch.Draw(Matrix4x4.CreateScale(2f / area.Width, 2f / area.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    /// <summary>
    /// The shader, pictures and render textures belong to FramePainter, which disposes of them
    /// itself.
    /// </summary>
    public void Dispose() => _batch.Dispose();

    private void AddPicture(in UIQuad quad, Region region, Rect? clip, Vector2 cover = default)
    {
        var color = PackedColor.Premultiplied(quad.Color);
        _batch.Use(region.Texture, clip);
        _batch.Add(Vertex(quad.A), Vertex(quad.B), Vertex(quad.C), Vertex(quad.D));

        FlatVertex Vertex(UIVertex corner) => FlatVertex.In(region, corner.UV, new Vector3(corner.Position, 0), color, cover);
    }

    private void AddGlyph(in UIQuad quad, Rect? clip)
    {
        var (field, area) = pictures.Of(quad.Glyph);
        var (right, up) = (quad.B.Position - quad.A.Position, quad.D.Position - quad.A.Position);
        var pixelsPerEm = (right.Length() + up.Length()) / 2;
        var pixel = 1 / pixelsPerEm;
        var growth = MathF.Min(quad.OutlineWidth, GlyphField.Reach - pixel / 2);

        // Cover rises from nothing to full over one pixel, around the edge moved outward by the outline's width.
        var steepness = 2 * GlyphField.Reach * pixelsPerEm;
        // At 40 pixels per em, a growth of 0.05 em adds 2 to the offset, which moves the edge 2
        // pixels outward.
        var cover = new Vector2(steepness, 0.5f - steepness / 2 + growth * pixelsPerEm);

        // The margin beyond the outline and one pixel of soft edge is cut from the quad and from
        // its texture rectangle alike, so the glyph keeps its place and size.
        var unused = new Vector2(MathF.Max(GlyphField.Reach - growth - pixel, 0));
        var inked = Rect.FromCorners(area.Min + unused, area.Max - unused);
        var corner = quad.A.Position + right * inked.Min.X + up * inked.Min.Y;
        _batch.Use(field.Texture, clip);
        _batch.Add(
            new Vector3(corner, 0), new Vector3(right * inked.Width, 0), new Vector3(up * inked.Height, 0),
            field, new Rect(unused / area.Size, inked.Size / area.Size), PackedColor.Premultiplied(quad.Color), cover);
    }
}
