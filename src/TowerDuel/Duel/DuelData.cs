/*
 * Bundles the collaborators of both sides into one immutable value, and derives from it the
 * narrower view that a battle observer reads. Each missing collaborator is replaced when the
 * constructor runs, so users of a built value call them without null tests. A default value skips
 * the constructor and keeps null fields, which Validate detects; call it before using the data or
 * building a DuelBus from it.
 */
namespace Varnok.TowerDuel;

/// <summary>Everyone a duel works with. The constructor stands a null object in for each one that is missing.</summary>
public readonly struct DuelData(
    IBattle? battle,
    IBattleObserver? battleObserver,
    ITowerFactory? playerTowerFactory,
    ITowerFactory? enemyTowerFactory,
    IUnitFactory? playerUnitFactory,
    IUnitFactory? enemyUnitFactory,
    IUnitStatDistributor? playerUnitStatDistributor,
    IUnitStatDistributor? enemyUnitStatDistributor,
    ITowerStatDistributor? playerTowerStatDistributor,
    ITowerStatDistributor? enemyTowerStatDistributor,
    IBattleInput? playerInput,
    IBattleInput? enemyInput,
    IUnitConverter? playerUnitConverter,
    IUnitConverter? enemyUnitConverter,
    int tickDuration)
{
    /// <summary>
    /// Replaces a tick length of zero or below: 0 and -5 both become 10, while 25 stays 25.
    /// </summary>
    public const int DefaultTickDuration = 10;

    public readonly IBattle Battle = battle ?? NoneBattle.Instance;
    /// <summary>
    /// With this fallback the battle ends the first time the observer is asked, with the result
    /// None, since NoneBattleObserver answers true at once.
    /// </summary>
    public readonly IBattleObserver BattleObserver = battleObserver ?? NoneBattleObserver.Instance;
    /// <summary>
    /// A side without a factory has an empty tower list, which BattleObserverBehaviour counts as
    /// all towers destroyed.
    /// </summary>
    public readonly ITowerFactory PlayerTowerFactory = playerTowerFactory ?? NoneTowerFactory.Instance;
    public readonly ITowerFactory EnemyTowerFactory = enemyTowerFactory ?? NoneTowerFactory.Instance;
    public readonly IUnitFactory PlayerUnitFactory = playerUnitFactory ?? NoneUnitFactory.Instance;
    public readonly IUnitFactory EnemyUnitFactory = enemyUnitFactory ?? NoneUnitFactory.Instance;
    public readonly IUnitStatDistributor PlayerUnitStatDistributor =
        playerUnitStatDistributor ?? NoneUnitStatDistributor.Instance;
    public readonly IUnitStatDistributor EnemyUnitStatDistributor = enemyUnitStatDistributor ?? NoneUnitStatDistributor.Instance;
    /// <summary>
    /// The fallback gives zero maximum hit points, unlike the unit fallback, whose stats are not
    /// zero.
    /// </summary>
    public readonly ITowerStatDistributor PlayerTowerStatDistributor =
        playerTowerStatDistributor ?? NoneTowerStatDistributor.Instance;
    public readonly ITowerStatDistributor EnemyTowerStatDistributor =
        enemyTowerStatDistributor ?? NoneTowerStatDistributor.Instance;
    public readonly IBattleInput PlayerInput = playerInput ?? NoneBattleInput.Instance;
    public readonly IBattleInput EnemyInput = enemyInput ?? NoneBattleInput.Instance;
    /// <summary>
    /// The fallback maps every group to UnitID.None.
    /// </summary>
    public readonly IUnitConverter PlayerUnitConverter = playerUnitConverter ?? NoneUnitConverter.Instance;
    public readonly IUnitConverter EnemyUnitConverter = enemyUnitConverter ?? NoneUnitConverter.Instance;

    /// <summary>Milliseconds per tick.</summary>
    public readonly int TickDuration = tickDuration > 0 ? tickDuration : DefaultTickDuration;

    /// <summary>The constructor fills in everything, so only the default value is incomplete.</summary>
    public bool Validate() =>
        Battle is not null && BattleObserver is not null
        && PlayerTowerFactory is not null && EnemyTowerFactory is not null
        && PlayerUnitFactory is not null && EnemyUnitFactory is not null
        && PlayerUnitStatDistributor is not null && EnemyUnitStatDistributor is not null
        && PlayerTowerStatDistributor is not null && EnemyTowerStatDistributor is not null
        && PlayerInput is not null && EnemyInput is not null
        && PlayerUnitConverter is not null && EnemyUnitConverter is not null
        && TickDuration > 0;
}

/// <summary>What a battle observer sees. The tower lists are the factories' own, so they stay current.</summary>
public readonly struct DuelBus(DuelData data)
{
    public readonly IBattle Battle = data.Battle;
    /// <summary>
    /// Reads the factory's property once, when the bus is built; on a default DuelData the factory
    /// is null and this throws.
    /// </summary>
    public readonly IReadOnlyList<ITower> PlayerTowers = data.PlayerTowerFactory.Towers;
    public readonly IReadOnlyList<ITower> EnemyTowers = data.EnemyTowerFactory.Towers;
    public readonly int TickDuration = data.TickDuration;
}
