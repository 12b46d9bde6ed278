/*
 * Pins observers that share an ObserverGuard, so that a reaction of one does not set off a full
 * reaction in another. Each nested Observer writes its hooks and current object to the shared call
 * list, which is then compared as text.
 */
namespace Varnok.ToolKit.Tests;

public class GuardObserverTests
{
    private readonly ObserverGuard _guard = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Observers_that_share_a_guard_do_not_react_to_each_other()
    {
        var second = new Observer(this, () => { });
        // The first observer triggers the second from inside its reaction, while the guard is
        // locked. The second then gets the guarded hook, and reacts in full when triggered on its
        // own later.
        var first = new Observer(this, second.Trigger);

        first.Trigger();
        first.Start("old");
        // Starting again stops the old object first, and the stop hook still sees "old".
        first.Start("a");
        second.Start("b");
        first.Trigger();
        second.Trigger();
        second.Stop();

        Assert.Equal("start:old stop:old start:a start:b react:a guarded:b react:b stop:b", string.Join(' ', _calls));
        Assert.Equal("none", second.Object);
    }

    [Fact]
    public void The_guard_is_released_when_a_reaction_throws()
    {
        var observer = new Observer(this, () => throw new InvalidOperationException());
        observer.Start("a");

        Assert.Throws<InvalidOperationException>(observer.Trigger);

        // A guard left locked would keep its observers from reacting from then on.
        Assert.False(_guard.IsLocked());
    }

    private sealed class Observer(GuardObserverTests test, Action react) : GuardObserver<string>(test._guard)
    {
        protected override void TriggerInternal()
        {
            Note("react");
            react();
        }

        protected override void GuardTriggerInternal() => Note("guarded");

        protected override void StartInternal(string obj) => Note("start");

        protected override void StopInternal() => Note("stop");

        protected override string GetNone() => "none";

        private void Note(string call) => test._calls.Add($"{call}:{Object}");
    }
}
