/*
 * Builds the harbour's brick warehouse from a tall store, a lower shed beside it, a hoist that
 * reaches from one over the other, and some cargo. The parts are modelled about their own origins
 * and joined in House, where their widths decide the offsets. LoadingDoor and GableStep are
 * repeated pieces of the store.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.House;

namespace Varnok.Content.SquadGame;

/// <summary>Three storeys of yellow brick under a stepped gable, with loading stages and a hoist.</summary>
internal static class Warehouse
{
    private static Color Brick => Color.Hex(0xD9BC82);

    private static Color Doors => Color.Hex(0x2F7F72);

    /// <summary>
    /// The layers stand at 0.05, 0.07 and 0.09, so frame, leaf and brace don't share a plane.
    /// Mirroring the plate turned by 45 makes the crossed brace.
    /// </summary>
    private static Shape LoadingDoor =>
    [
        Decal(Palette.Card, Arch(2, 2.25)).At(0, 0, 0.05),
        Decal(Doors, Arch(1.7, 2.1)).At(0, 0, 0.07),
        Plate(0.12, 2, Doors.Lighter(0.3f)).Turned(0, 0, 45).Mirrored().At(0, 0.8, 0.09),
    ];

    /// <summary>
    /// The gable steps are 6, 4.2 and 2.4 wide. Above the ground floor, door and windows swap sides
    /// from storey to storey, and a stage 3 wide fills half of the wall.
    /// </summary>
    private static Shape Store =>
    [
        Walls(6, 3, Brick, Palette.Card),
        Bricks(6, 7.8, Brick, 26),
        Many(3, i => GableStep(6 - i * 1.8).At(0, 3 * Storey + i * 0.75, 0)),
        Harbour.Joinery.Porthole(0.24).At(0, 3 * Storey + 1.7, 0),
        Roofs.Gabled(4.6, 1.3, 5, Harbour.Navy, Brick).At(0, 3 * Storey, -0.9),
        Lettering.Sign("CARGO", 0.56, Palette.Card, Doors).At(0, 3 * Storey + 0.7, 0),
        LoadingDoor.Scaled(1.3, 1, 1).At(1, 0.1, 0),
        Harbour.Joinery.Arched(1, 1.3).At(-1.7, 0.8, 0),
        Group(LoadingDoor, Balcony(3, Palette.Wood, Palette.Iron)).At(1.5, Storey, 0),
        Harbour.Joinery.Arched(0.9, 1.4).Row(2, (1.3, 0, 0)).At(-1.5, Storey + 0.5, 0),
        Group(LoadingDoor, Balcony(3, Palette.Wood, Palette.Iron)).At(-1.5, 2 * Storey, 0),
        Harbour.Joinery.Arched(0.9, 1.4).Row(2, (1.3, 0, 0)).At(1.5, 2 * Storey + 0.5, 0),
    ];

    private static Shape Shed =>
    [
        Walls(3.5, 2, Harbour.Slate, Palette.Card),
        Boards(3.5, 5.2, Harbour.Slate),
        Harbour.Joinery.Door(Palette.Gold).At(0.4, 0, 0),
        Harbour.Joinery.Window(2, 1.1, panes: 3).At(0, Storey + 0.7, 0),
        Awning(2.8, Doors, 0.7).At(0, 4.85, 0.1),
        Railing(3.3, Palette.Iron).At(0, 2 * Storey, -0.1),
        Furniture.Crate(Palette.Wood, 1.3).Turned(0, 15).At(0, 2 * Storey, -3.6),
    ];

    /// <summary>
    /// The origin is the wall end: the beam runs from -2.75 to 0.15, a little way into the wall.
    /// The load's top, -1.4 + 0.8, meets the rope's lower end at -0.6.
    /// </summary>
    private static Shape Hoist =>
    [
        Box(2.9, 0.26, 0.26, Palette.DarkWood).At(-1.3, 0, 0),
        Limb((0, -1.1, 0), (-1.3, 0, 0), 0.1, 0.1, Palette.DarkWood),
        Band(0.06, 0.6, Palette.DarkWood, 3).At(-2.5, -0.6, 0),
        Furniture.Crate(Palette.Bronze, 0.8).Turned(0, 30).At(-2.5, -1.4, 0),
    ];

    /// <summary>
    /// Store and shed meet at x = -1.3 (1.7 - 3 and -3.05 + 1.75), and the hoist is fixed on that
    /// line. Changing either width means moving all three.
    /// </summary>
    public static House House => new(
        [Store.At(1.7, 0, 0), Shed.At(-3.05, 0, 0), Hoist.At(-1.3, 9, -3), Quay.Cargo.At(0.1, 0.1, 0.8)],
        [OnBalcony(3.1, 1), Outside(-1.6), OnBalcony(0.2, 2), OnRoof(-3, 2), Outside(1.6), Outside(-3.5)]);

    /// <summary>
    /// The cap's centre is 0.4 in from the edge and its half width is 0.525, so it overhangs by
    /// 0.125. Mirrored applies to the cap alone.
    /// </summary>
    private static Shape GableStep(double width) =>
        Block(width, 0.75, 0.5, Brick) + Block(1.05, 0.14, 0.7, Harbour.Navy).At(width / 2 - 0.4, 0.75, 0.1).Mirrored();
}
