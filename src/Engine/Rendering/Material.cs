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

/// <summary>How a surface is shaded: a blend mode, and floats and colours by id.</summary>
public sealed class Material : Asset
{
    private Dictionary<PropertyId, float> _floats = [];
    private Dictionary<PropertyId, Color> _colors = [];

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

    public Material Copy() =>
        new() { AssetName = AssetName, Blend = Blend, Unlit = Unlit, _floats = new(_floats), _colors = new(_colors) };
}
