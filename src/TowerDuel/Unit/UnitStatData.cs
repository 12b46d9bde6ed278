namespace Varnok.TowerDuel;

/// <summary>A unit's fighting values. <c>AttackDuration</c> is the reload in ticks; distances are unscaled.</summary>
public readonly record struct UnitStatData(
    BigStat HP,
    BigStat AttackDamage,
    int AttackDuration,
    float AttackRange,
    float MoveSpeed,
    bool IsAttackExplode = false,
    float ExplodeRadius = 0,
    float ExplodeMultiplier = 0)
{
    public static readonly UnitStatData None = new(new BigStat(1, 0), new BigStat(1, 0), 100, 1, 1);
}
