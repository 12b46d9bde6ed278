/*
 * Answers true only if no listener says no. Its three classes differ in the number of arguments
 * they pass on; the listener list and the walk over it belong to FuncEventBase.
 */
namespace Varnok.ToolKit;

/// <summary>True unless a listener says no.</summary>
public class AllEvent : FuncEventBase<Func<bool>>
{
    /// <summary>
    /// Changes the event in place and returns the same instance, so a null event throws.
    /// </summary>
    public static AllEvent operator +(AllEvent validationEvent, Func<bool> listener) => Added(validationEvent, listener);

    public static AllEvent operator -(AllEvent validationEvent, Func<bool> listener) => Removed(validationEvent, listener);

    /// <summary>
    /// With answers true, false, true the walk stops at the second and the third is not called. An
    /// empty list gives true.
    /// </summary>
    public bool Invoke() => !AnyAnswers(false, listener => listener());
}

/// <inheritdoc cref="AllEvent"/>
public class AllEvent<TArg> : FuncEventBase<Func<TArg, bool>>
{
    public static AllEvent<TArg> operator +(AllEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Added(validationEvent, listener);

    public static AllEvent<TArg> operator -(AllEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Removed(validationEvent, listener);

    public bool Invoke(TArg arg) => !AnyAnswers(false, listener => listener(arg));
}

/// <inheritdoc cref="AllEvent"/>
public class AllEvent<TArg1, TArg2> : FuncEventBase<Func<TArg1, TArg2, bool>>
{
    public static AllEvent<TArg1, TArg2> operator +(AllEvent<TArg1, TArg2> validationEvent, Func<TArg1, TArg2, bool> listener) =>
        Added(validationEvent, listener);

    public static AllEvent<TArg1, TArg2> operator -(AllEvent<TArg1, TArg2> validationEvent, Func<TArg1, TArg2, bool> listener) =>
        Removed(validationEvent, listener);

    public bool Invoke(TArg1 arg1, TArg2 arg2) => !AnyAnswers(false, listener => listener(arg1, arg2));
}
