/*
 * Checks that suspending a world holds its clocks, fixed steps, tweens, delays and sound while
 * frames and the wall clock go on. One test starts something of each kind, runs a second, suspends
 * for nine and resumes for one. Everything timed lasts longer than the first second, so it is
 * caught halfway and must finish as if the nine seconds had not been.
 */
namespace Varnok.Engine.Tests;

// The host is made in the body, so that the waits begun there run under the engine's synchronisation context.
public sealed class SuspensionTests
{
    [Fact]
    public void A_suspended_world_runs_frames_in_which_no_game_time_passes_and_then_goes_on_where_it_stood()
    {
        using var host = new TestHost { FrameRate = 50 };
        var probe = Scenes.Create("Probe").Add<FixedStepCounter>();
        var sound = probe.SceneObject.Add(new AudioSource { Clip = new AudioClip(10, () => []), Loop = true });
        var (scaled, unscaled) = (0f, 0f);
        Tween.To(() => scaled, value => scaled = value, 1, 2).SetEase(Ease.Linear);
        Tween.To(() => unscaled, value => unscaled = value, 1, 2).SetEase(Ease.Linear).SetUnscaled();
        // Kept as tasks so that their completion can be read both before and after the resumption
        // without awaiting them.
        var (delay, unscaledDelay) = (Frames.Delay(2).AsTask(), Frames.DelayUnscaled(2).AsTask());
        var frames = 0;
        // The counter loops without end, so it is started and not awaited.
        CountFrames().Forget();
        sound.Play();
        host.Run(1);
        var (now, unscaledNow, fixedSteps, wallClock) = (Time.Now, Time.UnscaledNow, probe.Count, host.WallClock.Now);

        host.World.IsSuspended = true;
        var framesBefore = frames;
        host.Run(9);

        Assert.Equal((now, unscaledNow, fixedSteps), (Time.Now, Time.UnscaledNow, probe.Count));
        // One second of a linear two-second tween gives 0.5, scaled or not; the sound has played
        // for 1.
        Assert.Equal([0.5f, 0.5f, 1f], [scaled, unscaled, sound.Position], Near);
        Assert.False(delay.IsCompleted || unscaledDelay.IsCompleted);
        Assert.True(host.World.Audio.IsSilenced);
        // Nine seconds at 50 frames a second make 450 frames, so yields still resume during
        // suspension.
        Assert.Equal(450, frames - framesBefore);
        Assert.Equal(TimeSpan.FromSeconds(9), host.WallClock.Now - wallClock);

        host.World.IsSuspended = false;
        host.Run(1);

        // The second second completes the tweens and the delays of 2, which shows that the
        // suspended time was neither lost from them nor added.
        Assert.Equal([1f, 1f, 2f], [scaled, unscaled, sound.Position], Near);
        Assert.True(delay.IsCompleted && unscaledDelay.IsCompleted);
        Assert.Equal(fixedSteps + 50, probe.Count);
        Assert.False(host.World.Audio.IsSilenced);

        async Task CountFrames()
        {
            while (true)
            {
                await Frames.Yield();
                frames++;
            }
        }
    }

    /// <summary>
    /// The margin is wider than one frame, which is 0.02 seconds here.
    /// </summary>
    private static bool Near(float expected, float actual) => MathF.Abs(expected - actual) < 0.03f;

    private sealed class FixedStepCounter : Component
    {
        public int Count { get; private set; }

        protected override void FixedStep() => Count++;
    }
}
