namespace Varnok.Squad;

/// <summary>A bar over a unit that faces the camera, and hides while it is full or empty.</summary>
public sealed class HealthBarController : Component
{
    [Authored] internal Image healthBar = null!;

    public void UpdateBar(float value)
    {
        healthBar.FillAmount = value;
        SceneObject.SetActive(value is > 0 and < 1);
    }

    // Late, so that the unit has already turned this frame.
    protected override void LateFrameStep()
    {
        if (Camera.Main is { } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
