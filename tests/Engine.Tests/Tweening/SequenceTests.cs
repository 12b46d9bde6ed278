/*
 * Checks how sequences place, loop, complete and kill the tweens they hold, on a test host whose
 * clock moves only as a test steps it. Tests build tweens through To, which drives the shared
 * _value, and Timed, which writes start and end marks into _events by way of Note. They then run
 * the host for some seconds and compare the number or the joined marks with a timeline worked out
 * by hand. xUnit makes a new instance for each test case, so values and marks start afresh.
 */
namespace Varnok.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly TestHost _host = new() { FrameRate = 10 };
    private readonly List<string> _events = [];
    private float _value;

    private string Events => string.Join(' ', _events);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Appended_joined_inserted_and_prepended_tweens_play_in_their_places()
    {
        // Join starts with the latest appended tween, so c starts at 1, where b's delay begins.
        // Prepend then moves what is there by e's one second: a plays 1 to 2, d 1 to 3, c 2 to 5
        // and b 3 to 4. The interval lasts until 6 and the nested delay until 7.
        new Sequence()
            .Join(Timed("a", 1))
            .Append(Timed("b", 1).SetDelay(1))
            .Join(Timed("c", 3))
            .Insert(0, Timed("d", 2))
            .Prepend(Timed("e", 1))
            .AppendInterval(1)
            .Append(new Sequence().Append(Timed("f", 1)).SetDelay(1))
            .OnComplete(() => Note("end"));

        _host.Run(9);

        Assert.Equal("e>0 e<1 a>1 d>1 a<2 c>2 d<3 b>3 b<4 c<5 f>7 f<8 end8", Events);
    }

    [Fact]
    public void Inside_a_sequence_a_speed_is_a_duration_and_time_is_the_sequences()
    {
        // The 4 is taken as four seconds of sequence time, not as a speed, which would give 100 /
        // 4 = 25. At half time scale these take 8, as the child's own unscaled setting is ignored.
        Time.Scale = 0.5f;
        var sequence = new Sequence().Append(To(100, 4).SetSpeedBased().SetUnscaled());

        Assert.Equal(8, _host.RunUntil(() => sequence.IsComplete));
    }

    [Fact]
    public void Together_each_tween_keeps_its_own_timing_and_the_group_answers_for_all()
    {
        Time.Scale = 0;
        // The speed gives 100 / 50 = 2 seconds, longer than the interval, so the group ends at 2.
        // The null entry is skipped.
        var group = Tween.Together([To(100, 50).SetSpeedBased().SetUnscaled(), Tween.Interval(1).SetUnscaled(), null]);
        Assert.Equal(2, _host.RunUntil(() => group.IsComplete), 1e-6);
        Assert.Equal(100, _value);

        var (moving, waiting) = (To(0, 10), Tween.Interval(10));
        Tween.Together([moving, waiting]).OnComplete(() => _events.Add("end")).Complete();
        Assert.Equal((0f, false, "end"), (_value, waiting.IsActive, Events));

        // Time still stands, so the tween must be unscaled: otherwise it would keep still even
        // without the pause.
        var paused = Tween.Together([moving = To(50, 1).SetUnscaled()]);
        paused.Pause();
        _host.Run(2);
        paused.Kill();
        Assert.Equal((0f, false), (_value, moving.IsActive));
    }

    [Fact]
    public void A_tween_in_a_sequence_keeps_to_its_timeline_but_can_be_killed_or_completed_alone()
    {
        var (stopped, completed) = (To(10, 1).SetTarget(this), Timed("b", 1));
        var sequence = new Sequence().Append(stopped).Join(completed).AppendCallback(() => Note("end"));

        // Neither the pause nor the kill by target reaches a tween that a sequence holds.
        // LiveCount is 1 because only the sequence itself is counted.
        stopped.Pause();
        Tween.KillAll(this, complete: true);
        _host.Run(0.4);
        Assert.Equal((true, 1), (stopped.IsPlaying, Tween.LiveCount));

        // The value stays at the 4 reached after 0.4 seconds, while the sequence keeps its length
        // and still ends at 1.
        stopped.Kill();
        completed.Complete();
        _host.Run(1);
        Assert.Equal(4, _value, 1e-3);
        Assert.Equal("b>0 b<0 end1", Events);

        sequence = new Sequence().Append(stopped = To(20, 1));
        sequence.Kill();
        Assert.False(stopped.IsActive);
    }

    [Fact]
    public void Missing_killed_and_taken_tweens_add_nothing_and_an_empty_sequence_completes_at_once()
    {
        var (killed, taken) = (To(1, 1), To(1, 1));
        killed.Kill();
        new Sequence().Append(taken);
        // A null, a killed tween and one that another sequence already holds are passed over
        // without an exception.
        var sequence = new Sequence().Append(null).Join(killed).Prepend(taken);

        _host.Step();

        Assert.True(sequence.IsComplete);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1));
    }

    [Theory]
    [InlineData(true, "a>0 a<0 call0")]
    [InlineData(false, "")]
    public void Completing_applies_end_values_in_the_order_they_would_be_reached(bool withCallbacks, string events)
    {
        // The tween to 7 ends at 1 second and the one to 1 at 2 seconds, so 1 must be written last
        // although it was added first.
        var sequence = new Sequence().Append(To(1, 2)).Join(To(7, 1)).Join(Timed("a", 1)).AppendCallback(() => Note("call"));

        sequence.Complete(withCallbacks);

        Assert.Equal((1, events), (_value, Events));
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, 2)]
    [InlineData(LoopType.Yoyo, 9, 1)]
    public void A_looping_sequence_rewinds_or_plays_backwards(LoopType type, float earlyInSecondLoop, int calls)
    {
        // At 1.1 seconds a restart is 0.1 into the loop, at 1, while a yoyo is at 0.9 on its way
        // back, at 9. At 2.2 both play forwards at 0.2. The yoyo's backward pass doesn't run the
        // callback, hence one call against two.
        new Sequence().Append(To(5, 0.5f)).AppendCallback(() => Note("half")).Append(To(10, 0.5f)).SetLoops(3, type);

        _host.Run(1.1);
        Assert.Equal(earlyInSecondLoop, _value, 1e-3);
        _host.Run(1.1);
        Assert.Equal(2, _value, 1e-3);
        Assert.Equal(calls, _events.Count);
    }

    [Fact]
    public void A_long_frame_skips_no_loop_and_a_bouncing_ease_repeats_no_callback()
    {
        var (loops, bounces) = (0, 0);
        // A frame of 0.1 seconds spans ten of these loops, and each must still run its callback.
        new Sequence().AppendCallback(() => loops++).AppendInterval(0.01f).SetLoops(20);
        // The bounce carries the sequence past 1.8 at about 0.7 seconds, back to 1.5 near 1.1, and
        // past 1.8 again later.
        new Sequence().Append(To(1, 2)).InsertCallback(1.8, () => bounces++).SetEase(Ease.OutBounce);

        _host.Run(1.1);
        Assert.Equal(0.75f, _value, 0.01);
        _host.Run(1);

        Assert.Equal((20, 1, 1), (loops, bounces, _value));
    }

    [Fact]
    public void A_sequence_holding_an_endless_one_keeps_playing_until_its_targets_are_gone()
    {
        var (first, second) = (Scenes.Create("first"), Scenes.Create("second"));
        // One loop lasts 2 seconds, so 20.3 seconds is 0.3 into the eleventh, where the value is
        // 3.
        var sweep = new Sequence().Append(To(10, 1).SetTarget(first)).AppendInterval(1).SetLoops(Tween.Endless);
        var all = new Sequence().Join(sweep).Join(second.Transform.TweenScale(2, 1));

        second.DestroyImmediately();
        _host.Run(20.3);
        Assert.Equal(3, _value, 1e-3);
        Assert.True(all.IsPlaying);
        first.DestroyImmediately();
        _host.Step();

        Assert.Equal((false, 0), (all.IsComplete, Tween.LiveCount));
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_what_comes_after()
    {
        var sequence = new Sequence().OnComplete(() => Note("end"));
        // The late tween has no length and would run in the same frame, so the kill must take
        // effect in the middle of a step.
        sequence.AppendCallback(() => sequence.Kill()).Append(Timed("late", 0));

        _host.Step();

        Assert.Empty(_events);
    }

    private ValueTween To(float to, float duration) => Tween.To(() => _value, v => _value = v, to, duration).SetEase(Ease.Linear);

    private Tween Timed(string name, float duration) =>
        Tween.Interval(duration).OnStart(() => Note($"{name}>")).OnComplete(() => Note($"{name}<"));

    /// <summary>
    /// Rounding to whole seconds hides small clock errors, and also turns 0.4 into 0.
    /// </summary>
    private void Note(string what) => _events.Add($"{what}{Time.Now:0}");
}
