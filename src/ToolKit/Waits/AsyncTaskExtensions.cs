namespace Varnok.ToolKit;

/// <summary>Polls running tasks once a frame and leaves their outcome to others. A missing task counts as finished.</summary>
public static class AsyncTaskExtensions
{
    public static async Task WhenAll(this Task?[] awaiters, CancellationToken token)
    {
        while (!Array.TrueForAll(awaiters, IsFinished))
            await Frames.Yield(token);
    }

    /// <summary>A token cancelled beforehand completes it; one cancelled while it waits cancels it.</summary>
    public static async Task WhenAny(this Task?[] awaiters, CancellationToken token)
    {
        while (!token.IsCancellationRequested && !Array.Exists(awaiters, IsFinished))
            await Frames.Yield(token);
    }

    private static bool IsFinished(Task? task) => task?.IsCompleted ?? true;
}
