/*
 * Keeps a texture, its tiling and its offset in one struct, so that a single modifier chain serves
 * all three. The part setters write the base value, the modified getters read the result of the
 * chain, and each modifier here replaces one part and passes the others through.
 */
namespace Varnok.ToolKit;

/// <summary>A texture and how it is laid on a surface.</summary>
public record struct TextureData(Texture? Texture, Vector2 Tiling, Vector2 Offset);

/// <summary>A texture, tiling and offset with modifiers.</summary>
public class TextureValue : ValueBase<TextureData>
{
    /// <summary>
    /// Going through Value reruns the chain and raises Changed, even for an equal texture; setting
    /// two parts raises it twice.
    /// </summary>
    public Texture? TexValue { get => Value.Texture; set => Value = Value with { Texture = value }; }

    public Vector2 TilingValue { get => Value.Tiling; set => Value = Value with { Tiling = value }; }

    public Vector2 OffsetValue { get => Value.Offset; set => Value = Value with { Offset = value }; }

    public Texture? TexModifiedValue => ModifiedValue.Texture;

    public Vector2 TilingModifiedValue => ModifiedValue.Tiling;

    public Vector2 OffsetModifiedValue => ModifiedValue.Offset;
}

/// <summary>Replaces the tiling.</summary>
public class TilingSetTextureModifier(Vector2 tiling) : IValueModifier<TextureData>
{
    public TilingSetTextureModifier() : this(Vector2.One) { }

    /// <summary>
    /// A change here shows in ModifiedValue only after the next refresh.
    /// </summary>
    public Vector2 Tiling { get; set; } = tiling;

    public TextureData Modify(TextureData modifiedValue, TextureData initialValue) => modifiedValue with { Tiling = Tiling };
}

/// <summary>Replaces the offset.</summary>
public class OffsetSetTextureModifier(Vector2 offset = default) : IValueModifier<TextureData>
{
    public Vector2 Offset { get; set; } = offset;

    public TextureData Modify(TextureData modifiedValue, TextureData initialValue) => modifiedValue with { Offset = Offset };
}
