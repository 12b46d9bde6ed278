/*
 * Answers true as soon as one listener says yes, asking them in the order they were added.
 * Arguments go unchanged to each listener asked, and FuncEventBase keeps the list.
 */
namespace Varnok.ToolKit;

/// <summary>False unless a listener says yes.</summary>
public class AnyEvent : FuncEventBase<Func<bool>>
{
    public static AnyEvent operator +(AnyEvent validationEvent, Func<bool> listener) => Added(validationEvent, listener);

    /// <summary>
    /// Takes out the first equal listener, so one added twice is still asked once; an unknown one
    /// changes nothing.
    /// </summary>
    public static AnyEvent operator -(AnyEvent validationEvent, Func<bool> listener) => Removed(validationEvent, listener);

    /// <summary>
    /// With answers false, true, false the third listener is not called, so listeners must not
    /// count on running every time.
    /// </summary>
    public bool Invoke() => AnyAnswers(true, listener => listener());
}

/// <inheritdoc cref="AnyEvent"/>
public class AnyEvent<TArg> : FuncEventBase<Func<TArg, bool>>
{
    public static AnyEvent<TArg> operator +(AnyEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Added(validationEvent, listener);

    public static AnyEvent<TArg> operator -(AnyEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Removed(validationEvent, listener);

    public bool Invoke(TArg arg) => AnyAnswers(true, listener => listener(arg));
}

/// <inheritdoc cref="AnyEvent"/>
public class AnyEvent<TArg1, TArg2> : FuncEventBase<Func<TArg1, TArg2, bool>>
{
    public static AnyEvent<TArg1, TArg2> operator +(AnyEvent<TArg1, TArg2> validationEvent, Func<TArg1, TArg2, bool> listener) =>
        Added(validationEvent, listener);

    public static AnyEvent<TArg1, TArg2> operator -(AnyEvent<TArg1, TArg2> validationEvent, Func<TArg1, TArg2, bool> listener) =>
        Removed(validationEvent, listener);

    public bool Invoke(TArg1 arg1, TArg2 arg2) => AnyAnswers(true, listener => listener(arg1, arg2));
}
