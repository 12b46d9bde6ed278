namespace Varnok.Ironvale;

/// <summary>The player's epoch and what has been bought in it.</summary>
public sealed class UpgradeStateData : StateBase
{
    // Only the first items of each list, as many as its count says, are live.
    private readonly List<StatUpgradeStateData> _stats = [];
    private readonly List<UnitUpgradeStateData> _units = [];
    private int _statsCount;
    private int _unitsCount;

    public override int Version => 1;

    /// <summary>The epoch's place in the epoch table. A reset leaves it alone.</summary>
    public int EpochLevel { get; set; }

    public int StatsCount
    {
        get => _statsCount;
        set => _stats.ResizeTop(_statsCount = value);
    }

    public int UnitsCount
    {
        get => _unitsCount;
        set => _units.ResizeTop(_unitsCount = value);
    }

    public IReadOnlyList<StatUpgradeStateData> Stats => _stats[.._statsCount];

    public IReadOnlyList<UnitUpgradeStateData> Units => _units[.._unitsCount];

    /// <summary>0 for a stat without an entry.</summary>
    public int LevelOf(PlayerStatID statID) => Stats.FindById(statID)?.Level ?? 0;

    public bool IsUnlocked(UnitID unitID) => Units.FindById(unitID)?.State == UnitUpgradeState.Unlocked;

    protected override void OnSerializeInternal()
    {
        Add(EpochLevel);
        Add(_statsCount, _stats);
        Add(_unitsCount, _units);
    }

    protected override void OnDeserializeInternal()
    {
        EpochLevel = GetInt();
        GetData(_stats, out _statsCount);
        GetData(_units, out _unitsCount);
    }

    protected override void OnReset()
    {
        ResetData(_stats, out _statsCount);
        ResetData(_units, out _unitsCount);
    }
}
