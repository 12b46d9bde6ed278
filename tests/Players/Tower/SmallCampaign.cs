using Varnok.Content.TowerGame;
using Varnok.ToolKit;

namespace Varnok.Players;

/// <summary>
/// Two epochs and three short battles in round numbers, for tests that must outlive any retuning of the shipped tables.
/// One enemy comes early and a crowd late: a player who buys nothing loses, and one who keeps buying wins.
/// </summary>
internal static class SmallCampaign
{
    public const int EvolutionPrice = 1000;
    public const int EnemyTowerHp = 60;

    /// <summary>Gold for a killed enemy.</summary>
    public const int Kill = 10;

    /// <summary>Gold for the whole of an enemy tower.</summary>
    public const int Tower = 3 * EnemyTowerHp;

    public static Campaign Tables { get; } = new(
        [.. Campaign.Shipped.Epochs.Take(2).Select(epoch => Retuned(epoch.Row))],
        [Battle(enemy: 0), Battle(enemy: 0), Battle(enemy: 1)]);

    // Cards cost 3, 5 and 7, and unlock for 0, 100 and 200.
    private static EpochRow Retuned(EpochRow epoch) => epoch with
    {
        Price = new BigResource(EvolutionPrice),
        StartResource = 1,
        Strength = 1,
        KillGold = new BigResource(2),
        TowerGold = new BigResource(Tower / EnemyTowerHp),
        TowerHp = new StatRow(Value: 100, Step: 50, Prices: [new(10), new(20)]),
        ResourceSpeed = new StatRow(Value: 1, Step: 0.5f, Prices: [new(30), new(60)]),
        Units = [.. epoch.Units.Select((unit, i) => unit with
        {
            Unlock = new BigResource(100 * i),
            Cost = 3 + 2 * i,
            Reward = new BigResource(Kill / 2),
            Hp = 30,
            Damage = 10,
            Reload = 0.5f,
            Speed = 4,
        })],
    };

    private static BattleRow Battle(int enemy) => new(
        Campaign.Shipped.Epochs[enemy].Name,
        Lighting: 0,
        EnemyTowerHp,
        Waves: [new WaveRow(At: 5, Close: 1)],
        LoopDelay: 20,
        Loop: [new WaveRow(At: 0, Close: 4)],
        LoopInterval: 5);
}
