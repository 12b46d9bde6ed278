namespace Varnok.TowerDuel;

/// <summary>Hands out one side's tower stats.</summary>
public interface ITowerStatDistributor
{
    TowerStatData Get(TowerID towerID);
}

/// <summary>Gives every tower no hit points.</summary>
public sealed class NoneTowerStatDistributor : ITowerStatDistributor
{
    public static readonly NoneTowerStatDistributor Instance = new();

    public TowerStatData Get(TowerID towerID) => TowerStatData.None;
}
