/*
 * Holds the long-lived parts that the scenario combines with each battle scene's factories to run
 * a duel. Init runs once for them, while multipliers, the enemy's roster and its AI preset are set
 * again as battles are loaded and prepared.
 */
namespace Varnok.Ironvale;

/// <summary>The duel's collaborators that outlive the battle scenes.</summary>
public sealed class ProtoDuelInfo
{
    /// <summary>Milliseconds per battle tick.</summary>
    public const int TickDuration = 10;

    [Authored] internal DuelBehaviourBase duel = null!;
    [Authored] internal BattleObserverBehaviourBase battleObserver = null!;
    [Authored] internal UnitStatDistributorBehaviour playerUnitStatDistributor = null!;
    [Authored] internal UnitStatDistributorBehaviour enemyUnitStatDistributor = null!;
    [Authored] internal TowerStatDistributorBehaviourBase playerTowerStatDistributor = null!;
    [Authored] internal TowerStatDistributorBehaviourBase enemyTowerStatDistributor = null!;
    [Authored] internal UnitConverterBehaviour enemyUnitConverter = null!;
    [Authored] internal PlayerBattleInputBehaviour playerInput = null!;
    [Authored] internal AIBattleInputBehaviour enemyInput = null!;

    public void Init()
    {
        duel.Init();
        battleObserver.Init();
        // Both sides get the same tick length that the scenario puts into the duel's data, so unit
        // stats and battle share one clock.
        playerUnitStatDistributor.Init(new UnitStatDistributorInData(TickDuration));
        enemyUnitStatDistributor.Init(new UnitStatDistributorInData(TickDuration));
    }
}
