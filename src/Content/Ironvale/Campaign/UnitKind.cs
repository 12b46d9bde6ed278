/*
 * Pairs one unit row with its art, checks that the two fit, and hands out the templates and stats
 * made from them. Templates are built on first use and then kept.
 */
using Varnok.Ironvale;
using Varnok.TowerDuel;

namespace Varnok.Content.TowerGame;

/// <summary>One kind of unit: its row, its art and its templates. Its id is also its attack's.</summary>
internal sealed class UnitKind
{
    private readonly Unit?[] _templates = new Unit?[2];

    public UnitKind(UnitRow row, UnitArt art)
    {
        // A radius of 0.72 needs a range above 0.82.
        row.Field(r => r.Range).Must(range => range > art.Radius + 0.1f, $"reach well past the unit's own radius of {art.Radius}");
        // Both must be null or both set: AttackTemplate takes movement from the flight and the
        // visible missile from the art.
        row.Field(r => r.Flight).Must(
            flight => flight is null == art.Projectile is null, "be given exactly when the unit has a projectile");
        Row = row;
        Art = art;
    }

    public UnitRow Row { get; }

    public UnitArt Art { get; }

    public int Id => Row.Id;

    /// <summary>
    /// One attack serves both teams, unlike the unit templates below.
    /// </summary>
    public Attack Attack => field ??= AttackTemplate.Build(this);

    public Unit Template(Team team) => _templates[(int)team] ??= UnitTemplate.Build(this, team);

    public PlayerUnitInfo RosterInfo() =>
        new() { ID = Id, GroupID = (int)Row.Role, BattleReward = Row.Reward, ShopPrice = Row.Unlock, BattlePrice = Row.Cost };

    /// <summary>
    /// A blast of 0 means no explosion, the same test by which AttackTemplate picks its damage
    /// handler.
    /// </summary>
    public UnitStatInfo Stats() => new()
    {
        id = Id,
        basic = new(Row.Hp, Row.Speed),
        attack = new(Row.Damage, Row.Reload, Row.Range),
        explode = new(IsExplode: Row.Blast > 0, Row.Blast, Mul: 1),
    };
}
