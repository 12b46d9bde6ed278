/*
 * Puts together a two-storey market hall as a House: its shapes first, then the places to stand.
 * Fish makes both the small catch on the Counter and the great one on the roof, so reshaping it
 * alters both.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A clapboard hall with a long gallery, the day's catch on ice, and a great fish on the roof.</summary>
internal static class FishMarket
{
    private static Color Wall => Color.Hex(0x58BDB5);

    /// <summary>
    /// The dark plate behind makes the stall look open, and the ledge's white top serves as ice.
    /// Four fish alternate in colour from x = -1.4 to 1.45, tipped by 50 degrees to show their
    /// sides.
    /// </summary>
    private static Shape Counter =>
    [
        Plate(4, 1.5, Harbour.Tar).At(0, 1.4, 0.05),
        Ledge(4, 0.8, 0.9, Palette.Wood).Topped(Color.White),
        Many(4, i => Fish(i % 2 == 0 ? Palette.Steel : Palette.Flame).Scaled(0.24).Turned(-50).At(i * 0.95 - 1.4, 0.95, 0.5)),
        Awning(4.4, Harbour.Navy).At(0, 2.55, 0.1),
    ];

    /// <summary>
    /// Counter, sign and awning keep to the right around x = 2.1, leaving the left for door and
    /// gallery. The gallery spans -4.45 to -0.15, so its stands at -1.3 and -3.3 must stay within
    /// that. The roof fish hangs at 2.9 above the roof, over poles 2.4 tall that reach up into its
    /// belly; both share x = -1.6 and z = -2.6 and have to move as one.
    /// </summary>
    public static House House => new(
        [
            Walls(9.2, 2, Wall, Color.White),
            Boards(9.2, 5.2, Wall),
            Plate(0.3, 5.2, Color.White).At(4.45, 2.6, 0.04).Mirrored(),
            Counter.At(2.1, 0, 0),
            Lettering.Sign("FISH", 0.85, Color.White, Harbour.Navy).At(2.1, 3.85, 0),
            Harbour.Joinery.Door(Harbour.Navy).At(-1.3, 0, 0),
            Harbour.Joinery.Porthole().At(-3.2, 1.4, 0),
            Balcony(4.3, Palette.Wood, Color.White, 0.1).At(-2.3, Storey, 0),
            Harbour.Joinery.Window().Row(2, (2, 0, 0)).At(-2.3, Storey + 0.7, 0),
            Roofs.Parapet(9.2, Color.White).At(0, 2 * Storey, 0),
            Band(0.08, 2.4, Palette.Iron, 4).Row(2, (1.8, 0, 0)).At(-1.6, 2 * Storey, -2.6),
            Fish(Palette.Gold).Scaled(1.35).Turned(0, 0, 10).At(-1.6, 2 * Storey + 2.9, -2.6),
            Group(Block(2.8, 2.1, 2.6, Palette.Card), Roofs.Gabled(2.8, 1, 2.6, Harbour.Navy, Palette.Card).At(0, 2.1, 0),
                Harbour.Joinery.Porthole(0.3).At(0, 2.1, 0)).At(2.9, 2 * Storey, -3),
            Quay.Lifebuoy.At(-0.1, 4, 0.1),
            Furniture.Barrel(Palette.Wood).At(-4.2, 0.1, 0.8),
        ],
        [OnBalcony(-1.3, 1), Outside(1), OnRoof(3, 2), OnBalcony(-3.3, 1), OnRoof(1, 2), Outside(3.2), OnRoof(-2.6, 2)]);

    private static Shape Fish(Color scales) =>
    [
        Lathe(scales, 6, (0, -1.3), (0.6, -0.3), (0.62, 0.5), (0, 1.4)).Turned(0, 0, -90).Scaled(1, 1.1, 0.45),
        Decal(scales.Darker(0.15f), (-1, 0), (-1.9, 0.7), (-1.65, 0), (-1.9, -0.7)),
        Decal(scales.Darker(0.15f), (0.5, 0.6), (-0.4, 1.05), (-0.5, 0.5)),
        Faces.Eye(0.17).At(0.7, 0.15, 0.26),
    ];
}
