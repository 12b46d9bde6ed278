namespace Varnok.ToolKit;

/// <summary>Blends an object while it is both started and connected; neither state affects the other.</summary>
public abstract class ObjectBlenderBase<TObject> : ConnectableBase<TObject>, IObjectBlender<TObject>
{
    public bool IsActive { get; private set; }

    /// <summary>The object connected last; it stays after a release.</summary>
    public TObject? Object { get; protected set; }

    public void StartBlend()
    {
        if (IsActive)
            return;
        StartBlendInternal();
        IsActive = true;
    }

    public void EndBlend()
    {
        if (!IsActive)
            return;
        EndBlendInternal();
        IsActive = false;
    }

    public void Tick(float deltaTime)
    {
        if (IsActive && IsConnected)
            TickInternal(deltaTime);
    }

    protected override bool ValidateConnection(TObject arg) => arg is not null;

    protected override void ConnectInternal(TObject arg) => Object = arg;

    protected override void DisconnectInternal() { }

    protected abstract void TickInternal(float deltaTime);

    protected abstract void StartBlendInternal();

    protected abstract void EndBlendInternal();
}
