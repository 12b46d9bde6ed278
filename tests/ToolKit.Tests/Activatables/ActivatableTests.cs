/*
 * Checks the order of hooks and events in ActivatableBehaviourBase and the state each of them
 * sees. Lamp overrides the hooks, subscribes to the events and notes every call with the value of
 * IsActive at that moment, so one string shows both order and state.
 */
namespace Varnok.ToolKit.Tests;

public class ActivatableTests
{
    [Fact]
    public void Hooks_and_events_see_the_old_state_and_a_repeated_switch_does_nothing()
    {
        // Init is not called here, so startsOn has no effect and the lamp is off. The first false
        // and the second true therefore change nothing, and only two switches are recorded.
        var lamp = new Lamp(startsOn: true);

        foreach (var isActive in new[] { false, true, true, false })
            lamp.SetActive(isActive);

        Assert.Equal(
            "on:False activated:False changed:True off:True deactivated:True changed:False", string.Join(' ', lamp.Calls));
    }

    [Theory]
    [InlineData(true, "on:True changed:True")]
    [InlineData(false, "off:False changed:False")]
    public void Initialising_runs_the_hooks_every_time_and_raises_no_event(bool startsOn, string calls)
    {
        var lamp = new Lamp(startsOn);

        // Unlike a switch, initialising sets the state before the hooks run, so "on" already sees
        // True.
        lamp.Init();
        lamp.Init();

        Assert.Equal($"{calls} {calls}", string.Join(' ', lamp.Calls));
    }

    private sealed class Lamp : ActivatableBehaviourBase
    {
        private readonly bool _startsOn;

        public Lamp(bool startsOn)
        {
            _startsOn = startsOn;
            Activated += () => Note("activated");
            Deactivated += () => Note("deactivated");
        }

        public List<string> Calls { get; } = [];

        public void Init() => InitActivatable();

        protected override bool GetBaseActiveState() => _startsOn;

        protected override void OnActivate() => Note("on");

        protected override void OnDeactivate() => Note("off");

        protected override void OnActivatableStateChanged() => Note("changed");

        private void Note(string call) => Calls.Add($"{call}:{IsActive}");
    }
}
