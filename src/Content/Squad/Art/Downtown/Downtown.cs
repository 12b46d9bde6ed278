/*
 * Describes the night avenue and hands it over as one StreetArt. Art gives four houses to a
 * StreetPlan, then chains on the ground, the lamps and planters, the parked cars and the rows of
 * towers and stars, and ends in ToArt with the lighting, emblem and trees. The private properties
 * and methods are the pieces which that chain sets in place. Hotel draws on Cyan, Leaf, Lit and
 * Dark as well, so changing one of those recolours its front along with the street.
 */
using static Varnok.Content.Furniture;
using static Varnok.Content.Shapes;
using static Varnok.Content.SquadGame.Facade;
using static Varnok.Content.SquadGame.Paving;

namespace Varnok.Content.SquadGame;

/// <summary>An avenue at night: neon, lit windows and pools of lamplight under a skyline of towers.</summary>
internal static class Downtown
{
    /// <summary>
    /// Neighbour and Tower pick from this with a fixed % 3, so it needs at least three entries and
    /// a fourth would go unseen. Trades may grow freely, since it is read by its own length.
    /// </summary>
    private static readonly Color[] Stone = [Color.Hex(0x6672B0), Color.Hex(0x8068A8), Color.Hex(0x4F7FA3)];
    private static readonly string[] Trades = ["GYM", "CLUB", "TOYS", "CAFE", "HATS", "BOWL", "MUSIC"];

    public static Color Pink => Color.Hex(0xFF62C0);

    public static Color Cyan => Color.Hex(0x4FF0FF);

    public static Color Leaf => Color.Hex(0x35B585);

    public static Joinery Lit => new(Color.Hex(0x39406B), Color.Hex(0xFFD873), Glow: 1);

    /// <summary>
    /// Differs from Lit only in glass and glow, so a new frame colour in Lit carries over.
    /// </summary>
    public static Joinery Dark => Lit with { Glass = Color.Hex(0x4A5CA8), Glow = 0.3 };

    /// <summary>
    /// The road, its repairs, the ground behind and the lamplight are tinted from this one colour,
    /// which keeps them matched.
    /// </summary>
    private static Color Asphalt => Color.Hex(0x6B6A80);

    private static Color Flags => Color.Hex(0xA3A3C0);

    private static Lighting Night => new()
    {
        SunHeight = 40,
        SunBearing = -155,
        Sun = new Color(0.56f, 0.5f, 0.36f),
        SkyFill = new Color(0.48f, 0.5f, 0.72f),
        GroundFill = new Color(0.62f, 0.48f, 0.66f),
        Zenith = Color.Hex(0x100F3A),
        Horizon = Color.Hex(0x5436A0),
        FogStart = 60,
        FogEnd = 380,
    };

    /// <summary>
    /// The pool of light is a separate shape, Lamplight, so a lamp moved in Art needs its pool
    /// moved too.
    /// </summary>
    private static Shape StreetLamp =>
    [
        Tube(Palette.Iron, 4, ((0, 0, 0), 0.14), ((0, 3.5, 0), 0.08), ((0, 3.9, 0.4), 0.07), ((0, 3.9, 1), 0.07)),
        Cone(0.45, 0.3, Palette.Iron).At(0, 3.72, 1),
        Ball(0.27, Palette.Spark, 8, 4).Glowing().At(0, 3.62, 1),
    ];

    /// <summary>
    /// Four discs stacked from wide and dim to small and bright: sizes 2.3, 1.88, 1.46 and 1.04,
    /// with 12, 26, 40 and 54 per cent of the lamp colour. Each lies 0.004 above the last so that
    /// they don't flicker through one another.
    /// </summary>
    private static Shape Lamplight =>
        Many(4, i => Disc(2.3 - i * 0.42, Color.Lerp(Asphalt, Color.Hex(0xFFC870), 0.12f + i * 0.14f), 14).Glowing(0.12 * i)
            .At(0, 0.004 * i, 0));

