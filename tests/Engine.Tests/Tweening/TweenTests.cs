/*
 * Checks single tweens: timing, loops, speed, pausing, transform effects, killing, callbacks,
 * failures and allocation. A test starts a tween on _value, on the transform _thing or on a
 * material, steps the host's clock and reads back the result. Recorded adds start and complete
 * marks to _events, and ScalesDuring plays a tween to its end while collecting the scale at its
 * updates. The host steps sixty times a second here, so a count of steps gives an exact time.
 */
namespace Varnok.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];
    /// <summary>
    /// Field initializers run from top to bottom, so the host exists before this object is created.
    /// </summary>
    private readonly Transform _thing = Scenes.Create("thing").Transform;
    private float _value;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_starts_after_its_delay_from_the_value_it_finds_then_and_ends_exactly_on_time()
    {
        var tween = Recorded(To(20, 1).SetDelay(0.5f));

        // After 29 steps the half-second delay isn't over, so the 10 set next becomes the start
        // value. Step 60 is halfway from 10 to 20, and step 90, at 1.5 seconds, is the end.
        _host.Step(29);
        Assert.Empty(_events);
        _value = 10;
        _host.Step(31);
        Assert.Equal(15, _value, 1e-3);
        _host.Step(29);
        Assert.True(tween.IsPlaying);
        _host.Step();

        Assert.Equal(20, _value);
        Assert.Equal(["start", "complete"], _events);
        Assert.Equal((true, false, 0), (tween.IsComplete, tween.IsActive, Tween.LiveCount));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    [InlineData(LoopType.Incremental, 10, 16)]
    public void Loops_restart_go_back_or_add_up(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        // A quarter into the second loop, a restart is at 8 * 0.25 = 2, a yoyo at 8 * 0.75 = 6 and
        // an incremental one at 8 + 2 = 10. Start and complete are raised once for the whole
        // tween, not once a loop.
        Recorded(To(8, 1).SetLoops(2, type));

        _host.Run(1.25);
        Assert.Equal(earlyInSecondLoop, _value, 1e-3);
        _host.Run(0.75);
        Assert.Equal(atEnd, _value);
        Assert.Equal(["start", "complete"], _events);
    }

    [Theory]
    [InlineData(120, 160, 0.5)]
    [InlineData(0, 400, 1)]
    [InlineData(0, 0, 1 / 60.0)]
    public void A_speed_based_tween_lasts_as_long_as_its_distance_takes(float x, float y, double seconds)
    {
        _thing.Position = new Vector3(5, 5, 5);
        // The 400 is a speed: the distance of (120, 160) is 200, which takes 0.5 seconds. With no
        // distance the tween ends on the first step, without dividing zero by zero. Being
        // relative, it ends at the start plus the given vector, so z stays 5.
        var tween = _thing.TweenPosition(new Vector3(x, y, 0), 400).SetRelative().SetSpeedBased();

        Assert.Equal(seconds, _host.RunUntil(() => tween.IsComplete), 1e-6);
        Assert.Equal(new Vector3(x + 5, y + 5, 5), _thing.Position);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still_and_a_paused_one_does_not()
    {
        Time.Scale = 0;
        Tween.DelayedCall(0.1f, () => _events.Add("scaled"));
        Tween.DelayedCall(0.1f, () => _events.Add("unscaled")).SetUnscaled();
        var paused = To(1, 1).SetUnscaled();
        paused.Pause();

        _host.Run(1);
        // The second spent paused isn't caught up: half a second later the value is 0.5.
        paused.Resume();
        _host.Run(0.5);

        Assert.Equal(["unscaled"], _events);
        Assert.Equal(0.5f, _value, 1e-3);
    }

    [Fact]
    public void Additive_tweens_on_one_transform_add_up()
    {
        _thing.LocalEulerAngles = new Vector3(30, 0, 0);
        _thing.TweenScaleBy(Vector3.One, 1);
        // Overlapping tweens each add their own share instead of writing an absolute value, so x
        // ends at 1 + 1 + 2 = 4 and the z angle at 200 + 70 = 270.
        _thing.TweenScaleBy(new Vector3(2, 0, 0), 0.5f).SetDelay(0.2f);
        _thing.TweenRotationBy(new Vector3(0, 0, 200), 1);
        _thing.TweenRotationBy(new Vector3(0, 0, 70), 0.5f);

        _host.Run(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(4, 2, 2), _thing.LocalScale), 1e-4);
        Assert.Equal(0, Vector3.Distance(new Vector3(30, 0, 270), _thing.LocalEulerAngles), 0.01);
    }

    [Theory]
    [InlineData(RotateMode.Fast, 360, 90)]
    [InlineData(RotateMode.Fast, 400, 10)]
    [InlineData(RotateMode.Full, 400, 100)]
    public void A_fast_rotation_never_turns_past_a_whole_turn(RotateMode mode, float degrees, float afterAQuarter)
    {
        // Fast drops whole turns beyond the first: 400 becomes 40, a quarter of which is 10, but
        // 360 remains a full turn. Full keeps 400 and has reached 100.
        _thing.TweenRotationBy(Vector3.Up * degrees, 1, mode).SetEase(Ease.Linear);

        _host.Run(0.25);

        Assert.Equal(afterAQuarter, _thing.LocalEulerAngles.Y, 0.01);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0.25f)]
    public void A_punch_swings_out_and_as_far_past_the_start_as_its_elasticity_lets_it(float elasticity, float smallest)
    {
        // The punch peaks at 1 + 1 = 2. Without elasticity it never drops below the starting scale
        // of 1; with full elasticity it swings back to 0.25.
        var scales = ScalesDuring(_thing.TweenPunchScale(Vector3.One, 1, vibrato: 4, elasticity));

        Assert.Equal(2, scales.Max(scale => scale.X), 1e-3);
        Assert.Equal(smallest, scales.Min(scale => scale.X), 1e-3);
        Assert.Equal(Vector3.One, scales[^1]);
    }

    [Fact]
    public void A_shake_fades_out_and_leaves_the_scale_as_it_was()
    {
        var offsets = ScalesDuring(_thing.TweenShakeScale(0.5f, 1, vibrato: 9)).ConvertAll(s => (s - Vector3.One).Length());

        Assert.Equal(0.5f, offsets.Max(), 1e-3);
        // The lower bound shows that the shake is still moving near its end, the upper one that it
        // has faded from 0.5.
        Assert.InRange(offsets[^10..].Max(), 0.01f, 0.1f);
        Assert.Equal(0, offsets[^1]);
    }

    [Fact]
    public void A_flash_curve_returns_to_its_start_also_when_it_is_cut_short()
    {
        var material = new Material();
        // The curve runs to 2, so its peak falls halfway through the tween. Completing must apply
        // the curve's last value, 0, and not the target of 0.8.
        var flash = material.TweenFloat(PropertyId.Flash, 0.8f, 1).SetEase(Curve.Linear((0, 0), (1, 1), (2, 0)));

        _host.Run(0.5);
        Assert.Equal(0.8f, material.GetFloat(PropertyId.Flash), 1e-3);
        flash.Complete();
        Assert.Equal(0, material.GetFloat(PropertyId.Flash));
    }

    [Theory]
    [InlineData(false, 1, 0.5f, "start")]
    [InlineData(true, 1, 1, "start complete")]
    [InlineData(true, Tween.Endless, 0.5f, "start")]
    public void Killing_by_target_stops_where_it_is_or_completes_what_has_an_end(bool complete, int loops, float value, string events)
    {
        Recorded(To(1, 1).SetLoops(loops).SetTarget(_thing));
        var other = Tween.Interval(5);
        _host.Run(0.5);

        _thing.KillTweens(complete);
        // The second call must find nothing left: a tween already killed where it was isn't
        // completed afterwards. An endless one has no end value, so it stops at 0.5 even when
        // asked to complete.
        _thing.KillTweens(complete: true);
        _host.Run(1);

        Assert.Equal(value, _value, 1e-3);
        Assert.Equal(events, string.Join(' ', _events));
        Assert.Equal((true, 1), (other.IsActive, Tween.LiveCount));
    }

    [Fact]
    public void Callbacks_may_kill_and_start_tweens()
    {
        var tween = To(1, 0.1f).SetTarget(_thing);
        // The tween completes itself while starting, then kills by its own target while
        // completing, and must not complete twice. The tween created there waits for the next
        // step, so the value is 1 before it is 5.
        tween.OnStart(() => tween.Complete()).OnComplete(() =>
        {
            _thing.KillTweens(complete: true);
            Recorded(To(5, 0).SetTarget(_thing));
        });

        _host.Step();
        Assert.Equal(1, _value);
        _host.Step();

        Assert.Equal(5, _value);
        Assert.Equal(["start", "complete"], _events);
    }

    [Fact]
    public void A_tween_dies_quietly_with_its_target_and_releases_whoever_waits()
    {
        var tween = _thing.TweenScale(2, 1).OnComplete(() => _events.Add("complete"));
        var wait = tween.WaitForEnd().AsTask();
        // A paused tween gets no updates, yet it must go with its target too, or LiveCount would
        // stay at 1.
        _thing.TweenPositionY(2, 1).Pause();

        _thing.SceneObject.DestroyImmediately();
        _host.Run(2);

        Assert.Empty(_events);
        Assert.Equal((true, 0), (wait.IsCompletedSuccessfully, Tween.LiveCount));
    }

    [Fact]
    public void Failures_are_logged_once_and_other_tweens_go_on()
    {
        // The setter would throw in each of the sixty frames, but only one error may be logged. A
        // failing start callback, in contrast, doesn't stop its tween, which still reaches 3.
        Tween.Float(0, 1, 1, _ => throw new InvalidOperationException("setter"));
        To(3, 1).OnStart(() => throw new InvalidOperationException("callback"));

        _host.Run(1);

        Assert.Equal(3, _value);
        Assert.Collection(_host.Log.TakeErrors(), e => Assert.Contains("setter", e), e => Assert.Contains("callback", e));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        // Endless tweens keep the same work going in both runs. The first run takes the one-time
        // allocations, so that the second measures only steady playing.
        _thing.TweenPosition(Vector3.One, 0.2f).SetLoops(Tween.Endless, LoopType.Yoyo).OnUpdate(() => _value++);
        new Sequence()
            .Append(_thing.TweenShakeScale(1, 0.1f))
            .Join(_thing.TweenRotationBy(Vector3.One, 0.1f))
            .AppendCallback(() => _value++)
            .SetLoops(Tween.Endless);
        _host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Linear easing lets the expected values be worked out by simple proportion.
    /// </summary>
    private ValueTween To(float to, float duration) => Tween.To(() => _value, v => _value = v, to, duration).SetEase(Ease.Linear);

    private Tween Recorded(Tween tween) => tween.OnStart(() => _events.Add("start")).OnComplete(() => _events.Add("complete"));

    /// <summary>
    /// Needs a tween that ends, since it runs the host until completion. The last entry is the
    /// scale at the final update.
    /// </summary>
    private List<Vector3> ScalesDuring(Tween tween)
    {
        List<Vector3> scales = [];
        tween.OnUpdate(() => scales.Add(_thing.LocalScale));
        _host.RunUntil(() => tween.IsComplete);
        return scales;
    }
}
