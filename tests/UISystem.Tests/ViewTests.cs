/*
 * Pins down how a view shows, hides and draws attention, and how UISystem switches between
 * screens. Views come from the fixture's Build or Add, Host advances the frames, and Witness and
 * Counting report what happened through recorded events and call counts. TakeEvents and CyclesIn
 * clear what they return, so each assertion covers the stretch since the one before, and moving a
 * call changes what later lines see. Times are chosen against FadeTime, half a second.
 */
namespace Varnok.UI.Tests;

public sealed class ViewTests : ViewFixture
{
    [Fact]
    public void Hooks_activation_queues_and_handlers_run_in_a_fixed_order()
    {
        var view = Add(new Witness(Record));
        // Add has already called Init; the second call must leave no trace in the expected events.
        view.Init();
        view.OnShowStartEvent += _ => Record("handler");
        view.HideEndEventsQueue.Enqueue(() => Record("hide-queue"));
        // The action adds another to the queue that is being emptied. The inner one must still run
        // in the same show, before the handler, and it sees the view active.
        view.ShowStartEventsQueue.Enqueue(() => view.ShowStartEventsQueue.Enqueue(() => Record($"show-queue({view.IsVisible})")));

        view.Hide();
        view.Show();
        view.HideImmediately();

        // The flag in brackets is IsVisible at that moment: the show hook runs before activation
        // and the hidden hook after deactivation. The hide-queue entry is missing from the second
        // hide because a queued action runs once, while a handler stays subscribed. No frame is
        // run, since a view without animators finishes inside the call.
        Assert.Equal(
            "hide(True) hidden(False) hide-queue show(False) show-queue(True) handler shown(True) hide!(True) hidden!(False)",
            TakeEvents());
    }

    [Fact]
    public void An_inactive_view_starts_silently_in_its_hidden_look_and_is_activated_by_the_start_event_alone()
    {
        var view = Build(Fading(new Witness(Record)), Root);
        view.SceneObject.SetActive(false);
        view.Init();
        Assert.Equal((0, ""), (view.CG.Alpha, TakeEvents()));

        // Without the start callback the fade plays and its end is reported, but the object is
        // never activated, hence shown(False).
        view.Show(startCallback: false);
        Host.Run(1);
        Assert.Equal("shown(False)", TakeEvents());

        view.Show();
        // With an in animation the start event comes with the next frame, not inside Show.
        Assert.False(view.IsVisible);
        Host.Step();
        Assert.True(view.IsVisible);

        // Leaving out the end callback has the opposite effect: the look reaches alpha 0 while the
        // object stays active.
        view.Hide(endCallback: false);
        Host.Run(1);
        Assert.Equal((0, true), (view.CG.Alpha, view.IsVisible));
    }

    [Fact]
    public void A_show_stops_a_hide_where_it_is_and_a_hide_completes_a_show()
    {
        var view = Add(Fading(new Witness(Record)));
        view.Hide();
        // Half of the fade leaves alpha near 0.5. Show continues from there, so one frame later it
        // is slightly above, and no hidden event is recorded for the hide that was cut off.
        Host.Run(FadeTime / 2);

        view.Show();
        Host.Step();
        Assert.InRange(view.CG.Alpha, 0.5f, 0.55f);
        Assert.Equal("hide(True) show(True)", TakeEvents());

        view.Hide();
        // Checked before any frame runs: Hide first jumps the unfinished show to its end, which
        // also records shown ahead of hide.
        Assert.Equal(1, view.CG.Alpha);
        Host.Run(1);
        Assert.Equal("shown(True) hide(True) hidden(True)", TakeEvents());
        Assert.False(view.IsVisible || view.IsPlaying);
    }

    [Fact]
    public void Destroying_a_view_in_mid_hide_still_ends_the_hide()
    {
        var view = Add(Fading(new Witness(Record)));
        view.Hide();
        Host.Step();

        // The end is recorded inside the destruction, with no further frame, so code waiting for
        // the hide is not left hanging.
        view.SceneObject.DestroyImmediately();

        Assert.Equal("hide(True) hidden(True)", TakeEvents());
    }

    [Fact]
    public void Attention_waits_for_a_show_counts_its_cycles_and_can_be_endless()
    {
        var pulse = new Counting(() => Tween.Interval(0.2f));
        var view = Add(new View { AttentionAnimator = pulse });
        view.Hide();
        // The request is kept while the view is hidden and begins with the show: three cycles of
        // 0.2 s fit easily into the 2 s that follow.
        view.EnableAttention(3);
        Assert.Equal(0, CyclesIn(1));

        view.Show();
        Assert.Equal(3, CyclesIn(2));

        view.EnableAttention(-1);
        // A repeated request must not start a second loop beside the first. The first cycle begins
        // inside the call, hence 1 after no time at all; 2 s then hold at most 2 / 0.2 = 10, with
        // some room for frames lost between cycles.
        view.EnableAttention(-1);
        Assert.Equal(1, CyclesIn(0));
        Assert.InRange(CyclesIn(2), 8, 10);

        view.Hide();
        Assert.Equal(0, CyclesIn(1));
        // The endless request outlives the hide, so Show starts a cycle at once. DisableAttention
        // then keeps a second one from following.
        view.Show();
        view.DisableAttention();
        Assert.Equal(1, CyclesIn(1));

        // Runs the world and returns the number of Animate calls since the last count; the tuple
        // reads the old value before setting it to 0.
        int CyclesIn(double seconds)
        {
            Host.Run(seconds);
            (var cycles, pulse.Calls) = (pulse.Calls, 0);
            return cycles;
        }
    }

