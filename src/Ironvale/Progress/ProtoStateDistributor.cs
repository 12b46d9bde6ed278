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
        Player = Load<PlayerStateData>(PlayerStateKey, FixPlayerState);
        Upgrade = Load<UpgradeStateData>(UpgradeStateKey, FixUpgradeState, MendUpgradeState);
        Soft = Load<SoftStateData>(SoftStateKey, FixSoftState);
        Flag = Load<FlagStateData>(FlagStateKey, FixFlagState);
        Statistic = Load<StatisticStateData>(StatisticStateKey, FixStatisticState, MendStatisticState);
    }

    /// <summary>Brings the battle numbers into a table of that length. A selected battle that exists counts as opened.</summary>
    public void MendPlayerState(int battlesCount)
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

    private static void MendStatisticState(StatisticStateData statistic) =>
        statistic.PassedBattlesCount = Math.Max(statistic.PassedBattlesCount, 0);

    /// <summary>Reads a record, mends what does not fit the tables, and gives a record that is not stored yet its first-run values.</summary>
    private T Load<T>(string key, Action<T, string> firstRun, Action<T>? mend = null) where T : StateBase, new()
    {
        var record = new T();
        record.Deserialize(_saver, key);
        mend?.Invoke(record);
        if (!_saver.Has<string>(key))
            firstRun(record, key);
        return record;
    }

    private void FixPlayerState(PlayerStateData player, string key)
    {
        (player.BattleID, player.LastOpenedBattleID) = (0, 0);
        player.Serialize(_saver, key);
    }

    private void FixUpgradeState(UpgradeStateData upgrade, string key)
    {
        upgrade.EpochLevel = 0;
        upgrade.Reset();
        FitToEpoch(upgrade);
        upgrade.Serialize(_saver, key);
    }

    private void FixSoftState(SoftStateData soft, string key)
    {
        soft.Gold = BigResource.Zero;
        soft.Serialize(_saver, key);
    }

    private void FixFlagState(FlagStateData flag, string key)
    {
        flag.Reset();
        flag.Serialize(_saver, key);
    }

    private void FixStatisticState(StatisticStateData statistic, string key)
    {
        statistic.Reset();
        statistic.Serialize(_saver, key);
    }

    /// <summary>A record that was reset, or that was written for other tables, is fitted to an epoch that exists.</summary>
    private void MendUpgradeState(UpgradeStateData upgrade)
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
