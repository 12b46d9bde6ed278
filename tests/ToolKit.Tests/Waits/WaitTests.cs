/*
 * Checks the awaitable helpers for clicks, tweens and groups of tasks against simulated time. The
 * tests start their waits first, then change state and advance `_host`, because a change is picked
 * up when a frame runs. Tokens that are already cancelled show which check wins, the finished
 * state or the token.
 */
namespace Varnok.ToolKit.Tests;

public sealed class WaitTests : IDisposable
{
    private static readonly CancellationToken Cancelled = new(canceled: true);

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Overlapping_click_waits_each_give_the_index_of_their_own_first_click()
    {
        Clickable a = new(), b = new(), c = new();
        using var cancellation = new CancellationTokenSource();
        var waits = new[]
        {
            UIHelper.AsyncWaitForClick(default, a, b),
            UIHelper.AsyncWaitForClick(default, c, a),
            UIHelper.AsyncWaitForClick(default, c, c, a, b),
            UIHelper.AsyncWaitForClick(default, [c, c, c, c, b]),
        };
        var unanswered = UIHelper.AsyncWaitForClick(cancellation.Token, c, c, c);

        // Only b is clicked in the first frame, so the lists (a, b) and (c, c, a, b) settle on 1
        // and 3. When a follows, (c, a) gives 1, and the waits that have settled must keep their
        // index.
        b.WasClicked = true;
        _host.Step();
        a.WasClicked = true;
        cancellation.Cancel();
        _host.Step();

        // Reading Result on an unfinished task would block the test, so such a wait counts as -1.
        Assert.Equal([1, 1, 3, 4], waits.Select(wait => wait.IsCompleted ? wait.Result : -1));
        Assert.True(unanswered.IsCanceled);
        Assert.IsType<ArgumentException>(UIHelper.AsyncWaitForClick(default, []).Exception?.InnerException);
    }

    [Fact]
    public void A_tween_wait_ends_with_the_tween_or_the_token_and_leaves_the_tween_alone()
    {
        var (brief, endless) = (Tween.Interval(0.5f), Tween.Interval(1).SetLoops(Tween.Endless));
        var (forBrief, forEndless) = (brief.AsyncWaitForCompletion(default), endless.AsyncWaitForCompletion(default));

        Assert.True(endless.AsyncWaitForCompletion(Cancelled).IsCanceled);
        _host.Run(3);
        Assert.Equal((true, false), (forBrief.IsCompletedSuccessfully, forEndless.IsCompleted));
        endless.Kill();
        // The same cancelled token that ended the wait above now loses, since a killed tween is
        // already over.
        Assert.True(endless.AsyncWaitForCompletion(Cancelled).IsCompletedSuccessfully);
        _host.Step();

        Assert.True(forEndless.IsCompletedSuccessfully);
    }

    [Fact]
    public void Polling_combinators_count_any_outcome_as_finished()
    {
        var failing = new TaskCompletionSource();
        Task[] tasks = [failing.Task, Frames.Delay(1).AsTask()];
        var (all, any) = (tasks.WhenAll(default), tasks.WhenAny(default));

        Assert.Equal((true, true), (tasks.WhenAll(Cancelled).IsCanceled, tasks.WhenAny(Cancelled).IsCompletedSuccessfully));
        failing.SetException(new InvalidOperationException());
        Assert.False(any.IsCompleted);
        _host.Step();
        // The fault counts as finished, so any ends after one frame while all still waits for the
        // delay.
        Assert.Equal((false, true), (all.IsCompleted, any.IsCompletedSuccessfully));
        _host.Run(1);

        Assert.True(all.IsCompletedSuccessfully);
        Assert.IsType<InvalidOperationException>(failing.Task.Exception?.InnerException);
    }

    private sealed class Clickable : IAsyncClickable
    {
        public bool WasClicked { get; set; }

        public Task AsyncWaitForClick(CancellationToken token) => Frames.WaitUntil(() => WasClicked, token).AsTask();
    }
}
