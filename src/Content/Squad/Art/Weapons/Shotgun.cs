using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>Two fat barrels side by side, which throw a ring of pellets and an orange shell.</summary>
internal static class Shotgun
{
    private const float Length = 1.15f;
    private const int Pellets = 5;

    private static Shape Model =>
    [
        Stock(Palette.Flame),
        Housing(-0.02, 0.3, 0.3, 0.26, Gunmetal),
        Group(Barrel(0.3, Length, 0.12, Palette.Steel, 6), Spot(0.085, Palette.Ink).At(0, Bore, Length + 0.01)).At(0.11, 0.02, 0)
            .Mirrored(),
        Housing(0.42, 0.86, 0.4, 0.16, Palette.Flame).At(0, -0.11, 0),
    ];

    public static WeaponArt Art() => Gun(Model, Length, Tracer(Palette.Flame.Lighter(0.2f), 1.2, 0.14), calibre: 1.5) with
    {
        Muzzles = [.. Enumerable.Range(0, Pellets).Select(Muzzle)],
        Case = Case(Palette.Flame, 1.4),
    };

    /// <summary>The first is in the middle, where the flash goes, and the others lie round it.</summary>
    private static Vector3 Muzzle(int pellet) =>
        new Vector3(0, Bore, Length) * Oversize
        + (Vector3.Up * 0.1f * Math.Sign(pellet)).Rotated(Rotations.Euler(0, 0, pellet * 90));
}
