namespace Varnok.Ironvale;

/// <summary>Gives every tower no hit points; the scenario sets them from the battle's row.</summary>
public sealed class BattleTowerStatDistributorBehaviour : TowerStatDistributorBehaviourBase
{
    [Authored] internal BattleTowerStatDistributorSettings S = null!;

    public override TowerStatData Get(TowerID towerID) => TowerStatData.None;
}

/// <summary>The settings of a distributor that has nothing to set.</summary>
public sealed class BattleTowerStatDistributorSettings : Asset;

/// <summary>Gives every tower the same authored stats; the scenario sets the real ones from the player's upgrades.</summary>
public sealed class UpgradeTowerStatDistributorBehaviour : TowerStatDistributorBehaviourBase
{
    [Authored] internal TowerStatData testStat;

    public override TowerStatData Get(TowerID towerID) => testStat;
}