    private static Shape Markings =>
    [
        Patch(0.55, 2.6, Palette.Steel).Turned(0, 90).Row(9, (0, 0, 1.15)).At(9, 0.03, 9.3),
        Patch(1.7, 0.2, Palette.Gold).Glowing(0.4).Row(5, (2.8, 0, 0)).At(0, 0.03, 8.3),
        Manhole(Palette.Stone.Darker(0.25f)).At(1.8, 0.03, 6.2),
    ];

    private static Shape Emblem => Group(EmblemTower(3, Stone[0]), EmblemTower(2, Palette.Advert).At(1.7, 0, 0.2));

    private static Shape Taxi =>
        Vehicles.Car(Palette.Gold, lamps: 1) + Box(0.3, 0.22, 0.7, Palette.Card).Glowing().At(0, 1.56, -0.2);

    private static Shape Planter =>
    [
        Box(3.2, 0.35, 0.9, Palette.Steel).Bottomless().Topped(Leaf.Darker(0.4f)),
        Many(3, i => Rock(0.5, Leaf.Lighter(i % 2 * 0.15f), i, 5).At(i - 1, 0.3, 0)),
    ];

    /// <summary>
    /// Flat layers are kept apart by height: ground -0.03, repairs 0.005, lamplight 0.01 to 0.022,
    /// markings 0.03. The strips share Kerb and NearKerb as edges, so the road meets both pavements
    /// without a gap. Markings run from one spacing before the first to four past it. Tower seeds
    /// are shifted by 40 and 80 so that the rows differ; for a hash of 0.5 their heights are 7.5, 9
    /// and 11.5, the last then scaled by 0.85. The moon hangs at -98, just in front of the stars at
    /// -100.
    /// </summary>
    public static StreetArt Art() => new StreetPlan(Diner.House, Hotel.House, Cinema.House, Bank.House)
        .Backdrop(Plain(-100, 40, Asphalt.Darker(0.2f)).At(0, -0.03, 0))
        .Laying(length => Pavement(length, -1.5, Kerb, Flags, Palette.Steel))
        .Laying(length => Pavement(length, NearKerb, NearKerb + 4.6, Flags, Palette.Steel))
        .Laying(length => Strip(length, Kerb, NearKerb, Asphalt))
        .Laying(Repairs)
        .Backdrop(Many(6, i => Markings.At((i - 1) * StreetPlan.Spacing, 0, 0)))
        .Laying(length => Strewn(length, 0.2, Puddle(Color.Hex(0x675A8C)), Patch(0.4, 0.3, Flags)))
        .Neighbours(Neighbour)
        .AtEveryHouse(_ => Lamplight.Row(2, (10.2, 0, 0)).At(0.2, 0.01, 5.4))
        .AtEveryHouse(_ => StreetLamp.Row(2, (10.2, 0, 0)).At(0.2, 0, 3.1))
        .AtEveryHouse(_ => Planter.Row(3, (6, 0, 0)).At(-0.6, 0.1, 17.4) + Hydrant(Palette.Gold).At(2.4, 0.1, 16.9))
        .AtEveryHouse(_ => Railing(7, Palette.Steel, 0.7).At(9, 0.1, 3.2))
        .AtHouse(0, Vehicles.Car(Pink, lamps: 1).Turned(0, 90).At(-4.7, 0, 5), Taxi.Turned(0, -90).At(6, 0, 5))
        .AtHouse(1, Taxi.Turned(0, 90).At(-4.4, 0, 5), TrafficCone().Row(2, (0.8, 0, 0.7)).At(5, 0, 5.4))
        .AtHouse(2,
            Vehicles.Car(Color.White, lamps: 1).Turned(0, 90).At(-4.9, 0, 5),
            Vehicles.Car(Leaf, lamps: 1).Turned(0, -90).At(6, 0, 5))
        .AtHouse(3,
            Vehicles.Lorry(Palette.Iron, Crate(Palette.Gold).Row(2, (0, 0, 1))).Turned(0, -72).At(6.2, 0, 5.4),
            TrafficCone().Row(3, (0.7, 0, -0.6)).At(-3.9, 0, 5.6))
        .Skyline(-17, 9, i => Tower(i, 6 + 3 * Noise.Hash(i, 3)))
        .Skyline(-40, 9, i => Tower(i + 40, 6 + 6 * Noise.Hash(i, 4)))
        .Skyline(-75, 8, i => Tower(i + 80, 7 + 9 * Noise.Hash(i, 5)).Scaled(0.85))
        .Skyline(-100, 1.5, i => Spot(0.16 + 0.16 * Noise.Hash(i), Color.White, 4).Glowing().At(0, 7 + 16 * Noise.Hash(i, 6), 0))
        .Backdrop(Spot(3, Color.Hex(0xFFFFD0), 20).Glowing().At(6, 9, -98))
        .Planting((-6.1, 0, 1), (6.4, 0, 0.8))
        .ToArt(Night, Emblem, Nature.Tree(Leaf, Palette.Leather), Nature.Tree(Color.Hex(0xB58AF0), Palette.Leather, 5));

