namespace Varnok.ToolKit;

/// <summary>Ticks something at one phase of every frame, from the next one until it is disposed or a tick throws.</summary>
public class AsyncTicker : IDisposable
{
    private readonly CancellationTokenSource disposeCancellation = new();
    private readonly ITickable _tickable;
    private FramePhase _loopTiming;

    public AsyncTicker(ITickable tickable, FramePhase loopTiming)
    {
        (_tickable, _loopTiming) = (tickable, loopTiming);
        Run(disposeCancellation.Token).Forget();
    }

    /// <summary>The wait already begun keeps its phase.</summary>
    public void SetTiming(FramePhase timing) => _loopTiming = timing;

    public void Dispose()
    {
        disposeCancellation.Cancel();
        disposeCancellation.Dispose();
    }

    private async Task Run(CancellationToken token)
    {
        var firstFrame = Time.FrameCount;
        var tickedFrame = firstFrame;
        while (true)
        {
            await Frames.Yield(_loopTiming, CancellationToken.None);
            if (token.IsCancellationRequested)
                return;

            // A phase can come round again within a frame, whose time must not be handed out twice. Fixed steps all count.
            var isFixed = _loopTiming == FramePhase.FixedUpdate;
            if (Time.FrameCount == (isFixed ? firstFrame : tickedFrame))
                continue;

            tickedFrame = Time.FrameCount;
            _tickable.Tick(isFixed ? Time.FixedDelta : Time.FrameDelta);
        }
    }
}
