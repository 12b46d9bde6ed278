namespace Varnok.Content.SquadGame;

/// <summary>Widens the camera's view while the shop is open, so that the whole fight stays in sight above the sheet.</summary>
internal sealed class StageLens : Component
{
    private const float Seconds = 0.35f;

    [Authored] internal Camera camera = null!;
    [Authored] internal Viewpoint close = null!;
    [Authored] internal Viewpoint wide = null!;

    private float _widened;

    public int OpenShops { get; set; }

    protected override void FrameStep()
    {
        _widened = Scalars.MoveTowards(_widened, OpenShops > 0 ? 1 : 0, Time.Delta / Seconds);
        var share = Noise.Step(0, 1, _widened);
        Transform.LocalPosition = Vector3.Lerp(close.Position, wide.Position, share);
        Transform.LocalRotation = Quaternion.Slerp(close.Rotation, wide.Rotation, share);
        camera.FieldOfView = float.Lerp(close.FieldOfView, wide.FieldOfView, share);
    }
}

/// <summary>On the shop: tells the <see cref="StageLens"/> that it is open.</summary>
internal sealed class ShopPresence : Component
{
    private StageLens _lens = null!;

    protected override void OnEnabled()
    {
        _lens = Scenes.Find<StageLens>()!;
        _lens.OpenShops++;
    }

    protected override void OnDisabled() => _lens.OpenShops--;
}
