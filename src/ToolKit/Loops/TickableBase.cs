namespace Varnok.ToolKit;

/// <summary>An object that ticks itself.</summary>
public abstract class TickableBase : ITickable, IDisposable
{
    private AsyncTicker? _ticker;

    public void Tick(float deltaTime) => OnTick(deltaTime);

    public void Dispose() => StopTick();

    protected virtual void OnTick(float deltaTime) { }

    /// <summary>Starts ticking, or moves the ticks to another phase.</summary>
    protected void RunTick(FramePhase timing)
    {
        if (_ticker is null)
            _ticker = new AsyncTicker(this, timing);
        else
            _ticker.SetTiming(timing);
    }

    protected void StopTick()
    {
        _ticker?.Dispose();
        _ticker = null;
    }
}
