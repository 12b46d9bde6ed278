namespace Varnok.ToolKit;

/// <summary>A mixed vote. Unlike the forms with arguments, it is false without listeners.</summary>
public class IsEvent : IsEventBase<Func<bool>>
{
    public bool Invoke() => Listeners.Count > 0 && Agree(listener => listener());
}

/// <summary>A mixed vote on one argument.</summary>
public class IsEvent<TArg> : IsEventBase<Func<TArg, bool>>
{
    public bool Invoke(TArg arg) => Agree(listener => listener(arg));
}

/// <summary>A mixed vote on two arguments.</summary>
public class IsEvent<TArg1, TArg2> : IsEventBase<Func<TArg1, TArg2, bool>>
{
    public bool Invoke(TArg1 arg1, TArg2 arg2) => Agree(listener => listener(arg1, arg2));
}
