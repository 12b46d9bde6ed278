namespace Varnok.Engine;

/// <summary>A picture of any kind.</summary>
public abstract class Texture : Asset;

/// <summary>A material's texture, and how it is laid on the surface.</summary>
public readonly record struct TextureSlot(Texture? Texture, Vector2 Scale, Vector2 Offset);
