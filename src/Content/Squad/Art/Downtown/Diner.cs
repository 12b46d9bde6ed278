/*
 * Assembles the diner as one House from its shapes and seven positions on the balcony, on the roof
 * and outside. The burger is modelled upright at its own origin, and House enlarges, tilts and
 * lifts it onto a post. Each read of House builds everything anew.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A mint and chrome all-night diner with a giant burger on the roof.</summary>
internal static class Diner
{
    private static Color Mint => Color.Hex(0x7FDCCB);

    /// <summary>
    /// Each layer starts where the one below ends: 0.4, then 0.4 + 0.35 = 0.75. The leaf at 0.86
    /// clears the cheese's top at 0.85 by a hair, and ends at 1.02 under the bun.
    /// </summary>
    private static Shape Burger =>
    [
        Prism(1.15, 0.4, Palette.Bronze, 10, taper: 1.12).Bottomless(),
        Prism(1.38, 0.35, Palette.DarkWood, 10).Bottomless().At(0, 0.4, 0),
        Box(2.3, 0.1, 2.3, Palette.Gold).Turned(0, 35).At(0, 0.75, 0),
        Prism(1.5, 0.16, Palette.Go, 9).Jittered(0.07).At(0, 0.86, 0),
        Dome(1.35, Palette.Bronze, 10, 3).Bottomless().Scaled(1, 0.7, 1).At(0, 1.02, 0),
    ];

    /// <summary>
    /// The 23 white tiles run from -4.4 to 4.4 and alternate between heights 0.3 and 0.6, a chequer
    /// whose outer edges meet the 9.2 wall at 4.6. The burger sits at 1.4 on a 1.5 post, sunk 0.1
    /// so that its tilt shows no gap.
    /// </summary>
    public static House House => new(
        [
            Walls(9.2, 2, Mint, Palette.Steel),
            Many(23, i => Plate(0.4, 0.3, Color.White).At(i * 0.4 - 4.4, 0.3 + i % 2 * 0.3, 0.06)),
            Downtown.Lit.Window(2.8, 1.2, panes: 3).At(2.6, 0.95, 0).Mirrored(),
            Downtown.Lit.Door(Downtown.Pink, 1.3),
            Awning(4.2, Downtown.Pink, 1).At(-2.4, 2.55, 0.1),
            Lettering.Sign("DINER", 0.8, Downtown.Pink, Palette.Ink, glow: 1).At(-2.3, 3.85, 0),
            Balcony(4.2, Palette.Steel, Palette.Steel).At(2.4, Storey, 0),
            Neon.Tube(4.2, Downtown.Cyan).At(2.4, Storey - 0.12, 1.62),
            Downtown.Lit.Porthole(0.6).Row(2, (2, 0, 0)).At(2.4, Storey + 1.4, 0),
            Roofs.Parapet(9.2, Palette.Steel).At(0, 2 * Storey, 0),
            Neon.Tube(9.5, Downtown.Pink).At(0, 2 * Storey + 0.1, 0.17),
            Band(0.2, 1.5, Palette.Steel, 5).At(2.2, 2 * Storey, -3.2),
            Burger.Glowing(0.55).Scaled(1.2).Turned(0, 0, -8).At(2.1, 2 * Storey + 1.4, -3.2),
            Roofs.Cooler().Row(2, (1.5, 0, 0)).At(-2.6, 2 * Storey, -4.2),
        ],
        [OnBalcony(1.4, 1), Outside(-1.2), OnRoof(-3.1, 2), OnBalcony(3.3, 1), OnRoof(-1, 2), Outside(-3.3), Outside(2.6)]);
}
