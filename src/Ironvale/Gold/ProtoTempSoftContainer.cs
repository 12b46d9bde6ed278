/*
 * Holds the two amounts in memory and announces each write; both ways of animating copy the true
 * amount to the displayed one at once.
 */
namespace Varnok.Ironvale;

/// <summary>The gold collected in one battle. It is neither animated nor saved.</summary>
public sealed class ProtoTempSoftContainer : Component, ISoftContainer
{
    private BigResource _value;
    private BigResource _animatedValue;

    public event Action<BigResource>? ValueChanged;

    public event Action<BigResource>? AnimatedValueChanged;

    public BigResource Value
    {
        get => _value;
        // The assignment runs before Announce is entered, so a handler that reads the property
        // already sees the new amount.
        set => Announce(ValueChanged, _value = value);
    }

    public BigResource AnimatedValue
    {
        get => _animatedValue;
        set => Announce(AnimatedValueChanged, _animatedValue = value);
    }

    public void Animate() => AnimateImmediately();

    public void AnimateImmediately() => AnimatedValue = Value;

    public void Save() { }

    private static void Announce(Action<BigResource>? changed, BigResource amount) => changed?.Invoke(amount);
}
