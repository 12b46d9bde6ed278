using Varnok.Ironvale;
using Varnok.ToolKit;
using static Varnok.Ironvale.ProtoStateDistributor;

namespace Varnok.Players;

/// <summary>The tower game's five records, apart from any game: a save to start from, or what a store holds.</summary>
internal sealed class SavedGame
{
    public PlayerStateData Player { get; } = new();

    /// <summary>Entries that are left out are filled in on loading.</summary>
    public UpgradeStateData Upgrade { get; } = new();

    public SoftStateData Soft { get; } = new();

    public FlagStateData Flag { get; } = new();

    public StatisticStateData Statistic { get; } = new();

    private (StateBase Record, string Key)[] Records =>
    [
        (Player, PlayerStateKey), (Upgrade, UpgradeStateKey), (Soft, SoftStateKey),
        (Flag, FlagStateKey), (Statistic, StatisticStateKey),
    ];

    /// <summary>A player who is past the tutorial and the first hints, and has bought nothing in this epoch.</summary>
    public static SavedGame Veteran(long gold = 0, int epoch = 0, int battle = 0) => new()
    {
        Player = { BattleID = battle, LastOpenedBattleID = battle },
        Upgrade = { EpochLevel = epoch },
        Soft = { Gold = new BigResource(gold) },
        Flag = { IsTutorialPassed = true, AnyEvolutionPageTouch = true },
        Statistic = { PassedBattlesCount = 2 },
    };

    /// <summary>What the running world's store holds.</summary>
    public static SavedGame Read()
    {
        var save = new SavedGame();
        foreach (var (record, key) in save.Records)
            record.Deserialize(new ProtoSaver(), key);
        return save;
    }

    /// <summary>Into the running world's store.</summary>
    public void Write()
    {
        foreach (var (record, key) in Records)
            record.Serialize(new ProtoSaver(), key);
    }
}
