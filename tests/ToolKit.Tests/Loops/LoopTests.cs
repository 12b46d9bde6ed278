/*
 * Pins async loops and tickers that run on the host's frames. The frame rate of 25 makes a frame
 * 0.04 seconds long, on which the expected tick times depend. Work advances when the host is
 * stepped, so passes and ticks can be counted exactly.
 */
namespace Varnok.ToolKit.Tests;

public sealed class LoopTests : IDisposable
{
    private readonly TestHost _host = new() { FrameRate = 25 };

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, TaskStatus.Canceled)]
    [InlineData(false, TaskStatus.RanToCompletion)]
    public void A_loop_passes_once_a_frame_until_cancelled_and_runs_again_until_disposed(bool heedsToken, TaskStatus outcome)
    {
        var passes = 0;
        var loop = new AsyncLoop<int>(async (step, token) =>
        {
            passes += step;
            await Frames.Yield(heedsToken ? token : default);
        });

        var first = loop.Run(1);
        _host.Step(2);
        loop.Cancel();
        // The first run passes once at its start and once in each of two frames, giving 3. The
        // second adds 10 at its start and 10 in its frame, giving 23.
        var second = loop.Run(10);
        _host.Step();
        loop.Dispose();
        // The pending yield needs this frame to finish before the second task reaches its final
        // status.
        _host.Step();

        Assert.Equal((23, outcome, outcome), (passes, first.Status, second.Status));
        // After disposal Run reports through a faulted task, while Cancel throws directly.
        Assert.IsType<ObjectDisposedException>(loop.Run(1).Exception?.InnerException);
        Assert.Throws<ObjectDisposedException>(loop.Cancel);
    }

    [Theory]
    [InlineData(FramePhase.Update, new float[] { 0.04f })]
    [InlineData(FramePhase.FixedUpdate, new float[] { 0.02f, 0.02f })]
    [InlineData(FramePhase.LastFixedUpdate, new float[] { 0.04f })]
    public void A_tickable_ticks_at_its_phase_with_that_phases_time_until_stopped(FramePhase phase, float[] ticks)
    {
        using var counter = new Counter();
        // Disposing stops a tickable but does not prevent another start. Starting twice in the
        // same phase must not double the ticks.
        counter.Start(FramePhase.EarlyUpdate);
        counter.Dispose();

        counter.Start(phase);
        counter.Start(phase);
        _host.Step();
        counter.Dispose();
        _host.Step();

        Assert.Equal(ticks, counter.Ticks);
    }

    [Fact]
    public void A_ticker_started_early_in_a_frame_first_ticks_in_the_next()
    {
        using var counter = new Counter();
        // The call fires during the first frame, before PostLateUpdate is reached. Ticking in that
        // same frame would give two ticks instead of one.
        Tween.DelayedCall(0.01f, () => counter.Start(FramePhase.PostLateUpdate));

        _host.Step(2);

        Assert.Single(counter.Ticks);
    }

    [Fact]
    public void A_failing_tick_is_reported_once_and_ends_the_ticker()
    {
        // The null callback makes the first tick fail; a ticker that kept going would log an error
        // in each of the three frames.
        using var ticker = new AsyncTicker(null!, FramePhase.Update);

        _host.Step(3);

        Assert.Single(_host.Log.TakeErrors());
    }

    private sealed class Counter : TickableBase
    {
        public List<float> Ticks { get; } = [];

        public void Start(FramePhase phase) => RunTick(phase);

        protected override void OnTick(float deltaTime) => Ticks.Add(deltaTime);
    }
}
