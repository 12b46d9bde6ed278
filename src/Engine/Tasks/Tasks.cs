namespace Varnok.Engine;

/// <summary>Starts and combines tasks without leaving the frame loop's thread.</summary>
public static class Tasks
{
    /// <summary>Lets the task run unobserved: a failure is logged, a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    /// <summary>
    /// The index of the first task to end, or that task's failure or cancellation. Of tasks that have ended already the lowest
    /// index wins. The others run on and their outcome is ignored. The span is not kept.
    /// </summary>
    public static Task<int> WhenAny(params ReadOnlySpan<Task> tasks) => tasks.IsEmpty
        ? Task.FromException<int>(new ArgumentException("There is no task to wait for.", nameof(tasks)))
        : IndexOfFirst(tasks.ToArray());

    /// <summary>Completes when every task has, but fails as soon as one fails or is cancelled.</summary>
    public static async Task WhenAll(params IEnumerable<Task> tasks)
    {
        var running = tasks.ToList();
        while (running.Count > 0)
            running.RemoveAt(await WhenAny([.. running]));
    }

    internal static void Report(Exception failure)
    {
        if (failure is not OperationCanceledException)
            Log.Exception(failure);
    }

    // Not async void: a test runner waits for those to end, and a loop that outlives its test never does.
    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    private static async Task<int> IndexOfFirst(Task[] tasks)
    {
        var first = await Task.WhenAny(tasks);
        foreach (var other in tasks)
        {
            if (other != first)
                Ignore(other);
        }

        await first;
        return Array.IndexOf(tasks, first);
    }

    // Observed, so that a later failure is not reported as one that nobody awaited.
    private static void Ignore(Task task) => task.ContinueWith(
        static task => _ = task.Exception,
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
