/*
 * Turns the three tables into the settings and templates that SquadScene builds a world from. Load
 * reads the tables, and the constructor first checks the rules that span several rows or tables,
 * then converts the rows through UnitTemplates and LevelTemplates. The results can be read but not
 * replaced afterwards.
 */
using System.Globalization;
using Varnok.Squad;

namespace Varnok.Content.SquadGame;

/// <summary>The squad game's settings and templates, made from its tables and its art. It belongs to no world.</summary>
public sealed class SquadCatalog
{
    internal SquadCatalog(RosterRow roster, List<WeaponRow> weaponRows, List<LevelRow> levels)
    {
        // Must be filled before the first call of WeaponOf, which looks weapons up in it.
        var weapons = weaponRows.IndexBy(row => row.Id);
        // For an interval of 0.4, the reload must be longer than 0.2.
        foreach (var weapon in weaponRows)
            weapon.Field(row => row.Reload).Must(reload => reload > weapon.Interval / 2, "outlast half the interval");

        // The first kind is the free one, so the order of the table matters. Taking the first row
        // relies on the list not being empty.
        roster.Squad[0].Field(row => row.Price).Must(price => price == 0, "be 0, or a wiped-out squad could not go on");
        // Enemies are exempt from this check. A weapon row that leaves out its range passes,
        // because the default is the same reach.
        foreach (var unit in roster.Squad)
        {
            WeaponOf(unit).Field(row => row.Range)
                .Must(range => range >= StageArt.Reach, $"be at least {StageArt.Reach} for a hireable kind");
        }

        // The amount is stored as text, and the invariant culture keeps that text the same in
        // every locale.
        Cash = new CurrencyConfig { ID = "cash", defaultAmount = roster.StartingCash.ToString(CultureInfo.InvariantCulture) };
        // The squad passes through an index by name, which the enemies below do not.
        Squad = [.. roster.Squad.IndexBy(row => row.Name).Values.Select(row => UnitTemplates.Kind(row, WeaponOf(row), Team.Player))];
        Enemies = [.. roster.Enemies.Select(row => UnitTemplates.Kind(row, WeaponOf(row), Team.Enemy))];
        Levels = [.. levels.Select(LevelTemplates.Level)];

        WeaponRow WeaponOf(UnitRow unit) => unit.Field(row => row.Weapon).Resolve(weapons);
    }

    public CurrencyConfig Cash { get; }

    public IReadOnlyList<UnitConfig> Squad { get; }

    public IReadOnlyList<UnitConfig> Enemies { get; }

    public IReadOnlyList<LevelConfig> Levels { get; }

    /// <exception cref="ContentException">A table cannot be read or holds a mistake.</exception>
    public static SquadCatalog Load() => new(
        Table.Load<RosterRow>("Squad/units"),
        Table.Load<List<WeaponRow>>("Squad/weapons"),
        Table.Load<List<LevelRow>>("Squad/levels"));
}
