/*
 * Checks a countdown that runs towards a point on the wall clock and shows whole seconds through
 * Changed. The host moves time by hand in frames of 0.1 seconds, so a test starts a run, steps the
 * host and then looks at the task and the timer. _shown collects what was announced, and
 * AssertEnded holds the state that a finished run must leave.
 */
namespace Varnok.ToolKit.Tests;

public sealed class DefaultAsyncTimerTests : IDisposable
{
    private readonly TestHost _host = new() { FrameRate = 10 };
    private readonly DefaultAsyncTimer _timer = new();
    private readonly List<int> _shown = [];

    public DefaultAsyncTimerTests() => _timer.Changed += _shown.Add;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_counts_whole_wall_clock_seconds_and_ends_a_frame_after_showing_zero()
    {
        // Stopped game time must not hold the countdown up.
        Time.Scale = 0;
        var run = _timer.AsyncRun(3, default);

        // Fractions are cut, so zero shows at 2.1 seconds, when 0.9 are left, and the run ends a
        // frame later at 2.2 instead of 3.
        Assert.Equal(2.2, _host.RunUntil(() => run.IsCompleted), 1e-6);
        Assert.Equal([3, 2, 1, 0], _shown);
        AssertEnded(run);
    }

    [Theory]
    [InlineData(-5, false)]
    [InlineData(0.9, false)]
    [InlineData(60, true)]
    public void With_no_time_left_or_a_cancelled_token_it_ends_inside_the_call(double seconds, bool cancelled)
    {
        // No frame has passed here, so the task must already be complete on return; 0.9 seconds
        // count as none.
        AssertEnded(_timer.AsyncRun(Time.WallClock.AddSeconds(seconds), new CancellationToken(cancelled)));
        Assert.DoesNotContain(_shown, shown => shown < 0);
    }

    [Fact]
    public void A_second_run_only_moves_the_end()
    {
        var run = _timer.AsyncRun(5, default);

        // While a run is active the call returns a completed task and moves the end, and its
        // cancelled token does not stop the first run. A hundred years are about 3.2 billion
        // seconds, more than an int holds, so Seconds stays at int.MaxValue.
        Assert.True(_timer.AsyncRun(Time.WallClock.AddYears(100), new CancellationToken(true)).IsCompletedSuccessfully);
        _host.Run(10);

        Assert.Equal((false, int.MaxValue), (run.IsCompleted, _timer.Seconds));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_change_of_time_zone_does_not_move_a_running_countdown(int hours)
    {
        _host.WallClock.Zone = Zone(2);
        var run = _timer.AsyncRun(Time.WallClock.AddSeconds(300), default);
        _host.Run(10);

        // The local time jumps by 3600 seconds. A countdown on local time would be over or show
        // 3880 instead of 280.
        _host.WallClock.Zone = Zone(2 + hours);
        _host.Run(10);

        Assert.Equal((false, 280), (run.IsCompleted, _timer.Seconds));
    }

    [Theory]
    [InlineData(20, 9)]
    [InlineData(5, 0)]
    public void A_pause_holds_the_display_but_its_time_counts(int seconds, int afterwards)
    {
        var run = _timer.AsyncRun(seconds, default);

        _timer.Pause();
        _host.Run(10);
        // Even the run of 5 seconds is still open after 10, as a paused timer does not end by
        // itself.
        Assert.Equal((false, seconds), (run.IsCompleted, _timer.Seconds));
        _timer.Resume();
        _host.Step();

        // After 10.1 seconds 9.9 of the 20 are left, shown as 9, while the run of 5 ends in the
        // first frame after Resume.
        Assert.Equal((afterwards == 0, afterwards), (run.IsCompleted, _timer.Seconds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_or_cancelling_ends_even_a_paused_run_normally(bool stop)
    {
        using var cancellation = new CancellationTokenSource();
        var run = _timer.AsyncRun(60, cancellation.Token);
        _timer.Pause();

        (stop ? (Action)_timer.Stop : cancellation.Cancel)();
        _host.Step();

        // Cancelling also completes the task successfully, so awaiting it throws nothing.
        AssertEnded(run);
    }

    [Fact]
    public void It_can_run_again_after_a_handler_has_thrown()
    {
        _timer.Changed += seconds => ArgumentOutOfRangeException.ThrowIfEqual(seconds, 60);

        // The exception ends up in the task, wrapped in an AggregateException, and is not thrown
        // by the call.
        Assert.IsType<ArgumentOutOfRangeException>(_timer.AsyncRun(60, default).Exception?.InnerException);

        // Were the timer still marked active, this call would return a completed task, as a second
        // run does.
        Assert.False(_timer.AsyncRun(5, default).IsCompleted);
        Assert.Equal(5, _timer.Seconds);
    }

    private static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), null, null);

    private void AssertEnded(Task run) =>
        Assert.Equal((true, false, true, 0), (run.IsCompletedSuccessfully, _timer.IsActive, _timer.IsEnded, _timer.Seconds));
}
