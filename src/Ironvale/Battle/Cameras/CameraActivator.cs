namespace Varnok.Ironvale.BattleCameras;

/// <summary>Switches a unit's close-up camera on when the unit is tapped.</summary>
public sealed class CameraActivator : Component
{
    [Authored] internal VirtualCamera camera = null!;

    private IBattleCamObject _battleCam = null!;
    private bool _active;

    public event Action<IBattleCamObject>? OnActivateCamera;

    public event Action<IBattleCamObject>? OnDeactivateCamera;

    public void Init(IBattleCamObject battleCamObject) => _battleCam = battleCamObject;

    /// <summary>Whether taps count.</summary>
    public void SetActive(bool active) => _active = active;

    /// <summary>Gives the close-up back, if this has it.</summary>
    public void OnDeactivate()
    {
        if (camera.Enabled)
            OnDeactivateCamera?.Invoke(_battleCam);
    }

    public void Reset() => camera.Enabled = false;

    protected override void OnTap()
    {
        if (!_active)
            return;
        if (!camera.Enabled)
            OnActivateCamera?.Invoke(_battleCam);
        camera.Enabled = true;
    }
}
