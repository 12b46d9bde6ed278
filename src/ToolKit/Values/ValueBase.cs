namespace Varnok.ToolKit;

/// <summary>One step between a value's base and its effective value.</summary>
public interface IValueModifier<TValue>
{
    /// <param name="modifiedValue">The result of the modifiers before this one.</param>
    /// <param name="initialValue">The base value.</param>
    TValue Modify(TValue modifiedValue, TValue initialValue);
}

/// <summary>A modifier and its place in a chain.</summary>
public class ModifierData<TValue>(int priority, IValueModifier<TValue> modifier)
{
    public int Priority = priority;
    public IValueModifier<TValue> Modifier = modifier;
}

/// <summary>A base value passed through a chain of modifiers, lowest priority first. It does not watch them change.</summary>
public abstract class ValueBase<TValue> : IResetable
{
    protected List<ModifierData<TValue>> modifiersData = [];
    protected TValue currentValue = default!;

    /// <summary>With the base value and the modified value.</summary>
    public event Action<TValue, TValue>? Changed;

    public TValue Value
    {
        get => currentValue;
        set
        {
            currentValue = value;
            RefreshInternal();
        }
    }

    public TValue ModifiedValue { get; private set; } = default!;

    public void Reset() => OnReset();

    /// <summary>Works the modified value out again, without an event.</summary>
    public void Refresh()
    {
        ModifiedValue = GetModified(currentValue);
        OnRefresh();
    }

    public bool HasAnyModifier() => modifiersData.Count > 0;

    /// <summary>Goes behind those of the same priority. A modifier that is in the chain already stays as it is.</summary>
    public void AddModifier(IValueModifier<TValue> modifier, int priority = 0)
    {
        ArgumentNullException.ThrowIfNull(modifier);
        if (IndexOf(modifier) >= 0)
            return;

        var index = modifiersData.FindLastIndex(entry => entry.Priority <= priority) + 1;
        modifiersData.Insert(index, new ModifierData<TValue>(priority, modifier));
        OnAddModifier(modifier, priority);
        RefreshInternal();
    }

    public void RemoveModifier(IValueModifier<TValue> modifier)
    {
        if (IndexOf(modifier) is >= 0 and var index)
            modifiersData.RemoveAt(index);
        OnRemoveModifier(modifier);
        RefreshInternal();
    }

    /// <summary>Gives the other value this base value and these very modifiers, without an event.</summary>
    public void CopyTo(ValueBase<TValue> toValue)
    {
        toValue.currentValue = currentValue;
        toValue.modifiersData = modifiersData.ConvertAll(entry => new ModifierData<TValue>(entry.Priority, entry.Modifier));
        toValue.Refresh();
    }

    public TValue GetModified(TValue value)
    {
        var result = value;
        foreach (var entry in modifiersData)
            result = entry.Modifier.Modify(result, value);
        return result;
    }

    protected void RefreshInternal()
    {
        Refresh();
        Changed?.Invoke(currentValue, ModifiedValue);
    }

    protected virtual void OnRefresh() { }

    protected virtual void OnReset() { }

    protected virtual void OnAddModifier(IValueModifier<TValue> modifier, int priority) { }

    protected virtual void OnRemoveModifier(IValueModifier<TValue> modifier) { }

    private int IndexOf(IValueModifier<TValue> modifier) =>
        modifiersData.FindIndex(entry => ReferenceEquals(entry.Modifier, modifier));
}
