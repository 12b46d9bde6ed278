/*
 * Declares the shape of the game's tables, where attributes state the limits of a single field and
 * SquadCatalog and LevelTemplates check the rules that span several.
 */
namespace Varnok.Content.SquadGame;

// The rows of the tables in Tables/Squad, where their fields are explained.

internal sealed record WeaponRow(
    string Id,
    [Above(0)] float Damage,
    [Above(0)] float Interval,
    [AtLeast(1)] int Shots,
    [Above(0)] float Reload,
    [Above(0)] float BulletSpeed,
    string Sound,
    [AtLeast(0)] float Spread = 0,
    [AtLeast(0)] float Recoil = 0,
    [Above(0)] float Range = StageArt.Reach,
    bool Melee = false) : TableRow;

/// <summary>
/// Serves both sides. Weapon holds the Id of a WeaponRow, and Price and Reward may be left out,
/// which makes them 0.
/// </summary>
internal sealed record UnitRow(
    [NotEmpty] string Name,
    string Art,
    string Weapon,
    [Above(0)] float Health,
    [AtLeast(0)] int Price = 0,
    [AtLeast(0)] int Reward = 0) : TableRow;

/// <summary>
/// The first entry of Squad must cost nothing.
/// </summary>
internal sealed record RosterRow(
    [AtLeast(0)] long StartingCash,
    [NotEmpty] List<UnitRow> Squad,
    [NotEmpty] List<UnitRow> Enemies) : TableRow;

internal sealed record BuildingRow([AtLeast(1)] int Enemies, [Above(0)] float Interval) : TableRow;

/// <summary>
/// Buildings must match the street's own in number and order.
/// </summary>
internal sealed record LevelRow([NotEmpty] string Name, string Street, [NotEmpty] List<BuildingRow> Buildings) : TableRow;
