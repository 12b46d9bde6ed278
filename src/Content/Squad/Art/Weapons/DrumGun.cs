/*
 * Puts Gunsmith parts together into one gun with a red tracer, making new scene objects at each
 * call of Art.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A stubby sub-machine gun over a round magazine.</summary>
internal static class DrumGun
{
    private static Shape Model =>
    [
        Stock(Palette.Wood),
        Housing(-0.02, 0.55, 0.2, 0.2, Gunmetal),
        Barrel(0.55, 0.95, 0.09, Palette.Steel),
        Barrel(0.3, 0.46, 0.26, Palette.Bronze, 8).At(0, -0.26, 0),
    ];

    /// <summary>
    /// The length must equal the far end of the thin barrel, 0.95, or flash and bullets would leave
    /// the wrong spot.
    /// </summary>
    public static WeaponArt Art() => Gun(Model, 0.95f, Tracer(EnemyFire, 1.6, 0.12), calibre: 0.9);
}
