namespace Varnok.Engine;

/// <summary>
/// Waits on the frame loop. Each is first tested the next time its phase comes round, never inside the call.
/// A cancelled token fails the wait at that phase, or at once when it was cancelled beforehand.
/// </summary>
public static class Frames
{
    public static FrameWait Yield(CancellationToken token = default) => Yield(FramePhase.Update, token);

    public static FrameWait Yield(FramePhase phase, CancellationToken token = default) => new() { Phase = phase, Token = token };

    /// <summary>Waits for scaled seconds.</summary>
    public static FrameWait Delay(double seconds, CancellationToken token = default) =>
        Yield(token) with { Deadline = Time.Now + seconds };

    public static FrameWait DelayUnscaled(double seconds, CancellationToken token = default) =>
        Yield(token) with { Deadline = Time.UnscaledNow + seconds, Unscaled = true };

    public static FrameWait WaitUntil(Func<bool> condition, CancellationToken token = default) =>
        WaitUntil(condition, FramePhase.Update, token);

    public static FrameWait WaitUntil(Func<bool> condition, FramePhase phase, CancellationToken token = default) =>
        Yield(phase, token) with { Condition = condition, Expected = true };

    public static FrameWait WaitWhile(Func<bool> condition, CancellationToken token = default) =>
        WaitWhile(condition, FramePhase.Update, token);

    public static FrameWait WaitWhile(Func<bool> condition, FramePhase phase, CancellationToken token = default) =>
        Yield(phase, token) with { Condition = condition, Expected = false };
}
