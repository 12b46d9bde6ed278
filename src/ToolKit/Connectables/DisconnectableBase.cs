namespace Varnok.ToolKit;

/// <summary>The state and the release that every connectable shares. Events and the last hook see the new state.</summary>
public abstract class DisconnectableBase : IDisconnectable
{
    public event Action? Disconnected;

    public bool IsConnected { get; protected set; }

    public void Disconnect()
    {
        if (!IsConnected)
            return;
        DisconnectInternal();
        IsConnected = false;
        Disconnected?.Invoke();
        OnDisconnected();
    }

    protected abstract void DisconnectInternal();

    protected virtual void OnDisconnected() { }
}
