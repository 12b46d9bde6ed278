/*
 * Adds to AllEvent only operators typed to its own classes; the listeners, the stop at the first
 * no and the true result of an empty list are inherited.
 */
namespace Varnok.ToolKit;

/// <summary>A check that any listener can fail.</summary>
public class ValidationEvent : AllEvent
{
    /// <summary>
    /// Needed because the inherited operator returns AllEvent, which cannot be assigned back to a
    /// ValidationEvent variable, so += would not compile.
    /// </summary>
    public static ValidationEvent operator +(ValidationEvent validationEvent, Func<bool> listener) =>
        Added(validationEvent, listener);

    public static ValidationEvent operator -(ValidationEvent validationEvent, Func<bool> listener) =>
        Removed(validationEvent, listener);
}

/// <inheritdoc cref="ValidationEvent"/>
public class ValidationEvent<TArg> : AllEvent<TArg>
{
    public static ValidationEvent<TArg> operator +(ValidationEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Added(validationEvent, listener);

    public static ValidationEvent<TArg> operator -(ValidationEvent<TArg> validationEvent, Func<TArg, bool> listener) =>
        Removed(validationEvent, listener);
}

/// <inheritdoc cref="ValidationEvent"/>
public class ValidationEvent<TArg1, TArg2> : AllEvent<TArg1, TArg2>
{
    /// <summary>
    /// Returns the instance it was given, so other holders of that event see the new listener too.
    /// </summary>
    public static ValidationEvent<TArg1, TArg2> operator +(
        ValidationEvent<TArg1, TArg2> validationEvent,
        Func<TArg1, TArg2, bool> listener) =>
        Added(validationEvent, listener);

    public static ValidationEvent<TArg1, TArg2> operator -(
        ValidationEvent<TArg1, TArg2> validationEvent,
        Func<TArg1, TArg2, bool> listener) =>
        Removed(validationEvent, listener);
}
