using System.Runtime.CompilerServices;

namespace Varnok.Engine;

/// <summary>A wait for a point of a later frame, made by <see cref="Frames"/>. Awaiting it allocates nothing.</summary>
public readonly struct FrameWait : ICriticalNotifyCompletion
{
    internal FramePhase Phase { get; init; }

    internal CancellationToken Token { get; init; }

    internal double Deadline { get; init; }

    internal bool Unscaled { get; init; }

    internal Func<bool>? Condition { get; init; }

    /// <summary>The value of <see cref="Condition"/> that ends the wait.</summary>
    internal bool Expected { get; init; }

    public bool IsCompleted => Token.IsCancellationRequested;

    public FrameWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Tasks.Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

    public void GetResult()
    {
        World.Current.Tasks.ThrowConditionFailure();
        Token.ThrowIfCancellationRequested();
    }

    /// <summary>Starts the wait as a task, to be stored or combined.</summary>
    public async Task AsTask() => await this;
}
