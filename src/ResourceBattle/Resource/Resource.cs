/*
 * Adds to, spends and announces an amount, while subclasses decide through CanAdd and CanSpend
 * which changes are let through. A refused Add passes silently; a refused TrySpend returns false
 * and leaves the amount as it was.
 */
namespace Varnok.ResourceBattle;

/// <summary>Keeps the amount and announces every write to it, changed or not.</summary>
public abstract class ResourceBase : IResource
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        protected set
        {
            // Stored before the event, so a listener that reads Value gets the new amount.
            _value = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void Add(float v)
    {
        if (CanAdd(v))
            Value += v;
    }

    public bool TrySpend(float v)
    {
        if (!CanSpend(v))
            return false;
        Value -= v;
        return true;
    }

    public void Reset()
    {
        // Listeners hear of the zero before OnReset has run.
        Value = 0;
        OnReset();
    }

    protected abstract bool CanAdd(float v);

    protected abstract bool CanSpend(float v);

    protected virtual void OnReset() { }
}

/// <summary>A resource that never goes below zero.</summary>
public class Resource : ResourceBase
{
    protected override bool CanAdd(float v) => v > 0;

    /// <summary>
    /// The whole amount may go: from 5, spending 5 leaves 0 and spending 6 is refused. Spending
    /// zero succeeds.
    /// </summary>
    protected override bool CanSpend(float v) => v >= 0 && v <= Value;
}
