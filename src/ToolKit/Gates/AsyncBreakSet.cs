namespace Varnok.ToolKit;

/// <summary>A gate that holds the flows waiting on it while any of its points is paused.</summary>
public class AsyncBreakSet : IDisposable, IIsOnTopChecker<AsyncBreakPoint>
{
    private readonly List<AsyncBreakPoint> breakPoints = [];

    /// <summary>The world's shared set. It is an ordinary one: whatever is done to it holds for all its users.</summary>
    public static AsyncBreakSet None => World.Current.Shared<AsyncBreakSet>();

    public bool IsDisposed { get; private set; }

    /// <summary>A new point, behind those of the same order.</summary>
    public AsyncBreakPoint Create(int order)
    {
        var point = new AsyncBreakPoint(this, order);
        breakPoints.Insert(breakPoints.FindLastIndex(other => other.Order <= order) + 1, point);
        return point;
    }

    public bool IsBreak() => breakPoints.Exists(static point => point.IsActive);

    /// <summary>True for a point of this set with no paused point before it.</summary>
    public bool IsOnTop(AsyncBreakPoint obj) => breakPoints.Find(point => point == obj || point.IsActive) == obj;

    /// <summary>Passes inside the call, whatever the token, when nothing holds it.</summary>
    public async Task WaitBreak(CancellationToken token)
    {
        if (IsDisposed)
            return;
        DropDisposedPoints();
        while (!IsDisposed && IsBreak())
            await Frames.Yield(token);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        DropDisposedPoints();
        breakPoints.ForEach(point => point.Dispose());
    }

    private void DropDisposedPoints() => breakPoints.RemoveAll(static point => point.IsDisposed);
}