    [Fact]
    public void Pressing_a_button_cuts_its_attention_cycle_short_and_the_next_one_follows()
    {
        var pulse = new Counting(() => Tween.Interval(1));
        var button = Add(new ClickableView { AttentionAnimator = pulse });
        button.EnableAttention(2);
        Host.Run(0.5);

        Host.Press(Host.CenterOf(button));
        // At 0.5 s the first cycle of 1 s is half done, so a second call now can only come from
        // the press. The cut cycle counts as one of the two, and no third follows.
        Host.Step();
        Assert.Equal(2, pulse.Calls);

        Host.Run(2);
        Assert.Equal(2, pulse.Calls);
    }

    [Fact]
    public void An_attention_animator_without_a_tween_ends_the_loop()
    {
        var nothing = new Counting(() => null);

        // Even an endless request stops after one call when there is no tween to wait for.
        Add(new View { AttentionAnimator = nothing }).EnableAttention(-1);
        Host.Run(1);

        Assert.Equal(1, nothing.Calls);
    }

    [Fact]
    public void The_registry_switches_screens_by_type_also_when_a_switch_interrupts_another()
    {
        var menu = Build(Fading(new Menu { ShowOnInit = true }), Root);
        var battle = Build(Fading(new Battle()), Root);
        var overlay = Build(new ScreenView { Ignore = true, ShowOnInit = true }, Root);
        // Build does not call Init, so the screens get their starting state through the registry:
        // those with ShowOnInit are visible.
        Root.SceneObject.Add(new UISystem { screens = [menu, battle, overlay] }).Init();
        Assert.Equal([true, false, true], Visible());

        UISystem.I.Show<Battle>();
        Host.Run(FadeTime / 2);
        menu.OnHideEndEvent += _ => Record("menu hidden");
        battle.OnShowEndEvent += _ => Record("battle shown");
        // Reverses both screens in mid-switch. Battle's show is completed and reported before it
        // hides, while the menu turns back from about half alpha and so never reports a hide end.
        UISystem.I.Show<Menu>();
        Host.Step();
        Assert.InRange(menu.CG.Alpha, 0.5f, 0.55f);
        Assert.Equal("battle shown", TakeEvents());
        Host.Run(1);
        Assert.Equal([true, false, true], Visible());
        Assert.Equal((1, ""), (menu.CG.Alpha, TakeEvents()));

        UISystem.I.ShowImmediately<Battle>(isSolo: false);
        // Menu is a ScreenView by inheritance and stands first in the list, and it is the one
        // hidden. The overlay, of exactly that type, is marked Ignore and stays, as does battle.
        UISystem.I.Hide<ScreenView>();
        Host.Run(1);
        Assert.Equal([false, true, true], Visible());
        Assert.Same(battle, UISystem.I.Get<Battle>());

        bool[] Visible() => [menu.IsVisible, battle.IsVisible, overlay.IsVisible];
    }

    [Fact]
    public void A_switch_plays_each_animator_on_its_own_timing_also_while_the_game_is_frozen()
    {
        var menu = Build(Fading(new Menu { ShowOnInit = true }), Root);
        var battle = Build(new Battle { InAnimation = new ToInitPosition { speed = 200, ease = Ease.Linear } }, Root);
        Root.SceneObject.Add(new UISystem { screens = [menu, battle] }).Init();
        // Moved after Init, which has stored the home position. ToInitPosition takes speed as
        // units per second, so 100 units at 200 last 0.5 s, whereas the fade takes it as its
        // duration.
        battle.Rect.LocalPosition += new Vector3(100, 0, 0);
        Time.Scale = 0;

        var fadeEnd = 0.0;
        menu.OnHideEndEvent += _ => fadeEnd = Time.UnscaledNow;
        var start = Time.UnscaledNow;
        var running = UISystem.I.Show<Battle>();

        // Both animations last half a second, so a total of 0.5 s shows that they run side by
        // side; one after the other would need 1 s. The tolerance is one and a half frames.
        Assert.Equal(0.5, Host.RunUntil(() => running.IsComplete, within: 2), tolerance: 1.5 / Host.FrameRate);
        Assert.Equal(FadeTime, fadeEnd - start, tolerance: 1.5 / Host.FrameRate);
        Assert.Equal((battle.InitLocalPosition, false), (battle.Rect.LocalPosition, menu.IsVisible));
    }

    private sealed class Menu : ScreenView;

    private sealed class Battle : ScreenView;

    /// <summary>Records each hook with the visibility at that moment, and a "!" when immediate.</summary>
    private sealed class Witness(Action<string> record) : View
    {
        protected override void OnShowStart(bool immediately) => Note("show", immediately);

        protected override void OnShowEnd(bool immediately) => Note("shown", immediately);

        protected override void OnHideStart(bool immediately) => Note("hide", immediately);

        protected override void OnHideEnd(bool immediately) => Note("hidden", immediately);

        private void Note(string hook, bool immediately) => record($"{hook}{(immediately ? "!" : "")}({IsVisible})");
    }

    /// <summary>
    /// Counts how often a cycle is started and lets the test supply the tween, or null for none.
    /// Immediate animation is not counted.
    /// </summary>
    private sealed class Counting(Func<Tween?> create) : BaseAnimator
    {
        public int Calls;

        public override Tween? Animate(View view)
        {
            Calls++;
            return create();
        }

        public override void AnimateImmediately(View view) { }
    }
}
