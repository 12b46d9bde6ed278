/*
 * Builds the old town's town hall: a symmetrical two-storey block with an arcade and a balcony,
 * and a clock tower on its roof. House places most of the paired parts on the right only and lets
 * Mirrored add the left. Clock belongs to Tower, which is modelled from zero and lifted by two
 * storeys. The positions at the end must stay clear of the tower and within the balcony.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>An arcade, a speaker's balcony and a clock tower under a copper spire.</summary>
internal static class TownHall
{
    private static Color Wall => Color.Hex(0xB7E3D4);

    private static Color Copper => Color.Hex(0x35A590);

    /// <summary>
    /// Each mark is moved up to 0.68 and then turned by 30 more than the last, which spreads twelve
    /// round the dial; turning first would leave them all at the top. The hands reach slightly past
    /// the centre before they turn, so they cross there. Small steps in z keep the marks and hands
    /// in front of the dial.
    /// </summary>
    private static Shape Clock =>
    [
        Spot(0.98, Palette.Gold, 12).At(0, 0, 0.04),
        Spot(0.82, Color.White, 12).At(0, 0, 0.06),
        Many(12, i => Plate(0.07, 0.15, Palette.Ink).At(0, 0.68, 0.08).Turned(0, 0, i * 30)),
        Plate(0.1, 0.45, Palette.Ink).At(0, 0.18, 0.09).Turned(0, 0, 55),
        Plate(0.07, 0.66, Palette.Ink).At(0, 0.28, 0.09).Turned(0, 0, -60),
    ];

    /// <summary>
    /// The tower's front is at z = 0 and its depth is 3, so the spire is centred at -1.5. The slab
    /// is 0.4 larger and moved forward by 0.2, to overhang equally all round. The profile ends at
    /// radius 0 to close the point.
    /// </summary>
    private static Shape Tower =>
    [
        Block(3, 3.4, 3, Palette.Card),
        Quoins(3, 3.4, Color.Hex(0xEBD3A5)),
        Clock.At(0, 2.1, 0),
        Lettering.Text("TOWN HALL", 0.3, Palette.DarkWood).At(0, 0.7, 0.05),
        Block(3.4, 0.22, 3.4, OldTown.Tiles).At(0, 3.4, 0.2),
        Lathe(Copper, 8, (1.7, 0), (1.35, 0.7), (0.45, 1.2), (0, 2.4)).Bottomless().Mottled(0.04).At(0, 3.6, -1.5),
    ];

    /// <summary>
    /// The roof railings run from 1.6 to 4.7 on each side, just clear of the tower's half width of
    /// 1.5. Columns at 1.9 stand under the balcony, whose half width is 2.3. The middle arch is the
    /// street's joinery with its glass recoloured.
    /// </summary>
    public static House House => new(
        [
            Walls(9.6, 2, Wall, Palette.Card),
            Bricks(9.6, 5.2, Wall),
            Quoins(9.6, 5.2, Palette.Card),
            OldTown.Joinery.Arched(1.1, 1.6).Row(2, (1.6, 0, 0)).At(2.6, 0.5, 0).Mirrored(),
            (OldTown.Joinery with { Glass = Palette.Leather }).Arched(1.6, 2.1).At(0, 0.1, 0),
            Band(0.2, Storey - 0.2, Palette.Card, 6).At(1.9, 0, 1.3).Mirrored(),
            Balcony(4.6, Palette.Card, Palette.Card, 0.14).At(0, Storey, 0),
            Bunting(2.1, Palette.Gold, Copper, OldTown.Blossom).At(1.1, Storey - 0.1, 1.65).Mirrored(),
            OldTown.Joinery.Arched(0.95, 1.9).Row(3, (1.45, 0, 0)).At(0, Storey + 0.1, 0),
            Group(OldTown.Joinery.Window(), FlowerBox(OldTown.Blossom)).At(3.3, Storey + 0.8, 0).Mirrored(),
            Railing(3.1, Palette.Card, thickness: 0.14).At(3.15, 2 * Storey, -0.1).Mirrored(),
            Roofs.Pitched(9, 2.2, 3.4, Color.Hex(0x6F8FB0)).At(0, 2 * Storey, -2.6),
            Tower.At(0, 2 * Storey, 0.05),
            Flag(Palette.Gold, 3.6).At(4.5, 2 * Storey, -2).Mirrored(),
            Furniture.Pot(OldTown.Tiles, OldTown.Leaf).At(4.3, 0.1, 0.7).Mirrored(),
        ],
        [OnBalcony(-1, 1), Outside(2.8), OnRoof(-3, 2), OnRoof(3.1, 2), Outside(-2.9), OnBalcony(1.1, 1)]);
}
