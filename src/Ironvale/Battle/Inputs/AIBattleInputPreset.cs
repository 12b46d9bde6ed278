namespace Varnok.Ironvale;

/// <summary>A schedule that plays one sequence once and then repeats another for as long as the battle lasts.</summary>
public sealed class AIBattleInputPreset : Asset, IAIBattleInputPreset
{
    [Authored] internal AIBattleInputSpawnData[] spawnSequence = [];
    [Authored] internal AIBattleInputSpawnData[] loopSequence = [];

    /// <summary>Seconds from the last entry of the sequence to the loop's time zero.</summary>
    [Authored] internal float loopDelay;

    /// <summary>Seconds from the last entry of the loop to the next round's time zero.</summary>
    [Authored] internal float loopInterval;

    private int UnitIndex { get; set; }

    private AIBattleInputSpawnData UnitSpawnData => TryGetSpawnData(UnitIndex, out var data) ? data : AIBattleInputSpawnData.None;

    public bool TryGetSpawnData(int iUnit, out AIBattleInputSpawnData data)
    {
        data = AIBattleInputSpawnData.None;
        if (iUnit < 0)
            return false;
        if (TryFind(spawnSequence, ref iUnit, out data))
            return true;

        var loopCount = loopSequence.Sum(entry => entry.Count);
        if (loopCount <= 0)
            return false;

        var (round, index) = Math.DivRem(iUnit, loopCount);
        TryFind(loopSequence, ref index, out data);
        var loopStart = spawnSequence.LastOrDefault().SpawnTime + loopDelay;
        data = data with { SpawnTime = loopStart + (loopSequence[^1].SpawnTime + loopInterval) * round + data.SpawnTime };
        return true;
    }

    /// <summary>On a miss, <paramref name="index"/> is left counting from the end of the sequence.</summary>
    private static bool TryFind(AIBattleInputSpawnData[] sequence, ref int index, out AIBattleInputSpawnData data)
    {
        foreach (var entry in sequence)
        {
            data = entry;
            if (index < entry.Count)
                return true;
            index -= entry.Count;
        }

        data = AIBattleInputSpawnData.None;
        return false;
    }
}
