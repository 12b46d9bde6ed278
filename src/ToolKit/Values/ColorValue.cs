namespace Varnok.ToolKit;

/// <summary>A colour with modifiers, none of which clamps.</summary>
public class ColorValue : ValueBase<Color>;

/// <summary>Adds a colour, channel by channel.</summary>
public class AddColorModifier(Color add = default) : IValueModifier<Color>
{
    public Color Add { get; set; } = add;

    public Color Modify(Color modifiedValue, Color initialValue) => Color.FromVector(modifiedValue.ToVector() + Add.ToVector());
}

/// <summary>Subtracts a colour, channel by channel.</summary>
public class SubColorModifier(Color sub = default) : IValueModifier<Color>
{
    public Color Sub { get; set; } = sub;

    public Color Modify(Color modifiedValue, Color initialValue) => Color.FromVector(modifiedValue.ToVector() - Sub.ToVector());
}

/// <summary>Scales every channel, alpha too.</summary>
public class MulColorModifier(float mul) : IValueModifier<Color>
{
    public float Mul { get; set; } = mul;

    public Color Modify(Color modifiedValue, Color initialValue) => Color.FromVector(modifiedValue.ToVector() * Mul);
}
