/*
 * Steps a simulated frame loop by hand and checks when, on which thread and with what outcome
 * awaited work ends. A test starts its waits first, advances the loop with Step, RunUntil or
 * StepUntil, and then asserts on the tasks or on the errors taken from the host's log. Work
 * finished on other threads must come back through the loop, so the thread that calls Step is the
 * one expected to resume it.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Varnok.Engine.Tests;

// Each test makes its host in its body, so that the body runs under the engine's synchronisation context.
public sealed class FrameTaskTests
{
    [Fact]
    public void One_frame_passes_through_all_sixteen_phases_in_order()
    {
        using var host = new TestHost { FrameRate = 50 };
        List<FramePhase> passed = [];
        Walk().Forget();

        // Two frames are far too few if each phase cost a frame of its own, so a full list shows
        // that a wait made in one phase is still served by the next.
        host.Step(2);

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
        using var host = new TestHost { FrameRate = 50 };
        Time.Scale = 0.5f;
        var (scaled, unscaled) = (Frames.Delay(1).AsTask(), Frames.DelayUnscaled(1).AsTask());

        // At half scale, one unscaled second adds only 0.5 to the scaled clock. The second count
        // starts where the first stopped, so the scaled delay needs one more second.
        Assert.Equal(1, host.RunUntil(() => unscaled.IsCompleted));
        Assert.Equal(1, host.RunUntil(() => scaled.IsCompleted));
    }

    [Fact]
    public void A_forgotten_task_reports_its_failure_but_not_its_cancellation()
    {
        using var host = new TestHost { FrameRate = 50 };
        using var source = new CancellationTokenSource();
        var cancelled = Frames.WaitUntil(() => false, source.Token).AsTask();
        cancelled.Forget();
        Frames.WaitWhile(() => throw new InvalidOperationException("broken")).AsTask().Forget();

        source.Cancel();
        // Cancelling a pending wait takes effect in the next frame, not inside Cancel. A wait made
        // with a token already cancelled, as below, is cancelled at once and needs no frame.
        Assert.False(cancelled.IsCompleted);
        Assert.True(Frames.Yield(source.Token).AsTask().IsCanceled);
        host.Step();

        Assert.True(cancelled.IsCanceled);
        Assert.Contains("broken", Assert.Single(host.Log.TakeErrors()));
    }

    [Fact]
    public void Everyone_awaiting_one_task_resumes_in_the_same_frame_on_the_loops_thread()
    {
        using var host = new TestHost { FrameRate = 50 };
        var shared = Frames.Yield().AsTask();
        List<int> threads = [];
        var all = Tasks.WhenAll(Follow(), Follow(), Follow());

        host.Step();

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
        using var host = new TestHost { FrameRate = 50 };
        using var source = new CancellationTokenSource();
        // Never completes, so index 1 can only come from the other task. The nine-second delay
        // likewise can end within one step only through its token.
        var never = new TaskCompletionSource().Task;
        var won = Tasks.WhenAny(never, Frames.Yield().AsTask());
        var cancelled = Tasks.WhenAny(never, Frames.Delay(9, source.Token).AsTask());
        source.Cancel();

        host.Step();

        Assert.Equal(1, ResultOf(won));
        Assert.True(cancelled.IsCanceled);
        // Among tasks already complete the lowest index wins, and no frame is needed.
        Assert.Equal(1, ResultOf(Tasks.WhenAny(never, Task.CompletedTask, Task.CompletedTask)));
        Assert.IsType<ArgumentException>(Tasks.WhenAny().Exception?.InnerException);

        // Gives null for an unfinished task, because reading Result would block the thread that
        // has to run the frames.
        static int? ResultOf(Task<int> task) => task.IsCompletedSuccessfully ? task.Result : null;
    }

    /// <summary>
    /// These strings also select the case in the test body. One that matches no comparison falls
    /// through to the source, which nobody then completes, and the test runs into the time limit.
    /// </summary>
    public static TheoryData<string> OtherThreads => ["a delay", "the thread pool", "a completion on another thread"];

    [Theory]
    [MemberData(nameof(OtherThreads))]
    public void A_task_that_waited_on_another_thread_resumes_on_the_loops_thread_in_a_frame(string waitsFor)
    {
        using var host = new TestHost();
        var loop = Environment.CurrentManagedThreadId;
        var resumedOn = 0;
        var source = new TaskCompletionSource();
        var resumed = Resume();

        if (waitsFor == "a completion on another thread")
        {
            OnAnotherThread(source.SetResult);
            // SetResult has already returned here, so this shows that the continuation was queued
            // for the loop and not run inline on the completing thread.
            Assert.False(resumed.IsCompleted);
        }

        StepUntil(host, () => resumed.IsCompleted);
        Assert.True(resumed.IsCompletedSuccessfully, resumed.Exception?.ToString());
        Assert.Equal(loop, resumedOn);

        async Task Resume()
        {
            await (waitsFor switch
            {
                "a delay" => Task.Delay(1),
                "the thread pool" => Task.Run(() => Thread.Yield()),
                _ => source.Task,
            });
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void An_async_void_method_that_fails_after_another_thread_is_reported_once()
    {
        using var host = new TestHost();
        var source = new TaskCompletionSource();
        Fail();

        OnAnotherThread(source.SetResult);
        // The second frame gives a duplicate report the chance to appear, which Single would then
        // reject.
        host.Step(2);

        Assert.Contains("burnt", Assert.Single(host.Log.TakeErrors()));

        async void Fail()
        {
            await source.Task;
            throw new InvalidOperationException("burnt");
        }
    }

    [Fact]
    public void A_failed_task_that_nobody_awaited_is_reported_once_but_not_one_that_when_any_let_go()
    {
        using var host = new TestHost();
        Burn("forgotten").Forget();
        LoseTrackOf(() => Burn("lost"));
        // This WhenAny is already won by index 0 when Burn fails a frame later, so that failure
        // must stay silent. The "lost" task above has no observer at all and must be reported.
        LoseTrackOf(() => Tasks.WhenAny(Task.CompletedTask, Burn("outrun by another")));
        host.Step();

        // An unobserved failure surfaces only once its task is finalised, and the step after that
        // lets the loop handle it. The second round would expose a repeated report.
        for (var i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            host.Step();
        }

        Assert.Collection(
            host.Log.TakeErrors(),
            error => Assert.Contains("forgotten", error),
            error => Assert.Contains("nobody awaited failed: System.InvalidOperationException: lost", error));
    }

    // Not inlined, so that nothing on the test's own stack still holds the task when the collector looks.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoseTrackOf(Func<Task> start) => _ = start();

    private static async Task Burn(string name)
    {
        // Yielding first makes the failure happen in a later frame, after the caller has let go of
        // the task.
        await Frames.Yield();
        throw new InvalidOperationException(name);
    }

    private static void OnAnotherThread(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        // Joining guarantees that the work is over before the caller asserts or steps.
        thread.Join();
    }

    /// <summary>Runs frames until work on other threads, which takes real time, has come back to the loop.</summary>
    private static void StepUntil(TestHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "It never came back to the loop.");
            host.Step();
        }
    }

    [Fact]
    public void A_routine_waits_as_it_asks_and_ends_when_its_object_is_switched_off()
    {
        using var host = new TestHost { FrameRate = 50 };
        var owner = Scenes.Create("owner").Add<Camera>();
        List<long> frames = [];
        owner.StartRoutine(Steps());

        host.Step(12);
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        host.Step(20);

        // The routine records 0, then 1 after a frame, 1 again at that frame's end, and 11 after
        // 0.2 seconds, which is ten frames at 50 a second. The next wait would end near frame 21,
        // within the last 20 steps, so a fifth entry would mean that switching the object back on
        // had revived it.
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
