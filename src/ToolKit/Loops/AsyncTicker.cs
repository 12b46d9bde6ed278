namespace Varnok.ToolKit;

/// <summary>Ticks something at one phase of every frame, from the next such phase until it is disposed or a tick throws.</summary>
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
        while (!token.IsCancellationRequested)
        {
            await Frames.Yield(_loopTiming, CancellationToken.None);
            if (!token.IsCancellationRequested)
                _tickable.Tick(_loopTiming == FramePhase.FixedUpdate ? Time.FixedDelta : Time.FrameDelta);
        }
    }
}
