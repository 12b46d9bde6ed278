namespace Varnok.Ironvale;

/// <summary>The gold collected in one battle. It is neither animated nor saved.</summary>
public sealed class ProtoTempSoftContainer : Component, ISoftContainer
{
    public event Action<BigResource>? ValueChanged;

    public event Action<BigResource>? AnimatedValueChanged;

    public BigResource Value
    {
        get;
        set => Announce(ValueChanged, field = value);
    }

    public BigResource AnimatedValue
    {
        get;
        set => Announce(AnimatedValueChanged, field = value);
    }

    public void Animate() => AnimateImmediately();

    public void AnimateImmediately() => AnimatedValue = Value;

    public void Save() { }

    private static void Announce(Action<BigResource>? changed, BigResource amount) => changed?.Invoke(amount);
}
