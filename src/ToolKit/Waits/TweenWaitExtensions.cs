namespace Varnok.ToolKit;

/// <summary>Awaiting a tween without touching it.</summary>
public static class TweenWaitExtensions
{
    /// <summary>Checks once a frame until the tween has completed or ended. No tween counts as ended.</summary>
    public static async Task AsyncWaitForCompletion(this Tween? t, CancellationToken token)
    {
        while (t is { IsActive: true, IsComplete: false })
            await Frames.Yield(token);
    }
}
