/*
 * Pins down the order of component callbacks and what scene loads, destruction, faults and long
 * frames do to it. Probe writes the object's name and the callback into a list shared by the whole
 * test, and TakeCalls returns that list as one string and empties it. Each expected string
 * therefore covers only what happened since the last take. Most tests build a probed node outside
 * the scene and add it when they want it to wake.
 */
namespace Varnok.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// At 50 frames a second one frame holds exactly one fixed step, which keeps the expected
    /// strings short.
    /// </summary>
    private readonly TestHost _host = new() { FrameRate = 50 };
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tree_wakes_whole_then_starts_steps_and_tears_down_in_order()
    {
        var parent = Probed("a");
        parent.AddChild(Probed("b"));
        Assert.Empty(_calls);

        Scenes.Add(parent);
        // Each callback goes through the whole tree before the next begins, so b is awake before a
        // is enabled.
        Assert.Equal("a wake, b wake, a on, b on", TakeCalls());

        // Destroy waits for the end of the frame: the tree still starts and runs every phase
        // before it goes off.
        parent.Destroy();
        _host.Step();
        Assert.Equal(
            "a start, b start, a fixed, b fixed, a frame, b frame, a late, b late, a off, b off, a teardown, b teardown",
            TakeCalls());
        Assert.False(parent.Transform.IsAlive());
    }

    [Fact]
    public void An_inactive_object_sleeps_until_activated_and_starts_only_once()
    {
        var node = Probed("a");
        node.SetActive(false);
        Scenes.Add(node);
        _host.Step();
        Assert.Empty(_calls);

        node.SetActive(true);
        _host.Step();
        node.SetActive(false);
        _host.Step();
        node.SetActive(true);
        _host.Step();
        // The second activation brings neither wake nor start again, and the frame spent inactive
        // leaves no trace between off and on.
        Assert.Equal("a wake, a on, a start, a fixed, a frame, a late, a off, a on, a fixed, a frame, a late", TakeCalls());
    }

    [Fact]
    public void A_step_that_throws_or_destroys_a_later_object_leaves_the_frame_running()
    {
        var (a, b) = (Scenes.Add(Probed("a")), Scenes.Add(Probed("b")));
        Scenes.Add(Probed("c"));
        a.Require<Probe>().Stepping = () =>
        {
            b.DestroyImmediately();
            throw new InvalidOperationException("broken");
        };

        _host.Step();

        // b is gone before its turn, so it has no frame call. The exception costs a the rest of
        // that callback only, since its late step still comes.
        Assert.EndsWith("a frame, b off, b teardown, c frame, a late, c late", TakeCalls());
        Assert.Contains("broken", Assert.Single(_host.Log.TakeErrors()));
    }

    [Fact]
    public void Delayed_destruction_waits_in_scaled_time_and_cancels_the_token()
    {
        var probe = Scenes.Add(Probed("a")).Require<Probe>();
        var token = probe.DestroyToken;
        Time.Scale = 0.5f;

        probe.SceneObject.Destroy(1);

        // At half speed, one second of game time takes two seconds of the host's.
        Assert.Equal(2, _host.RunUntil(() => probe.IsDestroyed));
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void Loading_a_scene_tears_down_all_but_the_kept_objects()
    {
        // The scene is registered as a function, so every load builds new objects. That is why
        // Reload gives a different probe below.
        Scenes.Register("field", () => [Probed("new")]);
        Scenes.Add(Probed("old"));
        var kept = Scenes.Create("kept");
        kept.KeptOnLoad = true;
        TakeCalls();

        var load = Scenes.AsyncLoad("field");
        var missing = Scenes.AsyncLoad("nowhere");
        // An asynchronous load touches nothing until the next step, even for a path that does not
        // exist.
        Assert.Empty(_calls);
        _host.Step();

        Assert.True(load.IsCompletedSuccessfully);
        Assert.IsType<ArgumentException>(missing.Exception?.InnerException);
        Assert.StartsWith("old off, old teardown, new wake, new on, new start", TakeCalls());

        var first = Scenes.Find<Probe>();
        Scenes.Reload();
        // Reload works at once, without a step, so there is no start among the calls yet.
        Assert.Equal("new off, new teardown, new wake, new on", TakeCalls());
        Assert.NotSame(first, Scenes.Find<Probe>());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_load_asked_for_in_a_teardown_waits_for_the_load_under_way_and_nothing_made_there_survives()
    {
        Scenes.Register("town", () => [Probed("town")]);
        Scenes.Register("harbour", () => [Probed("harbour")]);
        // While the old scene is torn down for town, this adds an object and asks for another
        // load. The object wakes, then goes down with the old scene. Harbour waits until town has
        // fully woken, and then replaces it.
        Scenes.Add(Probed("old")).Require<Probe>().TearingDown = () =>
        {
            Scenes.Create("litter").Add(new Probe(_calls));
            Scenes.Load("harbour");
        };
        TakeCalls();

        Scenes.Load("town");

        Assert.Equal("harbour", Scenes.ActivePath);
        Assert.Equal(["harbour"], Scenes.AllObjects.Select(node => node.Name));
        Assert.Equal(
            "old off, old teardown, litter wake, litter on, litter off, litter teardown, town wake, town on, "
            + "town off, town teardown, harbour wake, harbour on",
            TakeCalls());
    }

    [Fact]
    public void A_long_frame_counts_for_a_third_of_a_second()
    {
        Scenes.Add(Probed("a"));
        _host.StepBy(60);

        Assert.Equal(1.0 / 3, Time.Now, 6);
        // 16 fixed steps of 0.02 s make 0.32 s; a seventeenth would need 0.34 s, more than the
        // third of a second allowed.
        Assert.Equal(16, _calls.Count(call => call == "a fixed"));
    }

    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(_calls)).SceneObject;

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Stepping { get; set; }

        public Action? TearingDown { get; set; }

        protected override void OnWake() => Note("wake");
        protected override void OnEnabled() => Note("on");
        protected override void OnStart() => Note("start");
        protected override void FixedStep() => Note("fixed");
        protected override void LateFrameStep() => Note("late");
        protected override void OnDisabled() => Note("off");

        /// <summary>
        /// The note comes before the callback, so whatever the callback sets off is listed after
        /// this teardown.
        /// </summary>
        protected override void OnTeardown()
        {
            Note("teardown");
            TearingDown?.Invoke();
        }

        protected override void FrameStep()
        {
            // Noted first, because Stepping may throw.
            Note("frame");
            Stepping?.Invoke();
        }

        private void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
    }
}
