namespace Varnok.TowerDuel;

/// <summary>Hands out one side's tower stats.</summary>
public interface ITowerStatDistributor
{
    TowerStatData Get(TowerID towerID);
}

public sealed class NoneTowerStatDistributor : ITowerStatDistributor
{
    public static readonly NoneTowerStatDistributor Instance = new();

    public TowerStatData Get(TowerID towerID) => TowerStatData.None;
}
