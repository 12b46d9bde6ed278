/*
 * Describes the rifle as one shape and passes it to Gun with a tracer that leaves the size at its
 * defaults.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A wooden-stocked service rifle with a curved magazine.</summary>
internal static class Rifle
{
    /// <summary>
    /// The parts overlap a little along the gun, as where the barrel starts at 0.9 inside wood that
    /// ends at 0.92, so no gap shows.
    /// </summary>
    private static Shape Model =>
    [
        Stock(Palette.Wood),
        Housing(-0.02, 0.5, 0.18, 0.22, Gunmetal),
        Housing(0.5, 0.92, 0.2, 0.2, Palette.Wood),
        Barrel(0.9, 1.3, 0.065, Gunmetal),
        Profile(Palette.Bronze, 0.12, (0.22, 0.1), (0.42, 0.1), (0.46, -0.1), (0.58, -0.24), (0.42, -0.34), (0.27, -0.15)),
        Cone(0.06, 0.2, Gunmetal, 3).At(0, Bore, 1.2),
    ];

    public static WeaponArt Art() => Gun(Model, 1.3f, Tracer(Palette.Gold));
}
