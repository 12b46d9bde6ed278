namespace Varnok.Content;

/// <summary>Puts a scene under its lighting.</summary>
public sealed class Daylight : Component
{
    [Authored] public Lighting Lighting { get; set; } = null!;

    protected override void OnWake() => Lighting.ApplyTo(RenderSettings.Current);
}
