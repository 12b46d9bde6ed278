namespace Varnok.Engine;

/// <summary>Shows what a camera draws into a texture; nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public RenderTexture? Texture { get; set; }

    /// <summary>The piece of the texture that is shown, as fractions of it.</summary>
    [Authored] public Rect UVRect { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(Painter painter)
    {
        if (Texture is not null)
            painter.Add(new UIQuad { Kind = UIQuadKind.Texture, Texture = Texture, Color = Color }, RectTransform.Rect, UVRect);
    }
}
