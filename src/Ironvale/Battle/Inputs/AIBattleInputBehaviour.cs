/*
 * Walks a preset unit by unit, holding the next one in _spawnData and spawning it once its tick
 * has come.
 */
namespace Varnok.Ironvale;

/// <summary>Spawns the enemy's units by a timed schedule.</summary>
public sealed class AIBattleInputBehaviour : BattleInputBehaviourBase
{
    private const int MaxSpawnCountPerTick = 10;

    private IAIBattleInputPreset _preset = NoneAIBattleInputPreset.Instance;
    private AIBattleInputSpawnData _spawnData;
    private int _iUnit;
    private bool _hasUnit;

    public void Setup(IAIBattleInputPreset preset) => _preset = preset;

    protected override void BeginInternal(in BattleInputData data)
    {
        // NextSpawnData increments first, so -1 makes unit 0 the first lookup.
        _iUnit = -1;
        NextSpawnData();
    }

    protected override void PauseInternal() { }

    protected override void ResumeInternal() { }

    protected override void EndInternal() { }

    protected override void OnTick(int tickCount)
    {
        // The cap spreads a backlog: 25 due units come as 10, 10 and 5 over three ticks. It also
        // ends the loop when a repeating preset always has another unit due.
        for (var spawned = 0; spawned < MaxSpawnCountPerTick && IsSpawnDue(tickCount); spawned++)
        {
            var unitID = Data.UnitConverter.GroupToID(_spawnData.UnitGroupID);
            Data.UnitFactory.GenerateUnit(unitID);
            NextSpawnData();
            Log.Message($"AI Spawned Unit[{unitID.ID}] at {tickCount} Tick");
        }
    }

    private bool IsSpawnDue(int tickCount) => _hasUnit && _spawnData.GetSpawnTickCount(Data.TickDuration) <= tickCount;

    private void NextSpawnData() => _hasUnit = _preset.TryGetSpawnData(++_iUnit, out _spawnData);
}
