namespace Varnok.ToolKit;

/// <summary>Greys of a colour's brightest channel, and its alpha.</summary>
public static class ColorExtensions
{
    public static Color GetHue(this Color color) =>
        Color.FromVector(new Vector4(MathF.Max(color.R, MathF.Max(color.G, color.B))));

    public static Color GetLightness(this Color color) => color.GetHue().WithAlpha(1);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
