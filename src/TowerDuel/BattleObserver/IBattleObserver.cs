namespace Varnok.TowerDuel;

/// <summary>Decides after every tick whether the battle is over.</summary>
public interface IBattleObserver
{
    bool IsBattleEnded(ref DuelBus bus, out DuelResult result);
}

/// <summary>Ends a battle at its first tick.</summary>
public sealed class NoneBattleObserver : IBattleObserver
{
    public static readonly NoneBattleObserver Instance = new();

    public bool IsBattleEnded(ref DuelBus bus, out DuelResult result)
    {
        result = DuelResult.None;
        return true;
    }
}

/// <summary>An observer that is a component and is initialised once.</summary>
public abstract class BattleObserverBehaviourBase : Component, IBattleObserver
{
    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
            return;
        InitInternal();
        _isInitialized = true;
    }

    public abstract bool IsBattleEnded(ref DuelBus bus, out DuelResult result);

    protected abstract void InitInternal();
}
