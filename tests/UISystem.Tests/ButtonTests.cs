/*
 * Drives buttons through simulated presses and clicks and checks the events they raise, the waits
 * they complete and the visuals they change. `Watched` and the handlers in the tests write words
 * through `Record`, and `TakeEvents` returns them joined by spaces and empties the list, so an
 * assertion sees only what happened since the previous call. Timed behaviour such as repeats,
 * blinking and springing back needs `Host.Run` before it shows.
 */
namespace Varnok.UI.Tests;

public sealed class ButtonTests : ViewFixture
{
    [Theory]
    [InlineData("on", "down up click", true)]
    [InlineData("refusing", "down up fail", false)]
    [InlineData("covered", "", false)]
    [InlineData("disabled", "", false)]
    [InlineData("off", "", false)]
    [InlineData("off and shown", "", false)]
    [InlineData("off, shown and on", "down up click", true)]
    public void A_tap_counts_only_on_a_button_that_is_in_reach_and_willing(string state, string events, bool clicked)
    {
        var button = Watched(Add(Fading(new DefaultActivatableButton())));
        // This first click happens before the wait exists and its events are dropped, so neither
        // can pass for the click under test.
        Host.Click(button);
        TakeEvents();
        var wait = button.AsyncWaitForClick(CancellationToken.None);
        switch (state)
        {
            // A refusing button still receives the pointer and reports down, up and fail, whereas
            // a disabled or covered one hears nothing.
            case "refusing": button.IsInteractable = false; break;
            case "covered": Add(new View()); break;
            case "disabled": button.DisableInteraction(); break;
            case "off": button.Deactivate(); break;
            case "off and shown": ShownWhileOff(button); break;
            case "off, shown and on": ShownWhileOff(button).Activate(); break;
        }

        Host.Click(button);

        Assert.Equal((events, clicked), (TakeEvents(), wait.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_press_squeezes_the_inner_view_until_the_release()
    {
        var button = Add(new ClickableView
        {
            pointerDownAnimator = new ScaleAnimatorV2 { scale = new Vector3(0.9f), duration = 0.1f },
            pointerUpAnimator = new ScaleAnimatorV2 { scale = Vector3.One, duration = 0.1f },
        });
        var inner = button.viewContainer = Build(new View(), button.Rect);

        Host.Press(Host.CenterOf(button));
        Host.Run(0.2);
        // Only the inner view shrinks. The button's own rect keeps scale 1, so the area that takes
        // the finger doesn't change during a press.
        Assert.Equal((0.9f, 1), (inner.Rect.LocalScale.X, button.Rect.LocalScale.X));

        Host.Release(Vector2.Zero);
        Host.Run(0.2);
        Assert.Equal(1, inner.Rect.LocalScale.X);
    }

    [Fact]
    public void Cancelling_fails_a_real_buttons_wait_and_completes_the_null_buttons()
    {
        using var source = new CancellationTokenSource();
        var real = Add(new ClickableView()).AsyncWaitForClick(source.Token);
        // This wait stays open until the token ends it, and then it counts as completed, while the
        // real button's wait counts as cancelled.
        var none = NoneClickableView.Get().AsyncWaitForClick(source.Token);
        Host.Step();
        Assert.False(none.IsCompleted);

        source.Cancel();
        Host.Step();

        Assert.True(real.IsCanceled && none.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_activatable_button_swaps_its_looks_and_reports_only_changes()
    {
        var (on, off) = (Root.AddChild("On").SceneObject, Root.AddChild("Off").SceneObject);
        var button = Add(new DefaultActivatableButton { activeObjects = [on], inactiveObjects = [off] });
        button.Activated += () => Record($"on({on.ActiveSelf},{off.ActiveSelf})");
        button.Deactivated += () => Record($"off({on.ActiveSelf},{off.ActiveSelf})");

        // The button starts active, so the first true and the second false change nothing and four
        // calls give two events. The handlers read the objects, so the swap must come before the
        // event.
        foreach (var active in new[] { true, false, false, true })
            button.SetActive(active);

        Assert.Equal("off(False,True) on(True,False)", TakeEvents());
    }

    [Theory]
    [InlineData("release")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_held_button_repeats_until_the_hold_ends(string ending)
    {
        var button = Add(new MultiClickableView());
        button.OnClickEvent += () => Record("click");
        Host.Press(Host.CenterOf(button));
        Host.Run(1);

        switch (ending)
        {
            case "release": Host.Release(Vector2.Zero); break;
            case "hide": button.Hide(); break;
            case "destroy": button.SceneObject.Destroy(); break;
        }

        // One second of holding gives three clicks. Two more seconds after the end must add none,
        // nor may the release itself.
        Host.Run(2);
        Assert.Equal("click click click", TakeEvents());
    }

    [Fact]
    public void A_toggle_flips_even_on_a_failed_click_and_a_red_dot_follows_attention()
    {
        var toggle = Watched(Add(new ToggleView { trueView = Add(new View(), y: 400), IsInteractable = false }));
        toggle.SetState(false);
        Host.Click(toggle);
        Assert.Equal((true, true, "down up fail"), (toggle.GetState, toggle.trueView.IsVisible, TakeEvents()));

        var button = Add(new AttentionButtonView { attentionRedDot = Build(new View(), Root) });
        Assert.False(button.attentionRedDot.IsVisible);
        button.EnableAttention(-1);
        Assert.True(button.attentionRedDot.IsVisible);
    }

    [Fact]
    public void An_advert_button_is_clickable_and_blinks_only_while_an_advert_is_ready()
    {
        var ads = new DebugAds { IsReadyResult = false };
        var (loading, blink) = (Root.AddChild("Loading").SceneObject, AddBlink());
        var button = Watched(Add(new AdsButtonView { loadingObjects = [loading], adsAttendAnimator = blink }));
        button.OnAdsLoaded += () => Record("loaded");
        button.OnAdsUnloaded += () => Record("unloaded");

        // The first check reports unloaded although no advert was ever loaded, which puts the
        // loading object up and makes the button refuse clicks.
        button.SetupAds(ads).SetupAdsPlacement("unknown").StartCheckAds().StartAttendIfAdsReady();
        Host.Run(1);
        Host.Click(button);
        Assert.Equal(("unloaded down up fail", true, false), (TakeEvents(), loading.ActiveSelf, blink.IsPlaying));

        ads.IsReadyResult = true;
        Host.RunUntil(() => blink.IsPlaying, within: 0.25);
        // Two rounds of a 0.5 s sweep and a 0.5 s pause take 2 s. The other 0.25 s is half a
        // sweep, so the position is 50 of 100 and the bounce is halfway from 1 to 1.2.
        Host.Run(2.25);
        Assert.Equal(50, blink.blinkRoot.AnchoredPosition.X, tolerance: 4f);
        Assert.Equal(1.1f, blink.bounceRoot.LocalScale.X, tolerance: 0.01f);
        // The blink stops for as long as the button is held and is back right after the release.
        Host.Press(Host.CenterOf(button));
        Assert.False(blink.IsPlaying);
        Host.Release(Host.CenterOf(button));
        Assert.Equal(("loaded down up click", false, true), (TakeEvents(), loading.ActiveSelf, blink.IsPlaying));

        ads.IsReadyResult = false;
        Host.RunUntil(() => !blink.IsPlaying, within: 0.25);
        // Once checking stops, the button accepts clicks again even though no advert is ready,
        // while the loading object stays up.
        button.StopCheckAds().StopAttendIfAdsReady();
        Host.Run(1);
        Host.Click(button);
        Assert.Equal(("unloaded down up click", true, 1), (TakeEvents(), loading.ActiveSelf, blink.bounceRoot.LocalScale.X));
    }

    [Fact]
    public void A_drag_element_resists_along_its_free_axis_and_springs_back()
    {
        var rect = Add(new View()).Rect;
        rect.SceneObject.Add(new DragElement { rectTransform = rect, enableDragX = true, maxOffsetX = 100 });

        Host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200));
        // A drag of 200 moves the view by no more than its limit of 100, and not at all along y,
        // where dragging isn't enabled.
        Assert.InRange(rect.AnchoredPosition.X, 70, 100);
        Assert.Equal(0, rect.AnchoredPosition.Y);

        Host.Run(0.5);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    private BlinkAdsObjectAnimator AddBlink() => Root.SceneObject.Add(new BlinkAdsObjectAnimator
    {
        S = new() { EndBlinkAnchoredPos = new Vector2(100, 0), BlinkDuration = 0.5f, BlinkDelay = 0.5f, BounceScale = 1.2f },
        blinkRoot = Root.AddChild("Sweep"),
        blinkIcon = Child<Image>(Root),
        bounceRoot = Root.AddChild("Bounce"),
    });

    // The fade in sets the view to catch the finger.
    private DefaultActivatableButton ShownWhileOff(DefaultActivatableButton button)
    {
        button.Deactivate();
        button.Show();
        Host.Run(1);
        // Show and ShowImmediately are both tried, as either could turn raycasts back on for a
        // button that is off.
        button.ShowImmediately();
        return button;
    }

    private T Watched<T>(T button) where T : IClickableView
    {
        button.OnDownEvent += () => Record("down");
        button.OnUpEvent += () => Record("up");
        button.OnClickEvent += () => Record("click");
        button.OnClickFailEvent += () => Record("fail");
        return button;
    }
}
