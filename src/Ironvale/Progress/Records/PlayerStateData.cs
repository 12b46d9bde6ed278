namespace Varnok.Ironvale;

/// <summary>Where the player stands in the list of battles, and the speed-up.</summary>
public sealed class PlayerStateData : StateBase
{
    private int _speedUpStage;

    /// <summary>Raised by every setting of <see cref="SpeedUpStage"/>, with the value set, also while the speed-up is locked.</summary>
    public event Action<int>? SpeedUpStageChanged;

    public override int Version => 1;

    /// <summary>The selected battle, counted from 0.</summary>
    public int BattleID { get; set; }

    public int LastOpenedBattleID { get; set; }

    public bool SpeedUpActive { get; set; }

    /// <summary>In universal time, so that neither daylight saving nor a change of time zone moves it.</summary>
    public DateTime SpeedUpEndTime { get; set; }

    /// <summary>Reads 0 while the speed-up is locked.</summary>
    public int SpeedUpStage
    {
        get => SpeedUpActive ? _speedUpStage : 0;
        set
        {
            _speedUpStage = value;
            SpeedUpStageChanged?.Invoke(value);
        }
    }

    protected override void OnSerializeInternal()
    {
        Add(BattleID);
        Add(LastOpenedBattleID);
        Add(SpeedUpActive);
        if (!SpeedUpActive)
            return;

        Add(StoredTime.Pack(SpeedUpEndTime));
        Add(Running(SpeedUpStage));
    }

    protected override void OnDeserializeInternal()
    {
        BattleID = GetInt();
        LastOpenedBattleID = GetInt();
        SpeedUpActive = GetBool();
        if (!SpeedUpActive)
            return;

        SpeedUpEndTime = StoredTime.Unpack(GetLong());
        SpeedUpStage = Running(GetInt());
    }

    protected override void OnReset()
    {
        (SpeedUpActive, BattleID, LastOpenedBattleID) = (false, 0, 0);
        SpeedUpEndTime = Time.UniversalNow;
        SpeedUpStage = 0;
    }

    // A negative stage stops the battle; kept in a save, it would freeze every battle to come.
    private static int Running(int stage) => Math.Max(stage, 0);
}
