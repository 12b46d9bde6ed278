namespace Varnok.ToolKit;

/// <summary>True unless a listener says no.</summary>
public class AllEvent : FuncEventBase<Func<bool>>
{
    public bool Invoke() => !AnyAnswers(false, listener => listener());
}

/// <inheritdoc cref="AllEvent"/>
public class AllEvent<TArg> : FuncEventBase<Func<TArg, bool>>
{
    public bool Invoke(TArg arg) => !AnyAnswers(false, listener => listener(arg));
}

/// <inheritdoc cref="AllEvent"/>
public class AllEvent<TArg1, TArg2> : FuncEventBase<Func<TArg1, TArg2, bool>>
{
    public bool Invoke(TArg1 arg1, TArg2 arg2) => !AnyAnswers(false, listener => listener(arg1, arg2));
}
