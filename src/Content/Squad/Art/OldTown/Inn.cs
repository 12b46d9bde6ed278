/*
 * Builds the old town's inn from a three-storey main house and a one-storey wing with a set-back
 * room on top. The main house has stone below and Timbers over plaster above. Both parts share the
 * dark-framed joinery and are joined in House, which also lists positions and the chimney's place
 * in the finished house's frame.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>A tall half-timbered house with wooden galleries, and a stone wing with a beer terrace.</summary>
internal static class Inn
{
    private static Color Plaster => Color.Hex(0xFFF1D8);

    private static Color Sandstone => Color.Hex(0xD9C2A0);

    /// <summary>
    /// Changes the frame and keeps the street's glass, so a new glass colour in OldTown reaches the
    /// inn too.
    /// </summary>
    private static Joinery Leaded => OldTown.Joinery with { Frame = Palette.DarkWood };

    /// <summary>
    /// Four posts stand at 0.93 and 2.79 on either side, and the braces at 1.86 fill the outer
    /// panels, leaving the middle one free for a window. Braces lie 0.005 behind the posts, so the
    /// posts cover them where they cross.
    /// </summary>
    private static Shape Timbers =>
    [
        Plate(0.22, Storey, Palette.DarkWood).Row(4, (1.86, 0, 0)).At(0, Storey / 2, 0.03),
        Plate(0.17, 2.9, Palette.DarkWood).Turned(0, 0, 35).At(1.86, Storey / 2, 0.025).Mirrored(),
    ];

    /// <summary>
    /// Row spreads copies about its centre, so two sets of timbers around 1.5 storeys start at one
    /// and two storeys, above the stone.
    /// </summary>
    private static Shape MainHouse =>
    [
        Walls(5.8, 3, Plaster, Palette.DarkWood),
        Plate(5.8, Storey - 0.2, Sandstone).At(0, Storey / 2 - 0.1, 0.01),
        Bricks(5.8, Storey, Sandstone, 8),
        Timbers.Row(2, (0, Storey, 0)).At(0, 1.5 * Storey, 0),
        Roofs.Gabled(5.8, 2.3, Depth, OldTown.Tiles, Plaster).At(0, 3 * Storey, 0),
        Lettering.Sign("INN", 0.62, Palette.Gold, Color.Hex(0x25705F)).At(0, 3 * Storey + 0.7, 0),
        Roofs.Chimney(Sandstone, 2).At(-1.7, 3 * Storey + 0.5, -3),
        Leaded.Door(Palette.Wood, 1.4),
        Group(Leaded.Window(1.1, 1.1), FlowerBox(OldTown.Blossom)).At(1.9, 0.95, 0).Mirrored(),
        Leaded.Window(1, 1.4).Row(2, (0, Storey, 0)).At(0, 1.5 * Storey + 0.6, 0),
        Balcony(2.9, Palette.Wood, Palette.DarkWood, 0.11).At(-1.4, Storey, 0),
        Balcony(3.8, Palette.Wood, Palette.DarkWood, 0.11).At(1.2, 2 * Storey, 0),
    ];

    /// <summary>
    /// The upper room stands 2.6 back from the front, and the space before it is the terrace behind
    /// the railing.
    /// </summary>
    private static Shape Wing =>
    [
        Walls(3.6, 1, Sandstone, Palette.Card),
        Bricks(3.6, Storey, Sandstone, 6),
        Leaded.Window(2, 1.1, panes: 3).At(0, 0.8, 0),
        Awning(3.1, Palette.Bronze, 1).At(0, 2.4, 0.1),
        Railing(3.4, Palette.DarkWood, thickness: 0.11).At(0, Storey, -0.1),
        Group(Walls(3.6, 1, Plaster, Palette.DarkWood, 3.4), Leaded.Shuttered(OldTown.Leaf).At(0, 0.8, 0),
            Roofs.Pitched(3.4, 1.5, 3.4, OldTown.Tiles).At(0, Storey, 0)).At(0, Storey, -2.6),
    ];

    /// <summary>
    /// The main house ends at -1.7 + 2.9 = 1.2, where the wing begins at 3 - 1.8. A change of
    /// either width opens a gap or an overlap.
    /// </summary>
    public static House House => new(
        [
            MainHouse.At(-1.7, 0, 0),
            Wing.At(3, 0, 0),
            Furniture.Barrel(Palette.Wood).Row(2, (0.9, 0, 0.2)).At(-4.1, 0.1, 0.9),
        ],
        [Outside(0.4), OnBalcony(-3.3, 1), OnBalcony(0.4, 2), OnRoof(3, 1), OnBalcony(-1.4, 2), Outside(2.9), Outside(-2)])
    {
        // The chimney's x is the main house's -1.7 plus its own -1.7, so shift this with either of
        // them.
        Chimneys = [(-3.4, 10.5, -3)],
    };
}
