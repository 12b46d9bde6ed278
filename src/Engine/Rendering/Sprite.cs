namespace Varnok.Engine;

/// <summary>A flat picture that the host turns into pixels at whatever size it is shown.</summary>
public abstract class Sprite : Texture
{
    /// <summary>The natural size in canvas units.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The left, bottom, right and top margins that nine-slice drawing does not stretch, in canvas units.</summary>
    public Vector4 Border { get; init; }
}

/// <summary>A sprite drawn from SVG text.</summary>
public sealed class VectorSprite : Sprite
{
    public required string Svg { get; init; }
}

/// <summary>A sprite that is a picture of a model, on a clear ground.</summary>
public sealed class ModelSprite : Sprite
{
    /// <summary>A tree that is in no scene; its active mesh renderers are drawn as they stand.</summary>
    public required SceneObject Model { get; init; }

    public required Vector3 Eye { get; init; }

    public required Vector3 Target { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 25;
}

/// <summary>A picture that a camera draws into every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
