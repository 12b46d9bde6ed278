/*
 * Composes the old town street by chaining layers onto a StreetPlan, from the lawn and paving
 * through the things beside the houses to ever deeper rows of cottages, trees, hills and clouds.
 * ToArt closes the chain with the lighting, the emblem and two trees. The three house classes read
 * their tiles, leaves, blossom and joinery from here, and Art reads their House in turn.
 */
using static Varnok.Content.Furniture;
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.Paving;

namespace Varnok.Content.SquadGame;

/// <summary>A cobbled street of pastel houses on a bright morning, with tiled roofs climbing the green hills behind.</summary>
internal static class OldTown
{
    /// <summary>
    /// Cottage and Neighbour wrap round this list, so it may grow or shrink but must not be empty.
    /// </summary>
    private static readonly Color[] Washes =
        [Color.Hex(0xFFC9B0), Color.Hex(0xCFC4F2), Color.Hex(0xFFF0D0), Color.Hex(0xBFE0F5), Color.Hex(0xF9D3DF)];

    public static Color Tiles => Color.Hex(0xE58A4E);

    public static Color Leaf => Color.Hex(0x4DB84E);

    public static Color Blossom => Color.Hex(0xFF8FBF);

    public static Joinery Joinery => new(Color.White, Color.Hex(0x5B9BD0));

    private static Color Lawn => Color.Hex(0x86CB55);

    /// <summary>
    /// Sets only what differs; the other values stay as Lighting has them.
    /// </summary>
    private static Lighting Morning => new()
    {
        SunHeight = 42,
        SunBearing = -152,
        Horizon = Color.Hex(0xA9DEFA),
        FogStart = 55,
        FogEnd = 290,
    };

    /// <summary>
    /// Even numbers get a darkened hipped roof, odd ones a lightened pitched roof. Windows are
    /// plain plates in the glass colour, held 0.06 off the wall. Art passes i + 2 for the farther
    /// row, so its colours start at the third wash.
    /// </summary>
    private static Shape Cottage(int i) =>
    [
        Block(5, 4.2, 4.5, Washes[i % Washes.Length]),
        i % 2 == 0
            ? Roofs.Hipped(5, 1.8, 4.5, Tiles.Darker(Noise.Hash(i) * 0.15f)).At(0, 4.2, 0)
            : Roofs.Pitched(5, 1.9, 4.5, Tiles.Lighter(Noise.Hash(i) * 0.15f), courses: 1).At(0, 4.2, 0),
        Plate(0.7, 1, Joinery.Glass).Row(3, (1.5, 0, 0)).At(0, 3, 0.06),
    ];

    private static Shape Emblem =>
    [
        Block(3, 2.2, 2.6, Palette.Gold),
        Roofs.Gabled(3, 1.5, 2.6, Tiles.Darker(0.15f), Palette.Gold).At(0, 2.2, 0),
        Decal(Palette.DarkWood, Arch(1, 1.7)).At(0, 0, 0.05),
        Joinery.Porthole(0.35).At(0, 2.5, 0),
        Nature.Bush(Leaf).Scaled(1.2).At(1.3, 0, 0.3),
    ];

    /// <summary>
    /// The sails are turned about the origin, to 25, 115, 205 and 295, and only then lifted to the
    /// hub at 5.8. With a length of 4 they stay clear of the ground.
    /// </summary>
    private static Shape Windmill =>
    [
        Band(1.7, 6, Palette.Card, 6, taper: 0.65),
        Cone(1.5, 1.8, Tiles).At(0, 6, 0),
        Many(4, i => Decal(Color.White, (0, 0), (0, 4), (1.1, 4), (0.8, 0.9)).Glowing(0.5).Turned(0, 0, 25 + i * 90))
            .At(0, 5.8, 1.7),
    ];

    /// <summary>
    /// Row comes after At, so the two fences centre on x = 1 - 4.5 and 1 + 4.5. Each is 7.6 wide,
    /// which leaves a gap of 1.4 between them.
    /// </summary>
    private static Shape Garden =>
    [
        Fence(7.6, Color.White).At(1, 0, 17.8).Row(2, (9, 0, 0)),
        Many(6, i => Nature.Bush(i % 3 == 1 ? Blossom : Leaf, i).Scaled(0.8).At(i * 3 - 7.6, 0, 17)),
        Many(14, i => Nature.Flower(i % 2 == 0 ? Color.White : Palette.Gold, Leaf).At(i * 0.8 - 3.4, 0, 16.4 + Noise.Hash(i))),
    ];

