namespace Varnok.Ironvale;

/// <summary>The next firing: how many actions, after how many seconds.</summary>
public readonly record struct EnvironmentActionSpawnData(int Count, float Delay);

/// <summary>How often the scenery stirs, and how much of it at once.</summary>
public sealed class EnvironmentSettings : Asset
{
    /// <summary>Tried in order; the first whose chance hits gives the count.</summary>
    [Authored] internal CountInfo[] spawnCounts = [];
    [Authored] internal int fallbackSpawnCount;

    /// <summary>Least and most seconds; one range is picked for each firing. With none, nothing ever fires.</summary>
    [Authored] internal Vector2[] delayRanges = [];

    public EnvironmentActionSpawnData NextSpawnData()
    {
        var count = spawnCounts.Where(row => Rng.Value < row.ProcChance).Select(row => row.Count).FirstOrDefault(fallbackSpawnCount);
        if (delayRanges.Length == 0)
            return new EnvironmentActionSpawnData(count, float.PositiveInfinity);

        var range = delayRanges[Rng.Range(0, delayRanges.Length)];
        return new EnvironmentActionSpawnData(count, Rng.Range(range.X, range.Y));
    }

    public readonly record struct CountInfo(int Count, float ProcChance);
}
