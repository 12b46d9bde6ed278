/*
 * Assembles the bank as one House from a list of shapes and a list of seven positions on its
 * balcony, on its roof and outside. Private pieces are modelled around their own origin and House
 * moves them into place, with upper heights counted in Storey. Each read of House builds
 * everything anew.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>The gang's last stronghold: floodlit marble, columns and a golden dome.</summary>
internal static class Bank
{
    private static Color Marble => Color.Hex(0xE9E2D6);

    private static Shape Column =>
        Lathe(Color.White, 6, (0.34, 0), (0.24, 0.25), (0.21, 2.1), (0.34, 2.4)).Bottomless().Glowing(0.3);

    /// <summary>
    /// Layers step forward by 0.02, from 0.05 to 0.11, so none shares a plane with another and
    /// flickers. Bars at 0, 60 and 120 degrees cross into six spokes.
    /// </summary>
    private static Shape Vault =>
    [
        Spot(1.05, Palette.Iron, 12).At(0, 0, 0.05),
        Spot(0.88, Palette.Gold, 12).Glowing(0.7).At(0, 0, 0.07),
        Many(3, i => Plate(1.2, 0.12, Palette.DarkWood).Turned(0, 0, i * 60)).At(0, 0, 0.09),
        Spot(0.22, Palette.Card, 8).At(0, 0, 0.11),
    ];

    /// <summary>
    /// Heights count from 2 * Storey, where House puts this piece. The dome starts 0.5 above its
    /// drum's foot because the drum is 0.5 high.
    /// </summary>
    private static Shape Attic =>
    [
        Walls(4.4, 1, Marble, Palette.Gold, 4.5),
        Lettering.Sign("BANK", 0.82, Palette.Gold, Palette.Ink, glow: 1).At(0, 1.45, 0),
        Band(1.75, 0.5, Marble, 10).At(0, Storey, -2.4),
        Dome(1.7, Palette.Gold, 10, 3).Bottomless().Mottled().Glowing(0.55).At(0, Storey + 0.5, -2.4),
        Flag(Palette.Enemy, 1.3).At(0, Storey + 2.1, -2.4),
    ];

    /// <summary>
    /// Rows of 3, 2 and 1 bars at heights 0, 0.24 and 0.48 make six; the step equals a bar's
    /// height.
    /// </summary>
    private static Shape Bullion =>
        Many(3, i => Box(0.55, 0.24, 0.32, Palette.Gold, taper: 0.8).Bottomless().Row(3 - i, (0.58, 0, 0)).At(0, i * 0.24, 0))
            .Glowing(0.7);

    public static House House => new(
        [
            Walls(9.6, 2, Marble, Palette.Gold),
            Bricks(9.6, 5.2, Marble),
            Quoins(9.6, 5.2, Color.White),
            Vault.At(0, 1.25, 0),
            Downtown.Lit.Arched(1, 1.5).At(2.7, 0.6, 0).Mirrored(),
            Column.Row(2, (2.1, 0, 0)).At(2.65, 0, 1.25).Mirrored(),
            Balcony(8.2, Marble, Palette.Gold, 0.11).At(0, Storey, 0),
            Downtown.Lit.Arched(0.9, 1.8).Row(5, (1.65, 0, 0)).At(0, Storey + 0.3, 0),
            Railing(2.4, Palette.Gold, thickness: 0.11).At(3.5, 2 * Storey, -0.1).Mirrored(),
            Attic.At(0, 2 * Storey, -0.2),
            Bullion.Turned(0, 15).At(-3.9, 0.14, 2.2),
        ],
        [OnBalcony(0, 1), Outside(-1.8), OnRoof(3.4, 2), OnRoof(-3.5, 2), OnBalcony(-2.6, 1), OnBalcony(2.6, 1), Outside(1.9)]);
}