    /// <summary>
    /// The numbers given to AtHouse follow the constructor's order: 0 bakery, 1 inn, 2 town hall.
    /// The lawn lies at -0.03 and manholes at 0.02, so neither shares a plane with height zero.
    /// Different second numbers for Noise.Hash keep a cottage's turn from following its depth.
    /// </summary>
    public static StreetArt Art() => new StreetPlan(Bakery.House, Inn.House, TownHall.House)
        .Backdrop(Plain(-110, 40, Lawn).At(0, -0.03, 0))
        .Laying(length => Pavement(length, -1.5, Kerb, Color.Hex(0xF2E2C2), Palette.Card))
        .Laying(length => Courses(length, Kerb, NearKerb, 1, 17, Color.Hex(0xE3C9A2), 0.07))
        .Laying(length => Box(length, 0.18, 0.35, Palette.Card).At(length / 2, 0, NearKerb))
        .Laying(length => Strewn(length, 2, Disc(0.09, Blossom.Lighter(0.3f), 5).Scaled(1.5, 1, 1)) + Weeds(length))
        .AtEveryHouse(i => Manhole(Color.Hex(0xA89880)).At(i % 2 * 3 - 0.6, 0.02, 6.6))
        .Neighbours(Neighbour)
        .AtEveryHouse(_ => Lantern(Color.Hex(0x2C5B56)).Row(2, (10.2, 0, 0)).At(0.3, 0, 3.1))
        .AtEveryHouse(_ => Garden + Bench(Palette.Wood).At(9, 0.1, 2.2))
        .AtHouse(0,
            Vehicles.Barrow(Leaf, Palette.Flame, Palette.Gold, Leaf).Turned(0, 75).At(-3.7, 0, 5.6),
            Vehicles.Car(Color.Hex(0x6FD6C4)).Turned(0, -90).At(5.9, 0, 4.9))
        .AtHouse(1,
            Vehicles.Lorry(Palette.Gold, Barrel(Palette.Wood).Row(2, (0, 0, 1))).Turned(0, 90).At(-4.9, 0, 5),
            Parasol(Blossom).At(5.4, 0, 5.4))
        .AtHouse(2,
            Vehicles.Car(Palette.Card).Turned(0, 90).At(-4.6, 0, 5),
            Vehicles.Barrow(Palette.Advert, Blossom, Color.White).Turned(0, -70).At(5.3, 0, 5.6))
        .Skyline(-13, 6.5, i => Cottage(i).Turned(0, Noise.Hash(i, 2) * 30 - 15).At(0, 0, -3 * Noise.Hash(i, 3)))
        .Skyline(-24, 7, i =>
            Nature.DistantTree(Leaf.Darker(i % 3 * 0.08f), pointed: i % 3 == 0).Scaled(1.3).At(0, 0, -5 * Noise.Hash(i)))
        .Skyline(-36, 9, i => Cottage(i + 2).Turned(0, Noise.Hash(i, 4) * 50 - 25).At(0, 0, -10 * Noise.Hash(i, 5)))
        .Skyline(-56, 8, i =>
            Nature.DistantTree(Leaf.Darker(0.12f), pointed: i % 2 == 0).Scaled(1.3).At(0, 0, -9 * Noise.Hash(i, 6)))
        .Skyline(-52, 29, i => Windmill.Turned(0, 12).At(14, 0, -6 * Noise.Hash(i)))
        .Skyline(-80, 24, i =>
            Distance.Hill(22, 4 + 3 * Noise.Hash(i, 7), i % 3 == 0 ? Color.Hex(0xC5D655) : Lawn.Darker(i % 2 * 0.12f), i))
        .Skyline(-112, 21, i => Distance.Peak(19, 7 + 7 * Noise.Hash(i, 8), Color.Hex(0x6C9BCB), Color.White, i))
        .Skyline(-125, 27, i => Distance.Cloud(Color.White, i).At(0, 8 + 9 * Noise.Hash(i, 9), 0))
        .Planting((-6, 0, 1.2), (6.3, 0, 0.9))
        .Emitting(Effects.Motes(Blossom.Lighter(0.4f), (16, 4, 6), rate: 7), (0, 5, 5))
        .ToArt(
            Morning,
            Emblem,
            Nature.Tree(Leaf, Palette.Wood).Scaled(1.15),
            Nature.Tree(Blossom.Lighter(0.25f), Palette.Leather, 3).Scaled(1.1));

    /// <summary>
    /// The cast drops the fraction: a length of 20 gives 11 tufts, and one below 1.7 gives none.
    /// Tufts alternate between the two kerbs, 0.3 inside the road.
    /// </summary>
    private static Shape Weeds(double length) => Many((int)(length / 1.7), i =>
        Nature.Grass(Leaf).At(i * 1.7 + Noise.Hash(i), 0, i % 2 == 0 ? Kerb + 0.3 : NearKerb - 0.3));

    /// <summary>
    /// Modelled with its front at z = 0 and then moved back by 1.4 as a whole, so that parts can be
    /// placed against the wall.
    /// </summary>
    private static Shape Neighbour(int i)
    {
        // Even numbers get two storeys and odd ones three, so 3 gives three storeys in the fourth
        // wash. A negative number could fall outside the array.
        var (storeys, wall) = (2 + i % 2, Washes[i % Washes.Length]);
        // The window rows start at floor + 1, since the ground floor has the door and flat
        // windows; two storeys thus get one row. The roof takes its height from the same count.
        return Group(
                Walls(7, storeys, wall, Color.White, 5),
                Roofs.Pitched(7, 1.7, 5, Tiles.Darker(i % 2 * 0.1f)).At(0, storeys * Storey, 0),
                Many(storeys - 1, floor => Joinery.Window().Row(3, (2.3, 0, 0)).At(0, (floor + 1) * Storey + 0.6, 0)),
                Joinery.Door(wall.Darker(0.45f)),
                Joinery.FlatWindow().At(2.3, 0.8, 0).Mirrored(),
                Awning(2.2, wall.Darker(0.3f), 0.9).At(0, 2.6, 0.1))
            .At(0, 0, -1.4);
    }
}
