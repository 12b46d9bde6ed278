namespace Varnok.Ironvale;

/// <summary>The resource that cards are bought with. It refills, without a cap, while it is active.</summary>
public sealed class TickResource : Resource, ITickable
{
    /// <summary>Refill per second.</summary>
    public float Speed { get; set; }

    public float Multiplier { get; set; } = 1;

    public bool IsActive { get; set; }

    public void Tick(float deltaTime)
    {
        if (IsActive)
            Value = Math.Clamp(Value + Speed * Multiplier * deltaTime, 0, float.MaxValue);
    }

    protected override void OnReset()
    {
        Speed = 0;
        IsActive = false;
    }
}
