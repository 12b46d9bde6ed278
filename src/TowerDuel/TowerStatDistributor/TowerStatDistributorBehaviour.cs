namespace Varnok.TowerDuel;

/// <summary>A source of tower stats that is a component.</summary>
public abstract class TowerStatDistributorBehaviourBase : Component, ITowerStatDistributor
{
    public abstract TowerStatData Get(TowerID towerID);
}

/// <summary>Reads tower stats from a table.</summary>
public sealed class TowerStatDistributorBehaviour : TowerStatDistributorBehaviourBase
{
    [Authored] internal TowerStatDistributorSettings S = null!;

    public override TowerStatData Get(TowerID towerID) => S.GetTowerStat(towerID);
}

/// <summary>The table of tower stats.</summary>
public sealed class TowerStatDistributorSettings : Asset
{
    [Authored] internal ListedDictionary<TowerID, TowerStatData> towerStats = new();

    public TowerStatData GetTowerStat(TowerID towerID) =>
        towerStats.TryGetValue(towerID, out var stat) ? stat : TowerStatData.None;
}
