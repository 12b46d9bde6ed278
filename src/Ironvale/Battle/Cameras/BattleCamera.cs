namespace Varnok.Ironvale.BattleCameras;

/// <summary>Something that can own the close-up.</summary>
public interface IBattleCamObject
{
    event Action<IBattleCamObject> OnActivate;

    event Action<IBattleCamObject> OnDeactivate;

    /// <summary>Turns its close-up camera off.</summary>
    void Reset();
}

/// <summary>Says when close-ups begin and end. Moving from one unit to another is neither.</summary>
public interface IBattleCamera
{
    event Action OnActivate;

    event Action OnReset;

    /// <summary>Returns to the main view.</summary>
    void Reset();
}

/// <summary>Sees to it that at most one close-up is live.</summary>
public sealed class BattleCamera : Component, IBattleCamera
{
    private IBattleCamObject? _current;

    public event Action? OnActivate;

    public event Action? OnReset;

    public void Add(IBattleCamObject obj)
    {
        obj.OnActivate += Activate;
        obj.OnDeactivate += Deactivate;
    }

    public void Remove(IBattleCamObject obj)
    {
        obj.OnActivate -= Activate;
        obj.OnDeactivate -= Deactivate;
    }

    public void Reset() => Deactivate(_current);

    private void Activate(IBattleCamObject? obj)
    {
        if (_current is null && obj is not null)
        {
            OnActivate?.Invoke();
            Log.Message("OnActivate battleCamera");
        }

        _current?.Reset();
        _current = obj;
    }

    private void Deactivate(IBattleCamObject? obj)
    {
        if (obj != _current)
            return;

        OnReset?.Invoke();
        Log.Message("OnDeactivate battleCamera");
        _current?.Reset();
        _current = null;
    }
}
