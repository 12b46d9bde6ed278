namespace Varnok.Squad;

/// <summary>The unit on show in a shop slot. It never walks, turns or fires.</summary>
public sealed class PlayerShopView : UnitView
{
    /// <summary>The layer that only the shop's camera draws.</summary>
    public const int PreviewLayer = 11;

    private const float _scale = 50;

    public void PlayAnimationOnHire() => Animation?.PlayAnimationOnHire();

    protected override void PlayAnimationOnStart() => Animation?.PlayShopAnimation();

    // The weapon too: it would otherwise be missing from the preview, and hang over the street at fifty times its size.
    protected override void SetLayerOnStart() => skinUnit?.SelfAndDescendants().ForEach(node => node.Layer = PreviewLayer);

    protected override void OnStart()
    {
        SetUnitRotation(RestingYaw);
        skinUnit?.Transform.LocalScale = new Vector3(_scale);
        skinUnit?.Transform.LocalPosition = new Vector3(0, -_scale, 0);
    }

    protected override void FrameStep() { }
}
