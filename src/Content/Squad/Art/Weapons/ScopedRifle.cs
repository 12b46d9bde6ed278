using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Gunsmith;

namespace Varnok.Content.SquadGame;

/// <summary>A very long rifle under a telescope, whose lenses glow in the colour of its shot.</summary>
internal static class ScopedRifle
{
    public static WeaponArt Art(Color stock, Color scope, Color shot) =>
        Gun(Model(stock, scope, shot), 1.75f, Tracer(shot, 5, 0.17), calibre: 1.25);

    private static Shape Model(Color stock, Color scope, Color lens) =>
    [
        Stock(stock),
        Housing(-0.02, 0.85, 0.17, 0.19, stock),
        Barrel(0.85, 1.6, 0.06, Gunmetal, 4),
        Housing(1.55, 1.75, 0.2, 0.14, Gunmetal),
        Limb((0, 0.38, 0.08), (0, 0.38, 0.72), 0.09, 0.14, scope, 6),
        Spot(0.11, lens).Glowing().At(0, 0.38, 0.73),
    ];
}
