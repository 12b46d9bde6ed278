namespace Varnok.Squad;

/// <summary>Drops its object from a height onto the ground, with a bounce.</summary>
public sealed class UnitLandingAnimations : Component
{
    /// <summary>Only its height counts.</summary>
    [Authored] internal Vector3 _positionStart = new(0, 15, 0);

    [Authored] internal float landingDuration = 1;

    protected override void OnStart()
    {
        Transform.Position = Transform.Position.WithY(_positionStart.Y);
        Transform.TweenPositionY(0, landingDuration).SetEase(Ease.OutBounce);
    }
}
