namespace Varnok.ToolKit;

/// <summary>A list of listeners whose answers are combined into one. Listeners may change the list while it is asked.</summary>
public abstract class FuncEventBase<TFunc> where TFunc : Delegate
{
    public readonly List<TFunc> Listeners = [];

    public static FuncEventBase<TFunc> operator +(FuncEventBase<TFunc> validationEvent, TFunc listener) =>
        Added(validationEvent, listener);

    public static FuncEventBase<TFunc> operator -(FuncEventBase<TFunc> validationEvent, TFunc listener) =>
        Removed(validationEvent, listener);

    public void AddListener(TFunc listener) => Listeners.Add(listener);

    public void RemoveListener(TFunc listener) => Listeners.Remove(listener);

    /// <summary>For the operators of a subclass, which give back its own type so that <c>+=</c> works on its variables.</summary>
    private protected static TEvent Added<TEvent>(TEvent validationEvent, TFunc listener) where TEvent : FuncEventBase<TFunc>
    {
        validationEvent.AddListener(listener);
        return validationEvent;
    }

    private protected static TEvent Removed<TEvent>(TEvent validationEvent, TFunc listener) where TEvent : FuncEventBase<TFunc>
    {
        validationEvent.RemoveListener(listener);
        return validationEvent;
    }

    /// <summary>Asks in order and stops at the first listener that gives <paramref name="answer"/>.</summary>
    private protected bool AnyAnswers(bool answer, Func<TFunc, bool> ask)
    {
        for (var i = 0; i < Listeners.Count; i++)
        {
            if (ask(Listeners[i]) == answer)
                return true;
        }

        return false;
    }
}
