namespace Varnok.TowerDuel;

/// <summary>What a side's controller spawns with. <c>TickDuration</c> is in milliseconds.</summary>
public readonly record struct BattleInputData(
    IUnitConverter UnitConverter, IUnitFactory UnitFactory, ITowerFactory TowerFactory, int TickDuration)
{
    public static readonly BattleInputData None =
        new(NoneUnitConverter.Instance, NoneUnitFactory.Instance, NoneTowerFactory.Instance, DuelData.DefaultTickDuration);
}

/// <summary>One side's controller: begun and ended by the duel, and ticked after every battle tick.</summary>
public interface IBattleInput
{
    bool IsStarted { get; }

    /// <summary>Started and not paused.</summary>
    bool IsActive { get; }

    void Begin(in BattleInputData data);

    void Pause();

    void Resume();

    void End();

    void Tick(int tickCount);
}

/// <summary>Never starts.</summary>
public sealed class NoneBattleInput : IBattleInput
{
    public static readonly NoneBattleInput Instance = new();

    public bool IsStarted => false;

    public bool IsActive => false;

    public void Begin(in BattleInputData data) { }

    public void Pause() { }

    public void Resume() { }

    public void End() { }

    public void Tick(int tickCount) { }
}
