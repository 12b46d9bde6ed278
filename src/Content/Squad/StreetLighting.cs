namespace Varnok.Content.SquadGame;

/// <summary>Gives the world a street's sun, sky and fog when the street is loaded.</summary>
internal sealed class StreetLighting : Component
{
    [Authored] internal Action<RenderSettings> apply = null!;

    protected override void OnWake() => apply(RenderSettings.Current);
}
