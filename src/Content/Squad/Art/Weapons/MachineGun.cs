/*
 * Describes the machine gun as one shape and passes it to Gun with its tracer and calibre.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A bundle of barrels on a yellow motor.</summary>
internal static class MachineGun
{
    /// <summary>
    /// The thin barrels are spread round the band's own axis first, and only then turned forward
    /// and lifted to Bore; another order would scatter them.
    /// </summary>
    private static Shape Model =>
    [
        Barrel(-0.2, 0.45, 0.25, Palette.Gold, 6),
        Band(0.075, 0.95, Palette.Steel, 4).At(0, 0, 0.13).Around(4).Turned(90).At(0, Bore, 0.45),
        Barrel(1.16, 1.32, 0.24, Gunmetal, 6),
        Barrel(0.45, 0.6, 0.22, Gunmetal, 6),
        Box(0.08, 0.16, 0.42, Gunmetal).At(0, Bore + 0.2, 0.12),
    ];

    public static WeaponArt Art() => Gun(Model, 1.4f, Tracer(Palette.Spark, 2.6, 0.14), calibre: 1.15);
}
