/*
 * Joins one epoch row to its art and unit kinds, and converts it into the preset the game reads.
 * The constructor does all the checking, so Preset and Tower can rely on rising prices and
 * resolved art. Towers are built on first request and kept for each team.
 */
using Varnok.Ironvale;
using Varnok.ToolKit;
using Varnok.UpgradeSystem;

namespace Varnok.Content.TowerGame;

/// <summary>One epoch of the campaign: its row, its art and its towers. Its level is also its id and its tower's.</summary>
internal sealed class Epoch
{
    /// <summary>
    /// Keys of the stats in Preset, so the two must stay distinct.
    /// </summary>
    public static readonly PlayerStatID TowerHpStat = 0;
    public static readonly PlayerStatID ResourceStat = 1;

    /// <summary>
    /// One slot for each team, indexed by the team's number.
    /// </summary>
    private readonly Tower?[] _towers = new Tower?[2];

    public Epoch(EpochRow row, int level)
    {
        Row = row;
        Level = level;
        // The row's name must equal the name of an art exactly, as the lookup goes by that text.
        Art = row.Field(r => r.Name).Resolve(EpochArts.All.ToDictionary(art => art.Name));

        foreach (var stat in new[] { row.TowerHp, row.ResourceSpeed })
            stat.Field(s => s.Prices).Must(Rises, "rise from above 0");

        // The result is dropped; the call is there to refuse two units of one role. An epoch may
        // still lack a role, which Encounter checks for each wave.
        row.Units.IndexBy(unit => unit.Role);
        row.Field(r => r.Units).Must(units => units.Exists(unit => unit.Unlock == BigResource.Zero), "have a free unit");
        var unitArts = Art.Units.ToDictionary(art => art.Name);
        Units = [.. row.Units.Select(unit => new UnitKind(unit, unit.Field(r => r.Name).Resolve(unitArts)))];
    }

    public EpochRow Row { get; }

    public int Level { get; }

    public string Name => Row.Name;

    public EpochArt Art { get; }

    public IReadOnlyList<UnitKind> Units { get; }

    public Tower Tower(Team team) => _towers[(int)team] ??= TowerTemplate.Build(Art.Tower, team);

    public EpochPreset Preset() => new()
    {
        AssetName = Name,
        stats = new() { { TowerHpStat, Stat(Row.TowerHp) }, { ResourceStat, Stat(Row.ResourceSpeed) } },
        units = [.. Units.Select(unit => unit.RosterInfo())],
        Price = Row.Price,
        TowerID = Level,
        InitialResource = Row.StartResource,
        StatMultiplier = Row.Strength,
        RewardSoftMultiplier = Row.KillGold,
        TowerSoftMultiplier = Row.TowerGold,
    };

    /// <summary>
    /// Pairs each price with the one before it, starting from zero. Prices 5, 8, 8 give (0, 5), (5,
    /// 8), (8, 8), and the last pair fails. An empty list would pass, but the row demands at least
    /// one price.
    /// </summary>
    private static bool Rises(List<BigResource> prices) => prices.Prepend(BigResource.Zero).Zip(prices).All(pair => pair.First < pair.Second);

    private static PlayerStatInfo Stat(StatRow row)
    {
        // The last level needs a price too, though it is never shown or charged.
        var levels = row.Prices.Count + 1;
        // Repeats the last price to fill the extra level: prices 10 and 20 make three levels
        // priced 10, 20, 20. This needs a non-empty list.
        var price = LevelDistributorGenerator<BigResource>.Of<BigResourceDefaultLevelDistributor>(
            new BigResourceDefaultLevelDistributorPreset { Values = [.. row.Prices, row.Prices[^1]] });
        // Values start at Value and grow by Step for each level, so three levels give Value, Value
        // + Step and Value + 2 × Step.
        var value = LevelDistributorGenerator<BigStat>.Of<BigStatArithmeticLevelDistributor>(
            new BigStatArithmeticLevelDistributorPreset { LevelsCount = levels, StartValue = row.Value, Offset = row.Step });

        return new PlayerStatInfo
        {
            Preset = new PlayerStatPreset
            {
                price = new() { levelDistributors = [price] },
                value = new() { levelDistributors = [value] },
                ToLevel = levels,
            },
        };
    }
}
