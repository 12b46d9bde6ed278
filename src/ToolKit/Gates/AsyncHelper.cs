namespace Varnok.ToolKit;

/// <summary>Waiting on a single break point, and tasks that need no wait.</summary>
public static class AsyncHelper
{
    public static async Task WaitBreak(AsyncBreakPoint breakPoint, CancellationToken token)
    {
        while (breakPoint.IsActive)
            await Frames.Yield(token);
    }

    public static Task<T> CompletedTask<T>(T rValue) => Task.FromResult(rValue);
}
