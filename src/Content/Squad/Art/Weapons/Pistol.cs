/*
 * Describes the pistol as one shape, with its sights kept apart, and passes it to Gun with its
 * tracer and calibre.
 */
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A square silver automatic.</summary>
internal static class Pistol
{
    private static Shape Model =>
        [Grip(Gunmetal), Housing(-0.16, 0.62, 0.18, 0.2, Palette.Steel), Barrel(0.6, 0.72, 0.07, Gunmetal), Sights];

    private static Shape Sights => Housing(0.2, 0.28, 0.07, 0.08, Gunmetal).At(0, 0.13, 0).Row(2, (0, 0, 0.64));

    /// <summary>
    /// The 0.72 repeats where the barrel in Model ends.
    /// </summary>
    public static WeaponArt Art() => Gun(Model, 0.72f, Tracer(Palette.Gold, 1.8, 0.13), calibre: 0.8);
}
