namespace Varnok.Engine;

/// <summary>The number that stands for a material property's name.</summary>
public readonly record struct PropertyId(int Value)
{
    private static readonly Dictionary<string, PropertyId> Known = [];

    /// <summary>Multiplies every face colour; white when unset.</summary>
    public static PropertyId Color { get; } = Of("_Color");

    /// <summary>From 0 to 1, how far the surface turns into <see cref="FlashColor"/>.</summary>
    public static PropertyId Flash { get; } = Of("_Flash");

    public static PropertyId FlashColor { get; } = Of("_FlashColor");

    public static PropertyId Of(string name) => Known.TryGetValue(name, out var id) ? id : Known[name] = new PropertyId(Known.Count);
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is shaded: a blend mode, and properties by id.</summary>
public sealed class Material : Asset
{
    private Dictionary<PropertyId, float> _floats = [];
    private Dictionary<PropertyId, Color> _colors = [];
    private Dictionary<PropertyId, object>? _others;

    /// <summary>Opaque and lit, with the mesh's own colours.</summary>
    public static Material Default { get; } = new() { AssetName = "Default" };

    public BlendMode Blend { get; init; }

    public bool Unlit { get; init; }

    public Color Color
    {
        get => GetColor(PropertyId.Color);
        set => SetColor(PropertyId.Color, value);
    }

    /// <summary>0 when unset.</summary>
    public float GetFloat(PropertyId id) => _floats.GetValueOrDefault(id);

    public void SetFloat(PropertyId id, float value) => _floats[id] = value;

    /// <summary>White when unset.</summary>
    public Color GetColor(PropertyId id) => _colors.GetValueOrDefault(id, Color.White);

    public void SetColor(PropertyId id, Color value) => _colors[id] = value;

    public Vector4 GetVector(PropertyId id) => GetOther(id, Vector4.Zero);

    public void SetVector(PropertyId id, Vector4 value) => (_others ??= [])[id] = value;

    public Vector4[] GetVectorArray(PropertyId id) => [.. GetOther<Vector4[]>(id, [])];

    public void SetVectorArray(PropertyId id, Vector4[] value) => (_others ??= [])[id] = value.Clone();

    public TextureSlot GetTexture(PropertyId id) => GetOther(id, new TextureSlot(null, Vector2.One, Vector2.Zero));

    public void SetTexture(PropertyId id, TextureSlot value) => (_others ??= [])[id] = value;

    /// <summary>True for the properties that every surface is shaded with, and for any that has been set.</summary>
    public bool HasProperty(PropertyId id) =>
        id == PropertyId.Color || id == PropertyId.Flash || id == PropertyId.FlashColor
        || _floats.ContainsKey(id) || _colors.ContainsKey(id) || _others?.ContainsKey(id) == true;

    public Material Copy() => new()
    {
        AssetName = AssetName,
        Blend = Blend,
        Unlit = Unlit,
        _floats = new(_floats),
        _colors = new(_colors),
        _others = _others is null ? null : new(_others),
    };

    private T GetOther<T>(PropertyId id, T unset) => _others?.GetValueOrDefault(id) is T value ? value : unset;
}
