/*
 * Pairs a table of values with a table of prices for one stat, and limits levels to those that
 * both tables cover. Callers clamp a level first and then read both tables with it.
 */
namespace Varnok.Ironvale;

/// <summary>One stat in one epoch: its value at each level, and the price of the step to the next.</summary>
public sealed class PlayerStatPreset : Asset
{
    [Authored] internal LevelPreset<BigResource> price = null!;
    [Authored] internal LevelPreset<BigStat> value = null!;

    // The range that Levels previews.
    [Authored] internal int FromLevel;
    [Authored] internal int ToLevel;

    public ILevelPreset<BigResource> Price => price;

    public ILevelPreset<BigStat> Value => value;

    /// <summary>
    /// The shorter table decides: 10 prices and 8 values give level 7.
    /// </summary>
    public int MaxLevel => Math.Min(HighestLevel(price.LevelsCount), HighestLevel(value.LevelsCount));

    public PlayerStatLevelInfo[] Levels
    {
        get
        {
            var from = ClampLevel(FromLevel);
            // ToLevel itself is left out: 2 to 5 lists levels 2, 3 and 4.
            var count = Math.Max(ClampLevel(ToLevel) - from, 0);
            return [.. Enumerable.Range(from, count).Select(level => new PlayerStatLevelInfo(value.GetValue(level), price.GetValue(level)))];
        }
    }

    public int ClampLevel(int level) => Math.Min(Math.Max(level, 0), MaxLevel);

    /// <summary>
    /// A negative count means a table without an upper limit.
    /// </summary>
    private static int HighestLevel(int levelsCount) => levelsCount < 0 ? int.MaxValue : levelsCount - 1;
}

public readonly record struct PlayerStatLevelInfo(BigStat Value, BigResource Price)
{
    public string ValueString => Value.ToString();

    public string PriceString => Price.ToString();
}
