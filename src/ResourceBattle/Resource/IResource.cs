namespace Varnok.ResourceBattle;

/// <summary>An amount that is earned and spent within a battle.</summary>
public interface IResource
{
    event Action<float> ValueChanged;

    float Value { get; }

    void Add(float v);

    bool TrySpend(float v);

    void Reset();
}

/// <summary>Always empty; refuses every spend.</summary>
public sealed class NoneResource : IResource
{
    public static readonly NoneResource Instance = new();

    public event Action<float> ValueChanged { add { } remove { } }

    public float Value => 0;

    public void Add(float v) { }

    public bool TrySpend(float v) => false;

    public void Reset() { }

    public void Tick(float deltaTime) { }
}
