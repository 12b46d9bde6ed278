/*
 * Pins a gate made of ordered break points, where a paused point holds back the flows that wait
 * behind it. The test class itself supplies the set through IAsyncBreakSetContainer, which lets it
 * call WaitTask on itself. Time moves when the host is run or stepped, so the tests can look at
 * waiting tasks between frames.
 */
namespace Varnok.ToolKit.Tests;

public sealed class GateTests : IDisposable, IAsyncBreakSetContainer
{
    private readonly TestHost _host = new();
    private readonly AsyncBreakSet _set = new();

    public void Dispose() => _host.Dispose();

    AsyncBreakSet IAsyncBreakSetContainer.GetBreakSet() => _set;

    [Fact]
    public void A_point_is_on_top_until_one_before_it_is_paused()
    {
        // Lower numbers come first and equal ones keep their order of creation. Pausing the first
        // 5 therefore blocks the second 5, but not itself, 1 or 3.
        var points = Array.ConvertAll([5, 1, 5, 3], _set.Create);

        points[0].Pause();
        Assert.Equal([true, true, false, true], points.Select(point => point.IsOnTop()));
        points[1].Pause();
        Assert.Equal([false, true, false, false], points.Select(point => point.IsOnTop()));
        Assert.False(new AsyncBreakSet().IsOnTop(points[1]));
    }

    [Theory]
    [InlineData("resume")]
    [InlineData("dispose the point")]
    [InlineData("dispose the set")]
    public void A_flow_is_held_until_the_frame_after_the_pause_ends(string how)
    {
        var point = _set.Create(0);
        point.Pause();
        // Pauses do not add up: a single Resume ends both.
        point.Pause();
        var waits = new[] { new AsyncTokenEXT(default, _set).WaitBreak(), AsyncHelper.WaitBreak(point, default) };
        _host.Run(1);

        (how switch { "resume" => (Action)point.Resume, "dispose the point" => point.Dispose, _ => _set.Dispose })();
        // Opening the gate does not complete the waits at once; that takes the next frame.
        Assert.DoesNotContain(waits, wait => wait.IsCompleted);
        _host.Step();

        Assert.All(waits, wait => Assert.True(wait.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_cancelled_token_matters_only_while_the_gate_is_shut()
    {
        var child = new AsyncTokenEXT(new AsyncTokenEXT(default, _set), new CancellationToken(true));

        Assert.True(child.WaitBreak().IsCompletedSuccessfully);
        _set.Create(0).Pause();
        Assert.True(child.WaitBreak().IsCanceled);
        // The delegate would throw and leave a faulted task, so a cancelled one shows that it was
        // not started.
        Assert.True(this.WaitTask(_ => throw new InvalidOperationException("Never started."), child.token).IsCanceled);
    }

    [Fact]
    public void A_gated_task_neither_starts_nor_hands_back_its_result_while_the_gate_is_shut()
    {
        var (point, starts) = (_set.Create(0), 0);
        point.Pause();
        var gated = this.WaitTask((int a, int b) =>
        {
            starts++;
            point.Pause();
            return AsyncHelper.CompletedTask(a - b);
        }, 5, 3);

        // In the first round the gate keeps the body from starting. After Resume the body runs
        // once and pauses the point again, so the second round finds the result 5 - 3 = 2 held
        // back until the last Resume and step.
        foreach (var expectedStarts in new[] { 0, 1 })
        {
            _host.Run(1);
            Assert.Equal((expectedStarts, false), (starts, gated.IsCompleted));
            point.Resume();
        }

        _host.Step();
        Assert.True(gated is { IsCompleted: true, Result: 2 });
    }
}
