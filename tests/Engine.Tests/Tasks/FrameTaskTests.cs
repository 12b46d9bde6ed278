namespace Varnok.Engine.Tests;

public sealed class FrameTaskTests : IDisposable
{
    private readonly TestHost _host = new() { FrameRate = 50 };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_frame_passes_through_all_sixteen_phases_in_order()
    {
        List<FramePhase> passed = [];
        Walk().Forget();

        _host.Step(2);

        Assert.Equal(Enum.GetValues<FramePhase>(), passed);

        async Task Walk()
        {
            foreach (var phase in Enum.GetValues<FramePhase>())
            {
                await Frames.Yield(phase);
                passed.Add(phase);
            }
        }
    }

    [Fact]
    public void Delays_run_on_their_own_clocks()
    {
        Time.Scale = 0.5f;
        var (scaled, unscaled) = (Frames.Delay(1).AsTask(), Frames.DelayUnscaled(1).AsTask());

        Assert.Equal(1, _host.RunUntil(() => unscaled.IsCompleted));
        Assert.Equal(1, _host.RunUntil(() => scaled.IsCompleted));
    }

    [Fact]
    public void A_forgotten_task_reports_its_failure_but_not_its_cancellation()
    {
        using var source = new CancellationTokenSource();
        var cancelled = Frames.WaitUntil(() => false, source.Token).AsTask();
        cancelled.Forget();
        Frames.WaitWhile(() => throw new InvalidOperationException("broken")).AsTask().Forget();

        source.Cancel();
        Assert.False(cancelled.IsCompleted);
        Assert.True(Frames.Yield(source.Token).AsTask().IsCanceled);
        _host.Step();

        Assert.True(cancelled.IsCanceled);
        Assert.Contains("broken", Assert.Single(_host.Log.TakeErrors()));
    }

    [Fact]
    public void Everyone_awaiting_one_task_resumes_in_the_same_frame_on_the_loops_thread()
    {
        var shared = Frames.Yield().AsTask();
        List<int> threads = [];
        var all = Tasks.WhenAll(Follow(), Follow(), Follow());

        _host.Step();

        Assert.True(all.IsCompletedSuccessfully);
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 3), threads);

        async Task Follow()
        {
            await shared;
            threads.Add(Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void When_any_ends_as_its_first_task_does()
    {
        using var source = new CancellationTokenSource();
        var never = new TaskCompletionSource().Task;
        var won = Tasks.WhenAny(never, Frames.Yield().AsTask());
        var cancelled = Tasks.WhenAny(never, Frames.Delay(9, source.Token).AsTask());
        source.Cancel();

        _host.Step();

        Assert.Equal(1, ResultOf(won));
        Assert.True(cancelled.IsCanceled);
        Assert.Equal(1, ResultOf(Tasks.WhenAny(never, Task.CompletedTask, Task.CompletedTask)));
        Assert.True(Tasks.WhenAny().IsFaulted);

        static int? ResultOf(Task<int> task) => task.IsCompletedSuccessfully ? task.Result : null;
    }

    [Fact]
    public void A_routine_waits_as_it_asks_and_ends_when_its_object_is_switched_off()
    {
        var owner = Scenes.Create("owner").Add<Camera>();
        List<long> frames = [];
        owner.StartRoutine(Steps());

        _host.Step(12);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        _host.Step(20);

        Assert.Equal([0, 1, 1, 11], frames);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.2f), Wait.Seconds(0.2f), Wait.Frame })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }
        }
    }
}
