/*
 * Sets tilt and scale afresh from unscaled time each late frame, so no error builds up and other
 * changes to them are overwritten.
 */
namespace Varnok.Content;

/// <summary>Keeps a decoration swelling and rocking.</summary>
public sealed class IdleSway : Component
{
    [Authored] internal float swell;
    [Authored] internal float degrees;
    [Authored] internal float period;
    [Authored] internal float phase;

    protected override void LateFrameStep()
    {
        var (sin, cos) = Math.SinCos((Time.UnscaledNow / period + phase) * Math.Tau);
        Transform.Tilted(degrees * (float)cos).LocalScale = new Vector3(1 + swell * (float)sin);
    }
}
