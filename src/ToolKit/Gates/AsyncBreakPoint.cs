namespace Varnok.ToolKit;

/// <summary>Knows whether something comes first among its kind.</summary>
public interface IIsOnTopChecker<in TObject>
{
    bool IsOnTop(TObject obj);
}

/// <summary>One pauser's hold on an <see cref="AsyncBreakSet"/>. Pauses are not counted.</summary>
public class AsyncBreakPoint(IIsOnTopChecker<AsyncBreakPoint> isOnTopChecker, int order) : IDisposable
{
    /// <summary>True while paused.</summary>
    public bool IsActive { get; private set; }

    public bool IsDisposed { get; private set; }

    public int Order => order;

    public void Pause() => IsActive = true;

    public void Resume() => IsActive = false;

    public bool IsOnTop() => isOnTopChecker.IsOnTop(this);

    public void Dispose()
    {
        if (!IsDisposed)
            (IsActive, IsDisposed) = (false, true);
    }
}
