namespace Varnok.Ironvale;

/// <summary>Gold: a true amount, and a displayed one that may lag behind it.</summary>
public interface ISoftContainer
{
    /// <summary>Like its twin, it is raised by every write, also of the same amount.</summary>
    event Action<BigResource> ValueChanged;

    event Action<BigResource> AnimatedValueChanged;

    BigResource Value { get; set; }

    BigResource AnimatedValue { get; set; }

    /// <summary>Brings the displayed amount to the true one.</summary>
    void Animate();

    void AnimateImmediately();

    void Save();
}

public sealed class NoneSoftContainer : ISoftContainer
{
    public static readonly NoneSoftContainer Instance = new();

    public event Action<BigResource> ValueChanged { add { } remove { } }

    public event Action<BigResource> AnimatedValueChanged { add { } remove { } }

    public BigResource Value { get => BigResource.Zero; set { } }

    public BigResource AnimatedValue { get => BigResource.Zero; set { } }

    public void Animate() { }

    public void AnimateImmediately() { }

    public void Save() { }
}
