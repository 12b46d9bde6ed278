using Varnok.ToolKit;

namespace Varnok.Content.TowerGame;

/// <summary>The place of a unit in its epoch's roster, and the group by which schedules name it.</summary>
internal enum Role
{
    Close,
    Ranged,
    Heavy,
}

/// <summary>A row of <c>epochs.yaml</c>, whose head explains the fields.</summary>
internal sealed record EpochRow(
    string Name,
    BigResource Price,
    [AtLeast(0)] float StartResource,
    [Above(0)] BigStat Strength,
    [Above(0)] BigResource KillGold,
    [Above(0)] BigResource TowerGold,
    StatRow TowerHp,
    StatRow ResourceSpeed,
    [NotEmpty] List<UnitRow> Units) : TableRow;

internal sealed record StatRow([Above(0)] BigStat Value, [Above(0)] BigStat Step, [NotEmpty] List<BigResource> Prices) : TableRow;

internal sealed record UnitRow(
    [AtLeast(0)] int Id,
    string Name,
    Role Role,
    BigResource Unlock,
    [Above(0)] int Cost,
    BigResource Reward,
    [Above(0)] BigStat Hp,
    [Above(0)] BigStat Damage,
    [AtLeast(0)] float Reload,
    [Above(0)] float Range,
    [Above(0)] float Speed,
    [AtLeast(0)] float Blast = 0,
    FlightRow? Flight = null) : TableRow;

internal sealed record FlightRow([Above(0)] float Speed, [AtLeast(0)] float Arc = 0, float Spin = 0) : TableRow;

/// <summary>A row of <c>battles.yaml</c>, whose head explains the fields.</summary>
internal sealed record BattleRow(
    string Enemy,
    [AtLeast(0)] int Lighting,
    [Above(0)] BigStat TowerHp,
    List<WaveRow> Waves,
    [AtLeast(0)] float LoopDelay,
    List<WaveRow> Loop,
    [Above(0)] float LoopInterval) : TableRow;

internal sealed record WaveRow(
    [AtLeast(0)] float At,
    [AtLeast(0)] int Close = 0,
    [AtLeast(0)] int Ranged = 0,
    [AtLeast(0)] int Heavy = 0) : TableRow;