    /// <summary>
    /// The windows are centred at half the block's height: three floors give a block of 3.6 and a
    /// centre of 1.8.
    /// </summary>
    private static Shape EmblemTower(int floors, Color color) =>
    [
        Block(1.7, floors * 1.1 + 0.3, 1.5, color.Darker(0.2f)),
        Plate(0.45, 0.6, Lit.Glass).Glowing().Row(2, (0.75, 0, 0)).Row(floors, (0, 1.05, 0)).At(0, floors * 0.55 + 0.15, 0.05),
    ];

    /// <summary>
    /// One patch per whole unit of length, so 12.7 gives 12 and less than 1 gives none. Separate
    /// hash channels keep width, depth and place from varying together.
    /// </summary>
    private static Shape Repairs(double length) => Many((int)length, i =>
        Patch(0.6 + 1.6 * Noise.Hash(i), 0.3 + 0.6 * Noise.Hash(i, 1), Asphalt.Darker(0.07f))
            .At(i, 0.005, 7.5 + 6.5 * Noise.Hash(i, 2)));

    /// <summary>
    /// The index must not be negative, as it picks from arrays by remainder. Storeys, wall colour
    /// and trade repeat together only after 42 houses, the least common multiple of 2, 3 and 7.
    /// </summary>
    private static Shape Neighbour(int i)
    {
        var storeys = 3 - i % 2;
        // Upper floors get three windows each: n = 4 falls in column 1 and row 1, so at x = 0 on
        // the second floor above the street. Sign and shop glass swap pink and cyan between even
        // and odd houses to stay in contrast. The whole front is then set back by 1.4.
        return Group(
                Walls(7.4, storeys, Stone[i % 3], Flags),
                Roofs.Cooler().At(2, storeys * Storey, -1.5),
                Many(3 * (storeys - 1), n => (Noise.Hash(i, n) < 0.65 ? Lit : Dark).FlatWindow(1.2, 1.1)
                    .At(n % 3 * 2.5 - 2.5, (1 + n / 3) * Storey + 0.9, 0)),
                (Lit with { Glass = i % 2 == 0 ? Cyan : Pink.Lighter(0.3f) }).Window(5.6, 1.3, panes: 5).At(0, 0.6, 0),
                Lettering.Sign(Trades[i % Trades.Length], 0.5, i % 2 == 0 ? Pink : Cyan, Palette.Ink, glow: 1).At(0, 2.6, 0.15))
            .At(0, 0, -1.4);
    }

    /// <summary>Only its lit windows are drawn, and none low down, where the street's own houses hide it.</summary>
    private static Shape Tower(int seed, double height) => Group(
            Block(6.6, height, 6, Stone[seed % 3].Darker(0.3f)),
            Block(3.6, 1.1, 3, Stone[seed % 3].Darker(0.4f)).At(0, height, -1.5),
            Many(5 * (int)((height - 2) / 1.1), n => Noise.Hash(seed, n) < 0.35
                ? []
                : Plate(0.6, 0.55, n % 7 == 0 ? Cyan : Lit.Glass).Glowing()
                    .At(n % 5 * 1.2 - 2.4, height - 0.8 - n / 5 * 1.1, 0.06)))
        .At(0, 0, -5 * Noise.Hash(seed, 99));
}
