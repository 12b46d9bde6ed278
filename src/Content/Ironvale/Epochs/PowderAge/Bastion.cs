/*
 * Models a star-shaped tower in stacked layers and hands it out through Art. Ramparts stacks the
 * star with Course, guns stand on the corner points, gates take the front and back, and the
 * magazine rises from the middle. Deck ties the wall top, guns and magazine to one height; the
 * gate and the flag's pivot are set by hand.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A star fort of sloping stone, with a gun on each point and a domed magazine under a great flag.</summary>
internal static class Bastion
{
    /// <summary>
    /// The flag does not follow this height. Its pivot at 4.4 suits a pole ending at 1.45 + 1.8 +
    /// 1.2 = 4.45, so a change here needs the same change in Art.
    /// </summary>
    private const double Deck = 1.45;

    private static readonly Color Ashlar = Color.Hex(0xD8CBB8);
    private static readonly Color Coping = Color.Hex(0xFFF6E4);
    private static readonly Color Footing = Color.Hex(0x9E93A3);

    public static TowerArt Art { get; } = new()
    {
        Name = "Bastion",
        Rubble = Ashlar,
        Build = team => Rig.Of([Ramparts(team), Gate(team).FrontAndBack(), Battery.Around(4), Magazine(team).At(0, Deck, 0)])
            .Waving((0, 4.4, 0), Flag(team).At(0, 4.4, 0), degrees: (0, 16, 0)),
    };

    /// <summary>
    /// The gold band is chosen while the barrel still stands upright, when y runs along it. The
    /// limits take in the flare and muzzle ring, whose faces centre near 0.53 and 0.62, but leave
    /// out the end face at 0.68. The last turn carries the gun from the front to a diagonal point.
    /// </summary>
    private static Shape Battery => Group(
            Box(0.42, 0.22, 0.55, Palette.Wood).Bottomless(),
            Lathe(Regiment.Blacking, 6, (0.1, -0.42), (0.21, -0.28), (0.15, 0.5), (0.21, 0.55), (0.21, 0.68))
                .Painted(Palette.Gold, face => face.Y is > 0.5f and < 0.67f).Turned(76).At(0, 0.36, 0.05))
        .At(0, Deck, 1.35).Turned(0, 45);

    /// <summary>
    /// Each course starts at the height where the one below ends: 0.3, 1.05, 1.28, then Deck.
    /// Change a level in both neighbours or the wall will show a gap.
    /// </summary>
    private static Shape Ramparts(Team team) =>
    [
        Course(Footing, (1, -0.1), (0.97, 0.3)),
        Course(Ashlar, (0.95, 0.3), (0.9, 0.7), (0.86, 1.05)).Mottled(0.07),
        Course(Palette.Of(team), (0.87, 1.05), (0.86, 1.28)),
        Course(Coping, (0.91, 1.28), (0.91, Deck)),
        Course(Color.Hex(0xC9A070), (0.76, Deck), (0.76, Deck + 0.02)),
        Box(0.16, 0.26, 0.42, Coping).Bottomless().Turned(0, -42).At(0.44, Deck, 1.58).Mirrored().Turned(0, 45).Around(4),
    ];

    /// <summary>A layer of the star, as levels from the bottom up: a square core and four arrowheads.</summary>
    private static Shape Course(Color color, params (double Scale, double Y)[] levels)
    {
        // The core is set 0.005 lower because the arrowheads overlap it, and level tops in the
        // same plane would flicker.
        return Group(
            Layer(Circle(1.84, 0, 4)).At(0, -0.005, 0),
            Layer([new(0, 0, 2.42f), new(0.72f, 0, 1.62f), new(0.4f, 0, 1), new(-0.4f, 0, 1), new(-0.72f, 0, 1.62f)])
                .Turned(0, 45).Around(4));

        // Scales the outline about the centre for each level, then sets its height. The arrow tip
        // at 2.42 with level (0.95, 0.3) lands 2.299 out at y 0.3. Levels share one outline, so
        // their corners pair up for the loft.
        Shape Layer(Vector3[] outline) => Loft(color, Array.ConvertAll(levels, level =>
            Array.ConvertAll(outline, corner => (corner * (float)level.Scale).WithY((float)level.Y)))).Bottomless();
    }

    private static Shape Gate(Team team) =>
    [
        Box(1.22, 1.5, 0.6, Coping).Bottomless().At(0, 0, 1.4),
        Wedge(1.5, 0.5, 0.75, Coping).Topped(Palette.Of(team), 0.5).At(0, 1.5, 1.4),
        Spot(0.14, Palette.Gold).At(0, 1.7, 1.78),
        Decal(Footing, Arch(1.08, 1.35)).At(0, 0, 1.71),
        Decal(Palette.Leather, Arch(0.84, 1.2)).At(0, 0, 1.72),
        Plate(0.05, 1.2, Palette.Ink).At(0, 0.6, 1.73),
        Plate(0.84, 0.08, Regiment.Blacking).Row(2, (0, 0.45, 0)).At(0, 0.52, 1.735),
        Box(1.1, 0.1, 0.55, Palette.Wood).Bottomless().At(0, 0, 1.95),
    ];

    private static Shape Magazine(Team team) =>
    [
        Band(0.8, 0.95, Coping),
        Decal(Palette.Panel, Arch(0.26, 0.42)).At(0, 0.35, 0.75).Around(8),
        Prism(0.96, 0.1, Palette.Gold, 8).At(0, 0.92, 0),
        Lathe(Palette.Of(team), 8, (0.88, 1.02), (0.8, 1.35), (0.45, 1.68), (0.1, 1.85)).Bottomless().Mottled(0.05),
        Band(0.06, 1.2, Coping, 4).At(0, 1.8, 0),
        Ball(0.12, Palette.Gold, 5, 3).At(0, 3.02, 0),
    ];

    /// <summary>
    /// Three boxes give the warp extra edges to bend, and they meet at equal x, so they stay
    /// joined. The ripple is zero at x 0.05, which holds the hoist edge by the pole, while the free
    /// edge at 1.49 sags by about 0.09.
    /// </summary>
    private static Shape Flag(Team team) => Group(
            Many(3, i => Box(0.48, 0.85, 0.04, Palette.Of(team)).At(0.29 + i * 0.48, -0.88, 0)),
            Many(3, i => Box(0.48, 0.1, 0.06, Palette.Gold).At(0.29 + i * 0.48, -0.96, 0)),
            Regiment.Cockade(0.24).At(0, 0, 0.07).FrontAndBack().At(0.77, -0.45, 0))
        .Warped(point => point + new Vector3(0, -0.06f * point.X, 0.11f * MathF.Sin((point.X - 0.05f) * 3.6f))).Glowing(0.3);
}
