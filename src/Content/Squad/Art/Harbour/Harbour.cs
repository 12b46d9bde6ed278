/*
 * Composes the harbour street by chaining layers onto a StreetPlan: sea and sun behind, then
 * strips cut to a given length, then things set at houses, then the skyline. ToArt closes the
 * chain with the lighting, the anchor and two palms. The house classes and Quay read their colours
 * and joinery from here, while Art reads their shapes back, so a colour changed here also shows in
 * them.
 */
using static Varnok.Content.Furniture;
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.Paving;

namespace Varnok.Content.SquadGame;

/// <summary>A boarded pier at sunset, with water on both sides and ships in the roads.</summary>
internal static class Harbour
{
    /// <summary>
    /// Sea, ripples, floating boats and hills take their height from this, so they move together.
    /// The dinghy of house 3 uses 0.05 instead, because it lies on the quay.
    /// </summary>
    private const double WaterLevel = -0.45;

    /// <summary>
    /// Art indexes this by house number without wrapping, so the list must stay longer than the
    /// highest number passed; Quay.Steamer needs at least three entries. Shed wraps and takes any
    /// length above zero.
    /// </summary>
    public static IReadOnlyList<Color> Paints { get; } =
        [Color.Hex(0xF2C14E), Color.Hex(0x62B98F), Color.Hex(0xA490DB), Color.Hex(0xF4E6CF), Color.Hex(0x6FA8CF)];

    public static Color Navy => Color.Hex(0x2D4F86);

    public static Color Tar => Color.Hex(0x33364A);

    public static Color Slate => Color.Hex(0x8CA0B8);

    public static Joinery Joinery => new(Color.White, Color.Hex(0xFFC866), Glow: 0.7);

    private static Color Sea => Color.Hex(0x1F9DB8);

    /// <summary>
    /// Sun blends its discs from this Horizon, so a new sky colour also recolours the sun.
    /// </summary>
    private static Lighting Sunset => new()
    {
        SunHeight = 32,
        SunBearing = 148,
        Sun = new Color(0.62f, 0.44f, 0.2f),
        SkyFill = new Color(0.62f, 0.62f, 0.78f),
        GroundFill = new Color(0.66f, 0.6f, 0.66f),
        Zenith = Color.Hex(0xC46BB0),
        Horizon = Color.Hex(0xFFB184),
        FogStart = 60,
        FogEnd = 290,
    };

    /// <summary>
    /// The numbers given to AtHouse follow the order of the constructor's houses, 0 for the fish
    /// market to 3 for the lighthouse. Parity varies what repeats: even dinghies turn 84 and odd
    /// ones 84 + 190 = 274. In the far ripples the power of 1.5 draws fractions towards zero, so a
    /// hash of 0.5 gives a depth of about -25 rather than -35, which crowds them at the near edge.
    /// </summary>
    public static StreetArt Art() => new StreetPlan(FishMarket.House, Warehouse.House, ContainerYard.House, Lighthouse.House)
        .Backdrop(Plain(-100, 40, Sea).Glowing(0.5).At(0, WaterLevel, 0))
        .Backdrop(Sun.At(4, 2, -104))
        .Laying(length => Box(length, 0.3, NearKerb + 8, Palette.Wood).Topped(Slate).At(length / 2, -0.32, (NearKerb - 8) / 2))
        .Laying(length => Pavement(length, -1.5, Kerb, Color.Hex(0xCFCBC8), Palette.Gold))
        .Laying(length => Courses(length, Kerb, NearKerb, 3.6, 19, Color.Hex(0xD6B487), 0.08))
        .Laying(length => Many((int)(length * 1.5), i => Ripple(i, 1).At(i / 1.5, 0, NearKerb + 0.6 + 3.5 * Noise.Hash(i, 1))))
        .Laying(length => Strewn(length, 0.2, Star(0.28, Palette.Flame).Turned(-90), Quay.Coil))
        .Neighbours(Shed)
        .AtEveryHouse(_ =>
            Quay.Pile.Row(6, (3, 0, 0)).At(0.4, 0, NearKerb + 0.1) + Rope.Row(6, (3, 0, 0)).At(1.9, 0, NearKerb + 0.1))
        .AtEveryHouse(i =>
            Quay.Gull.At(i % 2 * 6 - 1.1, 0.6, NearKerb + 0.1) + Lantern(Tar, 1).Row(2, (10.2, 0, 0)).At(0.3, 0, 3.1))
        .AtEveryHouse(i => Vehicles.Dinghy(Paints[i]).Turned(0, 84 + i % 2 * 190).At(0.4 + i % 2 * 2.6, WaterLevel, NearKerb + 1.5))
        .AtHouse(0,
            Vehicles.Lorry(Palette.Card, Crate(Slate).Row(2, (0, 0, 1))).Turned(0, 90).At(-4.8, 0, 5),
            Barrel(Palette.Wood).Row(2, (0.8, 0, 0.5)).At(5.2, 0, 5.4))
        .AtHouse(1,
            Quay.Cargo.Turned(0, 20).At(-4.2, 0, 5.6),
            Vehicles.Lorry(Paints[1], Barrel(Palette.Wood)).Turned(0, -90).At(6.2, 0, 5))
        .AtHouse(2,
            Vehicles.Lorry(Palette.Gold, Crate(Palette.Wood, 1.2)).Turned(0, 80).At(-4.9, 0, 5.2),
            TrafficCone().Row(3, (0.7, 0, 0.7)).At(4.9, 0, 5.2))
        .AtHouse(3,
            Vehicles.Dinghy(Navy).Turned(0, 70).At(-4.4, 0.05, 5.4),
            Quay.Cargo.Turned(0, -15).At(5.4, 0, 5.4))
        .Skyline(-12, 0.4, i => Ripple(i, 3).At(0, 0, -70 * Math.Pow(Noise.Hash(i, 2), 1.5)))
        .Skyline(-16, 5, i => Quay.FlyingGull.Turned(0, 0, 40 * Noise.Hash(i) - 20).At(0, 7 + 4 * Noise.Hash(i, 7), 0))
        .Skyline(-30, 19, i => Quay.Yacht(Paints[i % 3]).At(0, WaterLevel, -16 * Noise.Hash(i, 3)))
        .Skyline(-66, 37, i => Quay.Steamer(i % 2 == 0 ? Navy : Tar).At(0, WaterLevel, -20 * Noise.Hash(i, 4)))
        .Skyline(-98, 58, i => Distance.Hill(15, 4 + 3 * Noise.Hash(i, 5), Color.Hex(0x7460B0), i).At(26, WaterLevel, 0))
        .Skyline(-102, 23, i => Distance.Cloud(Color.Hex(0xFF9FA8).Lighter(i % 2 * 0.5f), i).Scaled(1, 0.5, 0.5)
            .At(0, 5 + 9 * Noise.Hash(i, 6), 0))
        .Planting((-5.9, 0, 0.9), (6.1, 0, 0.6))
        .ToArt(
            Sunset,
            Quay.Anchor,
            Nature.Palm(Color.Hex(0x3FAE55), Palette.Wood, 4.2),
            Nature.Palm(Color.Hex(0x6CBD45), Palette.Wood, 5.2));

