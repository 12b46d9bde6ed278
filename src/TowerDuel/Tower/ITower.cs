/*
 * Defines what the duel needs of a tower: a stat value holding only its full hit points, a
 * contract for setting and watching hit points, and a null object whose methods do nothing.
 * NoneTower reports zero hit points, so an observer that compares HP with zero takes it for
 * destroyed.
 */
namespace Varnok.TowerDuel;

/// <summary>A tower's hit points when whole.</summary>
public readonly record struct TowerStatData(BigStat MaxHP)
{
    public static readonly TowerStatData None = new(BigStat.Zero);
}

/// <summary>What a side defends.</summary>
public interface ITower
{
    event Action<BigStat> HPChanged;

    Transform Root { get; }

    TowerStatData InitialTowerStat { get; }

    TowerStatData FinalTowerStat { get; }

    BigStat HP { get; }

    void Setup(in TowerStatData data);

    void SetHP(BigStat hp);

    void SetHPImmediately(BigStat hp);
}

/// <summary>Stands in for a tower that could not be made.</summary>
public sealed class NoneTower : ITower
{
    public static readonly NoneTower Instance = new();

    /// <summary>
    /// Empty accessors keep no subscriber, so the shared instance holds no reference to its
    /// listeners.
    /// </summary>
    public event Action<BigStat> HPChanged { add { } remove { } }

    public Transform Root => EngineHelper.NoneTransform!;

    public TowerStatData InitialTowerStat => TowerStatData.None;

    public TowerStatData FinalTowerStat => TowerStatData.None;

    public BigStat HP => BigStat.Zero;

    public void Setup(in TowerStatData data) { }

    public void SetHP(BigStat hp) { }

    public void SetHPImmediately(BigStat hp) { }
}
