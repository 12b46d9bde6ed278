namespace Varnok.ToolKit;

/// <summary>Binds through hooks. A refused connection changes nothing; an accepted one releases the last first.</summary>
public abstract class ConnectableBase : DisconnectableBase, IConnectable
{
    public event Action? Connected;

    public void Connect()
    {
        if (!ValidateConnection())
            return;
        Disconnect();
        ConnectInternal();
        IsConnected = true;
        Connected?.Invoke();
        OnConnected();
    }

    protected abstract bool ValidateConnection();

    protected abstract void ConnectInternal();

    protected virtual void OnConnected() { }
}

/// <inheritdoc cref="ConnectableBase"/>
public abstract class ConnectableBase<TArg> : DisconnectableBase, IConnectable<TArg>
{
    public event Action<TArg>? Connected;

    public void Connect(TArg arg)
    {
        if (!ValidateConnection(arg))
            return;
        Disconnect();
        ConnectInternal(arg);
        IsConnected = true;
        Connected?.Invoke(arg);
        OnConnected(arg);
    }

    protected abstract bool ValidateConnection(TArg arg);

    protected abstract void ConnectInternal(TArg arg);

    protected virtual void OnConnected(TArg arg) { }
}

/// <inheritdoc cref="ConnectableBase"/>
public abstract class ConnectableBase<TArg1, TArg2> : DisconnectableBase, IConnectable<TArg1, TArg2>
{
    public event Action<TArg1, TArg2>? Connected;

    public void Connect(TArg1 arg1, TArg2 arg2)
    {
        if (!ValidateConnection(arg1, arg2))
            return;
        Disconnect();
        ConnectInternal(arg1, arg2);
        IsConnected = true;
        Connected?.Invoke(arg1, arg2);
        OnConnected(arg1, arg2);
    }

    protected abstract bool ValidateConnection(TArg1 arg1, TArg2 arg2);

    protected abstract void ConnectInternal(TArg1 arg1, TArg2 arg2);

    protected virtual void OnConnected(TArg1 arg1, TArg2 arg2) { }
}

/// <inheritdoc cref="ConnectableBase"/>
public abstract class ConnectableBase<TArg1, TArg2, TArg3> : DisconnectableBase, IConnectable<TArg1, TArg2, TArg3>
{
    public event Action<TArg1, TArg2, TArg3>? Connected;

    public void Connect(TArg1 arg1, TArg2 arg2, TArg3 arg3)
    {
        if (!ValidateConnection(arg1, arg2, arg3))
            return;
        Disconnect();
        ConnectInternal(arg1, arg2, arg3);
        IsConnected = true;
        Connected?.Invoke(arg1, arg2, arg3);
        OnConnected(arg1, arg2, arg3);
    }

    protected abstract bool ValidateConnection(TArg1 arg1, TArg2 arg2, TArg3 arg3);

    protected abstract void ConnectInternal(TArg1 arg1, TArg2 arg2, TArg3 arg3);

    protected virtual void OnConnected(TArg1 arg1, TArg2 arg2, TArg3 arg3) { }
}
