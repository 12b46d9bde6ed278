namespace Varnok.Squad;

/// <summary>The reward of a kill, rising from where the enemy fell.</summary>
public sealed class UICashController : UINotificationController
{
    public void SetUICashNotification(int reward, Vector3 unitPosition)
    {
        SetNotificationText(FormattableString.Invariant($"+{reward}"));
        SetStartPosition(unitPosition);
        FloatAway();
    }

    public void SetStartPosition(Vector3 unitPosition)
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.WorldToScreen(unitPosition).WithZ(0);
    }
}
