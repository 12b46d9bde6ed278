namespace Varnok.TowerDuel;

/// <summary>A fighter on the battlefield.</summary>
public interface IUnit
{
    event Action Died;

    /// <summary>An attack starts; the argument is the id of its sound.</summary>
    event Action<int> Attacked;

    Transform Root { get; }

    UnitStatData InitialUnitStat { get; }

    UnitStatData FinalUnitStat { get; }

    BigStat HP { get; }

    void Setup(in UnitStatData initialStatData);
}

/// <summary>Stands in for a unit that could not be made.</summary>
public sealed class NoneUnit : IUnit
{
    public static readonly NoneUnit Instance = new();

    public event Action Died { add { } remove { } }

    public event Action<int> Attacked { add { } remove { } }

    public Transform Root => EngineHelper.NoneTransform!;

    public UnitStatData InitialUnitStat => UnitStatData.None;

    public UnitStatData FinalUnitStat => UnitStatData.None;

    public BigStat HP => BigStat.Zero;

    public void Setup(in UnitStatData initialStatData) { }
}
