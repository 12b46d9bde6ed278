namespace Varnok.Ironvale;

/// <summary>Owns the five saved records and alone writes their keys. Whoever changes a record asks for it to be saved.</summary>
public sealed class ProtoStateDistributor : Component
{
    public const string PlayerStateKey = "player_state";
    public const string UpgradeStateKey = "upgrade_state";
    public const string SoftStateKey = "soft_state";
    public const string FlagStateKey = "flag_state";
    public const string StatisticStateKey = "statistic_state";

    private ISaver _saver = null!;
    private ProtoEpochDistributor _epoch = null!;

    public PlayerStateData Player { get; private set; } = null!;

    public UpgradeStateData Upgrade { get; private set; } = null!;

    public SoftStateData Soft { get; private set; } = null!;

    public FlagStateData Flag { get; private set; } = null!;

    public StatisticStateData Statistic { get; private set; } = null!;

    /// <summary>Loads the records and stores those that are missing. A mended record is stored with its next save.</summary>
    public void Init(ProtoEpochDistributor epoch)
    {
        _saver = new ProtoSaver();
        _epoch = epoch;
        Player = Load<PlayerStateData>(PlayerStateKey);
        Upgrade = Load<UpgradeStateData>(UpgradeStateKey, FixUpgradeState);
        Soft = Load<SoftStateData>(SoftStateKey);
        Flag = Load<FlagStateData>(FlagStateKey);
        Statistic = Load<StatisticStateData>(StatisticStateKey, FixStatisticState);
    }

    /// <summary>Brings the battle numbers into a table of that length. A selected battle that exists counts as opened.</summary>
    public void FixPlayerState(int battlesCount)
    {
        var last = Math.Max(battlesCount - 1, 0);
        var opened = Player.BattleID <= last ? Math.Max(Player.LastOpenedBattleID, Player.BattleID) : Player.LastOpenedBattleID;
        Player.LastOpenedBattleID = Math.Clamp(opened, 0, last);
        Player.BattleID = Math.Clamp(Player.BattleID, 0, Player.LastOpenedBattleID);
    }

    public void Save()
    {
        SavePlayer();
        SaveUpgrade();
        SaveSoft();
        SaveFlag();
        SaveStatistic();
    }

    public void SavePlayer() => Player.Serialize(_saver, PlayerStateKey);

    public void SaveUpgrade() => Upgrade.Serialize(_saver, UpgradeStateKey);

    public void SaveSoft() => Soft.Serialize(_saver, SoftStateKey);

    public void SaveFlag() => Flag.Serialize(_saver, FlagStateKey);

    public void SaveStatistic() => Statistic.Serialize(_saver, StatisticStateKey);

    /// <summary>Starts the next epoch at the first battle with nothing bought. The caller sees to it that there is one.</summary>
    public void IncreaseEpochLevel()
    {
        Upgrade.EpochLevel++;
        (Player.BattleID, Player.LastOpenedBattleID) = (0, 0);
        Upgrade.Reset();
        FitToEpoch(Upgrade);
        SaveUpgrade();
        SavePlayer();
    }

    private static void FixStatisticState(StatisticStateData statistic) =>
        statistic.PassedBattlesCount = Math.Max(statistic.PassedBattlesCount, 0);

    private T Load<T>(string key, Action<T>? fix = null) where T : StateBase, new()
    {
        var record = new T();
        record.Deserialize(_saver, key);
        fix?.Invoke(record);
        if (!_saver.Has<string>(key))
            record.Serialize(_saver, key);
        return record;
    }

    private void FixUpgradeState(UpgradeStateData upgrade)
    {
        upgrade.EpochLevel = Math.Clamp(upgrade.EpochLevel, 0, Math.Max(_epoch.GetEpochCount() - 1, 0));
        FitToEpoch(upgrade);
    }

    /// <summary>Gives the record exactly its epoch's stats and units, keeping what it holds for them.</summary>
    private void FitToEpoch(UpgradeStateData upgrade)
    {
        ResetUpgradeStatStates(upgrade);
        ResetUpgradeUnitStates(upgrade);
    }

    private void ResetUpgradeStatStates(UpgradeStateData upgrade)
    {
        List<PlayerStatID> stats = [];
        _epoch.GetStats(upgrade.EpochLevel, stats);
        var levels = stats.ConvertAll(id => Math.Max(Math.Min(upgrade.LevelOf(id), MaxLevel(upgrade.EpochLevel, id)), 0));

        upgrade.StatsCount = stats.Count;
        foreach (var (i, entry) in upgrade.Stats.Index())
            (entry.StatID, entry.Level) = (stats[i], levels[i]);
    }

    private void ResetUpgradeUnitStates(UpgradeStateData upgrade)
    {
        List<PlayerUnitData> units = [];
        _epoch.GetUnits(upgrade.EpochLevel, units);
        var owned = units.ConvertAll(unit => unit.IsDefault || upgrade.IsUnlocked(unit.ID));

        upgrade.UnitsCount = units.Count;
        foreach (var (i, entry) in upgrade.Units.Index())
            (entry.UnitID, entry.State) = (units[i].ID, owned[i] ? UnitUpgradeState.Unlocked : UnitUpgradeState.Locked);
    }

    private int MaxLevel(int epochLevel, PlayerStatID statID) =>
        _epoch.GetEpochData(epochLevel).Preset is { } preset && preset.TryGetStatInfo(statID, out var stat) ? stat.Preset.MaxLevel : 0;
}