    /// <summary>
    /// Three discs of 13, 10 and 7, blended 0.2, 0.4 and 1.0 of the way from horizon to pale
    /// yellow. Each stands 0.3 in front of the larger one, so they don't share a plane.
    /// </summary>
    private static Shape Sun =>
        Many(3, i => Spot(13 - i * 3, Color.Lerp(Sunset.Horizon, Color.Hex(0xFFFBD0), 0.2f + i * i * 0.2f), 24)
            .At(0, 0, i * 0.3)).Glowing();

    /// <summary>
    /// A span of 3 that sags from 0.35 to 0.1. Art steps piles and ropes by 3 and shifts the ropes
    /// by half of that, so the ends meet the posts.
    /// </summary>
    private static Shape Rope => Tube(Palette.Bone, 3, ((-1.5, 0.35, 0), 0.05), ((0, 0.1, 0), 0.05), ((1.5, 0.35, 0), 0.05));

    /// <summary>
    /// The index picks length and colour, with a warm one at every third. The lift of 0.03 keeps
    /// the patch out of the sea's plane, and as the height is set here, callers pass zero for y.
    /// </summary>
    private static Shape Ripple(int i, double size) =>
        Patch(size * (0.5 + Noise.Hash(i)), size * 0.1, i % 3 == 0 ? Color.Hex(0xFFE0A8) : Sea.Lighter(0.35f)).Glowing(0.7)
            .At(0, WaterLevel + 0.03, 0);

    private static Shape Shed(int i)
    {
        // Wraps round the paints, so 5 gives the first again; a negative index would fail. With
        // two roof colours by parity, a pairing returns after ten sheds.
        var paint = Paints[i % Paints.Count];
        // Mirrored follows At, so the window at 1.9 gains a twin at -1.9 about the middle of the
        // house.
        return Group(
                Block(6, 4, 5, paint),
                Boards(6, 4, paint),
                Roofs.Gabled(6, 1.8, 5, i % 2 == 0 ? Navy : Slate, paint).At(0, 4, 0),
                Joinery.Porthole(0.35).At(0, 4.5, 0),
                Joinery.Window(0.9, 1).At(1.9, 2.5, 0).Mirrored(),
                Joinery.Door(paint.Darker(0.45f), 1.8),
                Barrel(Palette.Wood).At(2, 0.1, 1.6),
                Fence(2, Color.White).At(3.8, 0.1, 0).Mirrored())
            .At(0, 0, -1.4);
    }
}
