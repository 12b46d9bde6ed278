namespace Varnok.ToolKit;

/// <summary>Knows whether something comes first among its kind.</summary>
public interface IIsOnTopChecker<in TObject>
{
    bool IsOnTop(TObject obj);
}

/// <summary>One pauser's hold on an <see cref="AsyncBreakSet"/>. Pauses are not counted.</summary>
public class AsyncBreakPoint(IIsOnTopChecker<AsyncBreakPoint> isOnTopChecker, int order) : IDisposable
{
    private readonly IIsOnTopChecker<AsyncBreakPoint> IsOnTopChecker = isOnTopChecker;

    /// <summary>A point that is collected undisposed lets go of its pause all the same.</summary>
    ~AsyncBreakPoint() => Dispose();

    /// <summary>True while paused.</summary>
    public bool IsActive { get; private set; }

    public bool IsDisposed { get; private set; }

    public int Order { get; } = order;

    public void Pause() => IsActive = true;

    public void Resume() => IsActive = false;

    public bool IsOnTop() => IsOnTopChecker.IsOnTop(this);

    public void Dispose()
    {
        if (!IsDisposed)
            (IsActive, IsDisposed) = (false, true);
    }
}
