namespace Varnok.ToolKit;

/// <summary>Whether a listener must agree, or is one of those of which one must.</summary>
public enum IsType
{
    All,
    AtLeastOne,
}

/// <summary>A listener and how its answer counts.</summary>
public class IsFuncData<TFunc>(TFunc func, IsType isType)
{
    public TFunc Func = func;
    public IsType IsType = isType;
}

/// <summary>Listeners that must all agree, mixed with listeners of which at least one must.</summary>
public abstract class IsEventBase<TFunc> where TFunc : Delegate
{
    public readonly List<IsFuncData<TFunc>> Listeners = [];

    public void AddListener(TFunc listener, IsType isType = IsType.All) => Listeners.Add(new IsFuncData<TFunc>(listener, isType));

    public void RemoveListener(TFunc listener)
    {
        if (Listeners.FindIndex(entry => Equals(entry.Func, listener)) is >= 0 and var index)
            Listeners.RemoveAt(index);
    }

    private protected bool Agree(Func<TFunc, bool> ask)
    {
        var (hasAlternatives, anyAgreed) = (false, false);
        for (var i = 0; i < Listeners.Count; i++)
        {
            var entry = Listeners[i];
            if (entry.IsType == IsType.AtLeastOne)
            {
                hasAlternatives = true;
                anyAgreed |= ask(entry.Func);
            }
            else if (entry.IsType == IsType.All && !ask(entry.Func))
            {
                return false;
            }
        }

        return anyAgreed || !hasAlternatives;
    }
}
