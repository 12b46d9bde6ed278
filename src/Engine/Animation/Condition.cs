/*
 * Reduces every test to one inclusive range, which HoldsFor checks against the parameter's value;
 * the factories differ in the bounds they pick and in the trigger flag.
 */
namespace Varnok.Engine;

/// <summary>A test of one animator parameter.</summary>
public readonly struct Condition
{
    private readonly float _min;
    private readonly float _max;

    private Condition(string parameter, float min, float max, bool isTrigger = false) =>
        (Parameter, _min, _max, IsTrigger) = (ParameterId.Of(parameter), min, max, isTrigger);

    internal ParameterId Parameter { get; }

    internal bool IsTrigger { get; }

    /// <summary>
    /// The next float up makes the inclusive lower bound strict: Above 0.1 refuses exactly 0.1.
    /// </summary>
    public static Condition Above(string parameter, float value) => new(parameter, MathF.BitIncrement(value), float.MaxValue);

    public static Condition Below(string parameter, float value) => new(parameter, float.MinValue, MathF.BitDecrement(value));

    public static Condition Is(string parameter, int value) => new(parameter, value, value);

    /// <summary>
    /// An unset parameter reads as 0, so a test for false holds before anything is set.
    /// </summary>
    public static Condition Is(string parameter, bool value = true) => Is(parameter, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public static Condition Triggered(string parameter) => new(parameter, 1, 1, isTrigger: true);

    internal bool HoldsFor(float value) => value >= _min && value <= _max;
}
