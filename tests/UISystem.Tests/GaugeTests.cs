/*
 * Checks displays that follow a value: a countdown label, a blending progress bar and a bar that
 * drops a chunk when its fill shrinks. The tests set a value, let simulated time pass where the
 * change is gradual, and read the label or image.
 */
namespace Varnok.UI.Tests;

public sealed class GaugeTests : ViewFixture
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Units that are zero are left out, as in 3605 = 3600 + 5, and hours don't roll over into
    /// days: 360060 = 100 * 3600 + 60. Zero and negative times give an empty text.
    /// </summary>
    [Theory]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(3605, "1h 5s")]
    [InlineData(360060, "100h 1m")]
    [InlineData(60, "1m")]
    [InlineData(59, "59s")]
    [InlineData(0, "")]
    [InlineData(-70, "")]
    public void A_timer_names_only_the_units_that_are_left(int seconds, string text)
    {
        var (view, timer) = (AddTimerView(), new DefaultAsyncTimer());
        // A marker text shows that Setup wrote the label even when the expected result is empty.
        view.timeText.Text = "unset";
        timer.AsyncRun(seconds, CancellationToken.None).Forget();

        view.Setup(timer);

        Assert.Equal(text, view.timeText.Text);
    }

    [Fact]
    public void A_timer_turns_red_near_the_end_and_forgets_a_countdown_that_was_replaced()
    {
        var (view, timer) = (AddTimerView(), new DefaultAsyncTimer());
        view.Setup(timer);
        timer.AsyncRun(11, CancellationToken.None).Forget();

        Host.RunUntil(() => view.timeText.Text == "10s");
        Assert.Equal(Color.White, view.timeText.Color);
        Host.RunUntil(() => view.timeText.Text == "9s");
        Assert.Equal(Red, view.timeText.Color);

        // The old countdown has about nine seconds left, so it would write to the label again if
        // the view still listened to it.
        view.Setup(NoneReadOnlyTimer.Instance);
        Host.Run(2);
        Assert.Equal("", view.timeText.Text);
    }

    [Fact]
    public void A_progress_bar_blends_to_its_clamped_target_on_scaled_time()
    {
        var bar = Add(new ProgressBarView { S = new() { ProgressBlender = Steady(2) }, fillImage = Child<Image>(Root) });

        bar.SetProgress(1.5f);
        Host.Run(0.25);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(1, bar.Progress);
        // At 2 per second, 0.25 s fills 0.5. The second that passed at time scale 0 adds nothing.
        Assert.Equal(0.5f, bar.fillImage.FillAmount, tolerance: 0.01f);

        Time.Scale = 1;
        bar.SetProgressImmediately(0.3f);
        Host.Run(1);
        Assert.Equal(0.3f, bar.fillImage.FillAmount);
    }

    [Fact]
    public void A_crumbling_bar_drops_a_chunk_over_what_it_lost_and_none_for_a_gain()
    {
        var bar = Build(new CrumbleHPBarView { standartText = "HP ", Text = [Child<Label>(Root), null] }, Root);
        bar.imgTemplate = RectTransform.Create("Chunk").SceneObject.Add<Image>();
        bar.fillImage = bar.Rect.AddChild("Fill").Stretch().SceneObject.Add<Image>();
        bar.spawnPoint = bar.Rect.AddChild("Left").Place(new Vector2(0, 0.5f), Vector2.Zero);
        bar.Init();

        bar.SetFillAmount(0.75f, "75");
        var chunk = (RectTransform)bar.Rect.Children[2];
        Assert.Equal(new Rect(295, 430, 25, 100), chunk.WorldRect);
        Host.Run(1);

        bar.SetFillAmount(0.875f);
        // Fill and Left are the two children, so the chunk from the loss is gone and the gain made
        // none.
        Assert.Equal(2, bar.Rect.Children.Count);
        Host.Run(1);
        Assert.Equal((175, "HP 75"), (bar.fillImage.RectTransform.Size.X, bar.Text[0]!.Text));
    }

    private TimerView AddTimerView() => Add(new TimerView { S = new() { colors = [new(10, Red)] }, timeText = Child<Label>(Root) });
}
