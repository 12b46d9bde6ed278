namespace Varnok.ToolKit;

/// <summary>Blends an object while it is both started and connected; neither state affects the other.</summary>
public abstract class ObjectBlenderBase<TObject> : ConnectableBase<TObject>, IObjectBlender<TObject>
{
    private bool _isActive;

    public bool IsActive => _isActive;

    /// <summary>The object connected last; it stays after a release.</summary>
    public TObject? Object { get; protected set; }

    public void StartBlend()
    {
        if (_isActive)
            return;
        StartBlendInternal();
        _isActive = true;
    }

    public void EndBlend()
    {
        if (!_isActive)
            return;
        EndBlendInternal();
        _isActive = false;
    }

    public void Tick(float deltaTime)
    {
        if (_isActive && IsConnected)
            TickInternal(deltaTime);
    }

    protected override bool ValidateConnection(TObject arg) => arg is not null;

    protected override void ConnectInternal(TObject arg) => Object = arg;

    protected override void DisconnectInternal() { }

    protected abstract void TickInternal(float deltaTime);

    protected abstract void StartBlendInternal();

    protected abstract void EndBlendInternal();
}
