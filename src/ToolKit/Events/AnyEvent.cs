namespace Varnok.ToolKit;

/// <summary>False unless a listener says yes.</summary>
public class AnyEvent : FuncEventBase<Func<bool>>
{
    public bool Invoke() => AnyAnswers(true, listener => listener());
}

/// <inheritdoc cref="AnyEvent"/>
public class AnyEvent<TArg> : FuncEventBase<Func<TArg, bool>>
{
    public bool Invoke(TArg arg) => AnyAnswers(true, listener => listener(arg));
}

/// <inheritdoc cref="AnyEvent"/>
public class AnyEvent<TArg1, TArg2> : FuncEventBase<Func<TArg1, TArg2, bool>>
{
    public bool Invoke(TArg1 arg1, TArg2 arg2) => AnyAnswers(true, listener => listener(arg1, arg2));
}
