namespace Varnok.Ironvale;

/// <summary><c>Count</c> units of a group, due <c>SpawnTime</c> seconds after the battle's first tick.</summary>
public readonly record struct AIBattleInputSpawnData(float SpawnTime, int Count, UnitGroupID UnitGroupID)
{
    public static readonly AIBattleInputSpawnData None = new(float.MaxValue, 0, UnitGroupID.None);

    public int GetSpawnTickCount(int tickDuration) => (int)(SpawnTime * 1000 / tickDuration);
}

/// <summary>The enemy's spawn schedule.</summary>
public interface IAIBattleInputPreset
{
    /// <summary>The entry that the <paramref name="iUnit"/>-th unit, counted from 0, belongs to.</summary>
    bool TryGetSpawnData(int iUnit, out AIBattleInputSpawnData data);
}

/// <summary>A schedule that never spawns.</summary>
public sealed class NoneAIBattleInputPreset : IAIBattleInputPreset
{
    public static readonly NoneAIBattleInputPreset Instance = new();

    public bool TryGetSpawnData(int iUnit, out AIBattleInputSpawnData data)
    {
        data = AIBattleInputSpawnData.None;
        return false;
    }
}
