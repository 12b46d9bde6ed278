namespace Varnok.ToolKit;

/// <summary>Something bound that can be released.</summary>
public interface IDisconnectable
{
    bool IsConnected { get; }

    event Action? Disconnected;

    void Disconnect();
}

/// <summary>Something that is bound and later released. Binding it again releases it first.</summary>
public interface IConnectable : IDisconnectable
{
    event Action? Connected;

    void Connect();
}

/// <inheritdoc cref="IConnectable"/>
public interface IConnectable<TArg> : IDisconnectable
{
    event Action<TArg>? Connected;

    void Connect(TArg arg);
}

/// <inheritdoc cref="IConnectable"/>
public interface IConnectable<TArg1, TArg2> : IDisconnectable
{
    event Action<TArg1, TArg2>? Connected;

    void Connect(TArg1 arg1, TArg2 arg2);
}

/// <inheritdoc cref="IConnectable"/>
public interface IConnectable<TArg1, TArg2, TArg3> : IDisconnectable
{
    event Action<TArg1, TArg2, TArg3>? Connected;

    void Connect(TArg1 arg1, TArg2 arg2, TArg3 arg3);
}
