/*
 * Assembles the hotel as a House: a list of shapes for the building, then a list of places to
 * stand on it. UprightSign and Ladder are built about their own origins and set in place by House,
 * which takes its joinery and neon colours from Downtown.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A brick hotel with a fire escape, a water tank and an upright neon sign.</summary>
internal static class Hotel
{
    private const string Name = "HOTEL";

    private static Color Brick => Color.Hex(0xB9A8E0);

    /// <summary>
    /// Letters step down by 0.9 from 4.25, so the fifth sits at 0.65 and a sixth would drop off the
    /// board. Depths of 0.5, 0.52 and 0.54 keep casing, board and letters from flickering.
    /// </summary>
    private static Shape UprightSign =>
    [
        Ledge(1.25, 4.9, 0.5, Downtown.Cyan).Glowing(),
        Plate(1.05, 4.7, Palette.Ink).At(0, 2.45, 0.52),
        Many(Name.Length, i => Lettering.Text(Name[i..(i + 1)], 0.7, Palette.Spark).Glowing().At(0, 4.25 - i * 0.9, 0.54)),
    ];

    private static Shape Ladder =>
        Group(Plate(0.07, 3, Palette.Steel).At(0.25, 0, 0).Mirrored(), Plate(0.5, 0.06, Palette.Steel).Row(7, (0, 0.4, 0)))
            .Turned(0, 0, -18);

    /// <summary>
    /// Windows fill two floors of four; i = 5 is column 1 of the upper one, at x = -0.2, and dark.
    /// Balcony stands must stay within their balcony: the first spans -3.1 to 0.7 and holds -2 and
    /// -0.2.
    /// </summary>
    public static House House => new(
        [
            Walls(9.2, 3, Brick, Palette.Steel),
            Bricks(9.2, 7.8, Brick, 26),
            Many(8, i => (i is 2 or 5 ? Downtown.Dark : Downtown.Lit).Window()
                .At(i % 4 * 1.9 - 2.1, (1 + i / 4) * Storey + 0.7, 0)),
            Downtown.Lit.Door(Palette.Bronze, 1.6).At(-1.6, 0, 0),
            Downtown.Lit.Window(3, 1.3, panes: 4).At(2.3, 0.7, 0),
            Awning(4, Color.Hex(0x2AA79B), 1).At(2.3, 2.5, 0.1),
            Balcony(3.8, Palette.Iron, Palette.Steel).At(-1.2, Storey, 0),
            Balcony(3.8, Palette.Iron, Palette.Steel).At(2.6, 2 * Storey, 0),
            Ladder.At(0.6, 1.5 * Storey + 0.1, 0.3),
            UprightSign.At(-3.85, 2.9, 0),
            Roofs.Parapet(9.2, Palette.Steel).At(0, 3 * Storey, 0),
            Roofs.WaterTank(Palette.Wood).At(2.9, 3 * Storey, -3.6),
            Roofs.Cooler().At(-3.3, 3 * Storey, -3.6),
            Furniture.Pot(Palette.Steel, Downtown.Leaf).Row(2, (2.8, 0, 0)).At(-1.6, 0.1, 0.6),
        ],
        [OnBalcony(-2, 1), Outside(1.4), OnBalcony(3.3, 2), OnRoof(-2.2, 3), OnBalcony(-0.2, 1), OnBalcony(1.5, 2), Outside(3.3),
            OnRoof(-0.2, 3)]);
}
