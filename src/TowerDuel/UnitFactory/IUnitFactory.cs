namespace Varnok.TowerDuel;

/// <summary>Makes one side's units and lists those that still exist.</summary>
public interface IUnitFactory
{
    /// <summary>Raised inside <see cref="GenerateUnit"/>.</summary>
    event Action<UnitID, IUnit> UnitGenerated;

    event Action<UnitID, IUnit> UnitRemoved;

    /// <summary>A live view, in order of creation.</summary>
    IReadOnlyList<IUnit> Units { get; }

    IUnit GenerateUnit(UnitID unitID);

    void Clear();
}

/// <summary>Has no units and makes none.</summary>
public sealed class NoneUnitFactory : IUnitFactory
{
    public static readonly NoneUnitFactory Instance = new();

    public event Action<UnitID, IUnit> UnitGenerated { add { } remove { } }

    public event Action<UnitID, IUnit> UnitRemoved { add { } remove { } }

    public IReadOnlyList<IUnit> Units => [];

    public IUnit GenerateUnit(UnitID unitID) => NoneUnit.Instance;

    public void Clear() { }
}
