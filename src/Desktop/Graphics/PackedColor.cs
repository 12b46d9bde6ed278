namespace Varnok.Desktop;

/// <summary>A colour as the four bytes that a vertex holds.</summary>
internal readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor Straight(Color color) => Of(color.ToVector());

    /// <summary>Additive light is a premultiplied colour that covers nothing.</summary>
    public static PackedColor Premultiplied(Color color, bool additive = false) =>
        Of(new Vector4(color.ToVector().AsVector3() * Scalars.Clamp01(color.A), additive ? 0 : color.A));

    private static PackedColor Of(Vector4 rgba)
    {
        var scaled = Vector4.Clamp(rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new PackedColor((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }
}
