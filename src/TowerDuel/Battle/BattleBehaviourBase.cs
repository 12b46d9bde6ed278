/*
 * Guards a battle's begin and end with one flag, so that a repeated call does nothing, and leaves
 * the work to subclass hooks.
 */
namespace Varnok.TowerDuel;

/// <summary>A battle component that begins and ends only once in a row.</summary>
public abstract class BattleBehaviourBase : Component, IBattle
{
    private bool _isActive;

    public abstract event Action<int> OnAfterTickEvent;

    public float BattleTimeScale { get; set; } = 1;

    protected BattleInData Data { get; private set; }

    public void Setup(in BattleInData data)
    {
        SetupInternal(data);
        // Stored after the hook, which must read its argument because Data is still the previous
        // setup.
        Data = data;
    }

    public void Begin()
    {
        if (_isActive)
            return;
        BeginInternal();
        // If the hook throws, this is skipped and Begin can be tried again.
        _isActive = true;
    }

    public void End()
    {
        if (!_isActive)
            return;
        EndInternal();
        _isActive = false;
    }

    protected abstract void SetupInternal(in BattleInData data);

    protected abstract void BeginInternal();

    protected abstract void EndInternal();
}
