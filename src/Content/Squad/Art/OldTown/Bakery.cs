/*
 * Builds the old town's bakery: a two-storey block with a shop front on the left, a balcony on the
 * right, and an attic that covers only part of the flat roof. Shop and Attic are modelled about
 * their own origins, and House sets them against the main walls. Wall is shared by block and attic
 * so that they read as one building.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A butter-yellow shop with a striped awning, a balcony, and a terrace beside its attic.</summary>
internal static class Bakery
{
    private static Color Wall => Color.Hex(0xFFDC85);

    private static Color Green => Color.Hex(0x2FA58A);

    private static Shape Loaf => Dome(0.2, Palette.Bronze, 5).Bottomless().Scaled(1.4, 1.1, 1);

    /// <summary>
    /// Five loaves at steps of 0.66 span 2.64 between centres, which fits the ledge of 3.5. Their
    /// height of 0.7 matches the ledge's, so raise both together.
    /// </summary>
    private static Shape Shop =>
    [
        OldTown.Joinery.Window(3.4, 1.3, panes: 4).At(0, 0.75, 0),
        Ledge(3.5, 0.7, 0.6, Palette.Wood),
        Loaf.Row(5, (0.66, 0, 0)).At(0, 0.7, 0.34),
        Awning(4.2, Green).At(0, 2.55, 0.1),
        Lettering.Sign("BAKERY", 0.58, Palette.Card, Palette.DarkWood).At(0, 3.2, 0),
    ];

    /// <summary>
    /// Its floor is at zero; House lifts it by two storeys.
    /// </summary>
    private static Shape Attic =>
    [
        Block(4, 2.3, 4.6, Wall),
        Roofs.Gabled(4, 1.5, 4.6, OldTown.Tiles, Wall).At(0, 2.3, 0),
        OldTown.Joinery.Shuttered(Green).At(0, 0.8, 0),
        FlowerBox(OldTown.Blossom).At(0, 0.75, 0),
        OldTown.Joinery.Porthole(0.25).At(0, 2.85, 0),
        Roofs.Chimney(Palette.Bone).At(-1.1, 2.7, -2.5),
    ];

    /// <summary>
    /// The attic covers x from 0.4 to 4.4, which leaves the roof to its left free for the parasol,
    /// the pot and both OnRoof positions. Keep those clear if the attic widens.
    /// </summary>
    public static House House => new(
        [
            Walls(9.2, 2, Wall, Palette.Card),
            Bricks(9.2, 5.2, Wall),
            Quoins(9.2, 5.2, Palette.Card),
            Shop.At(-2, 0, 0),
            OldTown.Joinery.Door(Green).At(1.3, 0, 0),
            OldTown.Joinery.Window().At(3.1, 0.8, 0),
            Group(OldTown.Joinery.Window(0.8, 0.8), FlowerBox(Palette.Advert)).Row(2, (1.9, 0, 0)).At(-2, 4.05, 0),
            Balcony(4.1, Palette.Card, Palette.Iron).At(2.3, Storey, 0),
            OldTown.Joinery.Arched(1, 1.9).Row(2, (1.9, 0, 0)).At(2.3, Storey + 0.1, 0),
            Roofs.Parapet(9.2, OldTown.Tiles).At(0, 2 * Storey, 0),
            Attic.At(2.4, 2 * Storey, -0.7),
            Furniture.Parasol(Green).At(-2.2, 2 * Storey, -4),
            Furniture.Pot(OldTown.Tiles, OldTown.Leaf).At(-3.9, 2 * Storey, -3),
            Furniture.Barrel(Palette.Wood).At(4.2, 0.1, 0.7),
        ],
        [OnBalcony(1.4, 1), Outside(-1), OnRoof(-2.9, 2), OnBalcony(3.3, 1), OnRoof(-0.9, 2), Outside(-3.2)])
    {
        // Attic's chimney at (-1.1, -2.5) in x and z, moved by the attic's (2.4, -0.7), gives this
        // 1.3 and -3.2. It isn't computed, so move it along with the attic.
        Chimneys = [(1.3, 9.7, -3.2)],
    };
}
