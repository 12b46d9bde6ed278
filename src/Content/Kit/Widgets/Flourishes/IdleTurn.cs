namespace Varnok.Content;

/// <summary>Keeps a decoration turning, also while the game is paused.</summary>
public sealed class IdleTurn : Component
{
    [Authored] internal float degreesPerSecond;

    protected override void FrameStep() => Transform.Tilted((float)(Time.UnscaledNow * degreesPerSecond % 360));
}
