namespace Varnok.Content;

/// <summary>Plain sprites, white so that they take any tint.</summary>
public static class Decals
{
    public static Sprite Rounded { get; } = SpriteFiles.Load("Skins/Rounded", new Vector4(28));

    /// <summary>The edge of a rounded rectangle, to mark what is selected.</summary>
    public static Sprite Frame { get; } = SpriteFiles.Load("Skins/Frame", new Vector4(36));

    public static Sprite Circle { get; } = SpriteFiles.Load("Effects/Circle");

    /// <summary>A small circle with an outline.</summary>
    public static Sprite Dot { get; } = SpriteFiles.Load("Effects/Dot");

    public static Sprite Glow { get; } = SpriteFiles.Load("Effects/Glow");

    public static Sprite Rays { get; } = SpriteFiles.Load("Effects/Rays");

    public static Sprite Shine { get; } = SpriteFiles.Load("Effects/Shine");

    public static Sprite Sparkle { get; } = SpriteFiles.Load("Effects/Sparkle");

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = SpriteFiles.Load("Effects/Fade");
}
