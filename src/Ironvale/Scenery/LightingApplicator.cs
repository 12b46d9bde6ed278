namespace Varnok.Ironvale;

/// <summary>Gives the scene its fog. Whether fog is on at all is left as it is.</summary>
public sealed class LightingApplicator : Component
{
    [Authored] internal Color fogColor;
    [Authored] internal FogMode fogMode;
    [Authored] internal float fogStartDistance;
    [Authored] internal float fogEndDistance;
    [Authored] internal float fogDensity;

    public bool FogModeIsLinear => fogMode == FogMode.Linear;

    public void Apply()
    {
        var settings = RenderSettings.Current;
        (settings.FogColor, settings.FogMode) = (fogColor, fogMode);
        (settings.FogStart, settings.FogEnd, settings.FogDensity) = (fogStartDistance, fogEndDistance, fogDensity);
    }

    /// <summary>Takes the fog that is in force as its own.</summary>
    public void Bake()
    {
        var settings = RenderSettings.Current;
        (fogColor, fogMode) = (settings.FogColor, settings.FogMode);
        (fogStartDistance, fogEndDistance, fogDensity) = (settings.FogStart, settings.FogEnd, settings.FogDensity);
    }

    protected override void OnEnabled() => Apply();
}
