/*
 * Pairs an action that subscribes with one that undoes it, so that code holding the pair can
 * switch it on and off. The tagged classes add a value to find the pair by, and the helper builds
 * them.
 */
namespace Varnok.ToolKit;

/// <summary>A subscription that can be made and undone without knowing the event.</summary>
public class EventContainer(Action? subscribe, Action? unsubscribe)
{
    private readonly Action? _subscribe = subscribe;
    private readonly Action? _unsubscribe = unsubscribe;

    /// <summary>
    /// Keeps no record of being subscribed: two calls run the action twice, and the caller must
    /// balance them. A null action is skipped.
    /// </summary>
    public void Subscribe() => _subscribe?.Invoke();

    public void Unsubscribe() => _unsubscribe?.Invoke();
}

/// <summary>A subscription with a tag to find it by.</summary>
public class EventContainerTagged<TTagObject>(TTagObject tagObject, Action? subscribe, Action? unsubscribe)
{
    private readonly Action? _subscribe = subscribe;
    private readonly Action? _unsubscribe = unsubscribe;
    private readonly TTagObject _tagObject = tagObject;

    public TTagObject TagObject => _tagObject;

    public void Subscribe() => _subscribe?.Invoke();

    public void Unsubscribe() => _unsubscribe?.Invoke();
}

/// <inheritdoc/>
public class EventContainerTagged(object tagObject, Action? subscribe, Action? unsubscribe)
    : EventContainerTagged<object>(tagObject, subscribe, unsubscribe);

/// <summary>Makes tagged subscriptions.</summary>
public static class EventContainerHelper
{
    /// <summary>
    /// A value-type tag is boxed here, so compare it with Equals, not by reference.
    /// </summary>
    public static EventContainerTagged CreateTagged(object tagObject, Action? subscribe, Action? unsubscribe) =>
        new(tagObject, subscribe, unsubscribe);

    public static EventContainerTagged<T> CreateTaggedGeneric<T>(T tagObject, Action? subscribe, Action? unsubscribe) =>
        new(tagObject, subscribe, unsubscribe);
}
