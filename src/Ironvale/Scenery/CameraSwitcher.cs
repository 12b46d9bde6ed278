namespace Varnok.Ironvale;

/// <summary>Shows the scene through one of its virtual cameras while it is active, and not at all while it is not.</summary>
public sealed class CameraSwitcher : ActivatableBehaviourBase
{
    [Authored] internal Camera mainCamera = null!;
    [Authored] internal VirtualCamera[] virtualCameras = [];
    [Authored] internal int activeCameraIndex;

    /// <summary>Whether stepping past either end wraps round.</summary>
    [Authored] internal bool loopSwitch;

    public int MaxCameraIndex => virtualCameras.Length - 1;

    public bool TryGetCamera(out Camera camera)
    {
        camera = mainCamera;
        return true;
    }

    public void NextCamera()
    {
        if (++activeCameraIndex > MaxCameraIndex && loopSwitch)
            activeCameraIndex = 0;
        UpdateCamera();
    }

    public void PrevCamera()
    {
        if (--activeCameraIndex < 0 && loopSwitch)
            activeCameraIndex = MaxCameraIndex;
        UpdateCamera();
    }

    protected override void OnStart() => InitActivatable();

    protected override void OnActivatableStateChanged() => UpdateCamera();

    private void UpdateCamera()
    {
        mainCamera.Enabled = IsActive;
        activeCameraIndex = Math.Min(Math.Max(activeCameraIndex, 0), MaxCameraIndex);
        for (var i = 0; i < virtualCameras.Length; i++)
            virtualCameras[i].SceneObject.SetActive(IsActive && i == activeCameraIndex);
    }
}
