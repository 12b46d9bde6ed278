/*
 * Holds the game's pacing values as checked table rows, with the reward coins in a nested row.
 */
namespace Varnok.Content.TowerGame;

/// <summary>The table <c>pacing.yaml</c>, which explains the fields.</summary>
internal sealed record Pacing(
    [NotEmpty, Above(0)] float[] SpeedStages,
    [Above(0)] float DebugSpeed,
    [AtLeast(0)] float ResultDelay,
    [AtLeast(0)] float GoldCountTime,
    RewardCoinsRow RewardCoins) : TableRow
{
    /// <summary>
    /// Loaded on the first read and kept, so later reads give the same record.
    /// </summary>
    public static Pacing Shipped => field ??= Table.Load<Pacing>("pacing");
}

internal sealed record RewardCoinsRow(
    [AtLeast(0)] int Count,
    [Above(0)] float Size,
    [AtLeast(0)] float Interval,
    [AtLeast(0)] float AfterDelay) : TableRow;
