namespace Varnok.Engine;

/// <summary>Draws a sprite in the world, unlit, centred on its transform's xy plane and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>How many of a sprite's canvas units make one world unit; it sizes the nine-slice margins.</summary>
    public const float CanvasUnitsPerUnit = 100;

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The drawn width and height in local units.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds Bounds => new Bounds(Vector3.Zero, new Vector3(Vector2.Abs(Size), 0)).Transformed(Transform.LocalToWorld);
}
