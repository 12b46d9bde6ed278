namespace Varnok.Ironvale;

public readonly record struct EpochData(EpochID ID, EpochPreset? Preset);

/// <summary><c>IsDefault</c> marks a unit that is owned from the start of its epoch.</summary>
public readonly record struct PlayerUnitData(
    int ID, int GroupID, BigResource BattleReward, BigResource ShopPrice, float BattlePrice, bool IsDefault);

public readonly record struct PlayerStatData(BigResource Price, BigStat Value, bool IsMaxLevel);

/// <summary>The epoch table. An epoch's level is its place in it; a level outside it gives empty answers.</summary>
public sealed class ProtoEpochDistributor : Component
{
    [Authored] internal List<PresetInfo> presets = [];

    public int GetEpochCount() => presets.Count;

    public EpochData GetEpochData(int epochLevel) =>
        presets.ElementAtOrDefault(epochLevel) is { } row ? new EpochData(row.ID, row.Preset) : default;

    /// <summary>Refills the list with the epoch's roster.</summary>
    public void GetUnits(int epochLevel, List<PlayerUnitData> units)
    {
        units.Clear();
        units.AddRange(RosterOf(epochLevel).Select(ToData));
    }

    /// <summary>Refills the list with the epoch's stats.</summary>
    public void GetStats(int epochLevel, List<PlayerStatID> stats)
    {
        stats.Clear();
        stats.AddRange(GetEpochData(epochLevel).Preset?.Stats ?? []);
    }

    /// <summary>Only what the upgrade page needs: the id, the price of unlocking, and whether it is free.</summary>
    public PlayerUnitData GetUnitData(int epochLevel, int unitID) =>
        RosterOf(epochLevel).FirstOrDefault(unit => unit.GetID() == unitID) is { } info
            ? ToData(info) with { GroupID = 0, BattleReward = default, BattlePrice = 0 }
            : default;

    public PlayerStatData GetStatData(int epochLevel, PlayerStatID statID, int statLevel)
    {
        if (GetEpochData(epochLevel).Preset is not { } epoch || !epoch.TryGetStatInfo(statID, out var info))
            return default;

        var stat = info.Preset;
        var level = stat.ClampLevel(statLevel);
        return new PlayerStatData(stat.Price.GetValue(level), stat.Value.GetValue(level), level == stat.MaxLevel);
    }

    private static PlayerUnitData ToData(PlayerUnitInfo unit) =>
        new(unit.ID, unit.GroupID, unit.BattleReward, unit.ShopPrice, unit.BattlePrice, IsDefault: unit.ShopPrice == BigResource.Zero);

    private IReadOnlyList<PlayerUnitInfo> RosterOf(int epochLevel) => GetEpochData(epochLevel).Preset?.Units ?? [];

    public sealed class PresetInfo : IIDContainer
    {
        [Authored] internal EpochID ID;
        [Authored] internal EpochPreset Preset = null!;

        public int GetID() => ID;
    }
}
