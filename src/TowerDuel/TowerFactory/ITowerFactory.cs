namespace Varnok.TowerDuel;

/// <summary>Makes one side's towers and lists those that still exist.</summary>
public interface ITowerFactory
{
    /// <summary>Raised inside <see cref="GenerateTower"/>.</summary>
    event Action<TowerID, ITower> TowerGenerated;

    event Action<TowerID, ITower> TowerRemoved;

    /// <summary>A live view, in order of creation.</summary>
    IReadOnlyList<ITower> Towers { get; }

    ITower GenerateTower(TowerID towerID);

    void Clear();
}

/// <summary>Has no towers and makes none.</summary>
public sealed class NoneTowerFactory : ITowerFactory
{
    public static readonly NoneTowerFactory Instance = new();

    public event Action<TowerID, ITower> TowerGenerated { add { } remove { } }

    public event Action<TowerID, ITower> TowerRemoved { add { } remove { } }

    public IReadOnlyList<ITower> Towers => [];

    public ITower GenerateTower(TowerID towerID) => NoneTower.Instance;

    public void Clear() { }
}
