namespace Varnok.ToolKit;

/// <summary>Runs a task back to back until cancelled. It adds no wait, so each pass has to wait or cancel the loop.</summary>
public abstract class AsyncLoopBase : IDisposable
{
    private CancellationTokenSource disposeCancellation = new();

    private protected AsyncLoopBase() { }

    /// <summary>Ends the runs in progress; the loop can be run again.</summary>
    public void Cancel()
    {
        Dispose();
        disposeCancellation = new CancellationTokenSource();
    }

    /// <summary>Ends the runs for good. Any later call fails.</summary>
    public void Dispose()
    {
        disposeCancellation.Cancel();
        disposeCancellation.Dispose();
    }

    private protected async Task Repeat(Func<CancellationToken, Task> pass)
    {
        var token = disposeCancellation.Token;
        while (!token.IsCancellationRequested)
            await pass(token);
    }
}

/// <inheritdoc/>
public class AsyncLoop(Func<CancellationToken, Task> task) : AsyncLoopBase
{
    private readonly Func<CancellationToken, Task> Task = task;

    public Task Run() => Repeat(Task);
}

/// <inheritdoc/>
public class AsyncLoop<TArg>(Func<TArg, CancellationToken, Task> task) : AsyncLoopBase
{
    private readonly Func<TArg, CancellationToken, Task> Task = task;

    public Task Run(TArg arg) => Repeat(token => Task(arg, token));
}

/// <inheritdoc/>
public class AsyncLoop<TArg1, TArg2>(Func<TArg1, TArg2, CancellationToken, Task> task) : AsyncLoopBase
{
    private readonly Func<TArg1, TArg2, CancellationToken, Task> Task = task;

    public Task Run(TArg1 arg1, TArg2 arg2) => Repeat(token => Task(arg1, arg2, token));
}
