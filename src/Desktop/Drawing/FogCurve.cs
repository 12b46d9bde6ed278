namespace Varnok.Desktop;

/// <summary>All three fog modes as one curve: at depth d, <c>clamp(x + y d) · exp(-(z d + w d²))</c> of a colour is left.</summary>
internal readonly record struct FogCurve(Vector4 Terms)
{
    public static FogCurve Of(RenderSettings settings)
    {
        var span = MathF.Max(settings.FogEnd - settings.FogStart, 1e-3f);
        return new FogCurve(settings switch
        {
            { Fog: false } => Vector4.UnitX,
            { FogMode: FogMode.Exponential } => new Vector4(1, 0, settings.FogDensity, 0),
            { FogMode: FogMode.ExponentialSquared } => new Vector4(1, 0, 0, settings.FogDensity * settings.FogDensity),
            _ => new Vector4(settings.FogEnd / span, -1 / span, 0, 0),
        });
    }

    public float ClearnessAt(float depth) =>
        Scalars.Clamp01(Terms.X + Terms.Y * depth) * MathF.Exp(-depth * (Terms.Z + Terms.W * depth));
}
