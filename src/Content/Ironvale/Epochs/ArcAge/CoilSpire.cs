using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>A buttressed dynamo under a copper coil, with ball lightning caught in the ring at its top.</summary>
internal static class CoilSpire
{
    private const double OrbHeight = 4.1;

    public static TowerArt Art { get; } = new()
    {
        Name = "Coil Spire",
        Rubble = Alloy,
        Build = team => Rig.Of([Dynamo(team), Gate(team).FrontAndBack(), Buttress(team).Turned(0, 45).Around(4), Coil(team)])
            .Spinning((0, 2.9, 0), Vane(team).At(0, 2.9, 1.05).Around(3), axis: (0, 1, 0))
            .Emitting((Lightning.Crackle(Charge(team), 1.3) + Effects.Halo(Charge(team), 3, 0.5)).At(0, OrbHeight, 0)),
    };

    private static Shape Dynamo(Team team) =>
    [
        Prism(2.1, 0.22, Graphite, 8, taper: 0.95).Bottomless(),
        Band(1.6, 1.1, Alloy, taper: 0.94).At(0, 0.2, 0),
        Band(1.52, 0.16, Charge(team)).At(0, 1.28, 0).Glowing(),
        Livery(Lathe(Palette.Of(team), 8, (1.66, 1.42), (1.62, 1.58), (1.2, 1.98), (0.7, 2.14))).Mottled(0.04),
        Group(Plate(0.8, 0.7, Graphite), Plate(0.62, 0.09, Charge(team)).Row(3, (0, 0.19, 0)).At(0, 0, 0.01).Glowing())
            .Turned(-5).At(0, 0.78, 1.45).Turned(0, 90).FrontAndBack(),
    ];

    private static Shape Gate(Team team) =>
    [
        Extrude(Alloy, 0.9, Hatch(1.55, 1.6)).At(0, 0, 1.45),
        Decal(Charge(team), Hatch(1.22, 1.42)).At(0, 0, 1.905).Glowing(),
        Decal(Palette.Panel, Hatch(1, 1.3)).At(0, 0, 1.915),
        Emblem(Charge(team)).Scaled(0.85).At(0, 0.7, 1.925),
        Livery(Box(0.5, 0.06, 0.9, Palette.Of(team))).At(0, 1.6, 1.46),
    ];

    private static (double X, double Y)[] Hatch(double width, double height) =>
    [
        (-width / 2, 0), (width / 2, 0), (width / 2, height * 0.72), (width * 0.28, height), (-width * 0.28, height),
        (-width / 2, height * 0.72),
    ];

    private static Shape Buttress(Team team) =>
    [
        Profile(Alloy, 0.42, (1.3, 0.1), (2.15, 0.1), (2.05, 0.6), (1.85, 1.5), (1.3, 1.5)),
        Group(
            Band(0.11, 0.6, Graphite, 5),
            Prism(0.24, 0.09, Copper).Row(2, (0, 0.19, 0)).At(0, 0.19, 0),
            Ball(0.21, Charge(team)).Glowing().At(0, 0.68, 0)).At(0, 1.5, 1.68),
    ];

    private static Shape Coil(Team team) =>
    [
        Prism(0.72, 0.2, Alloy, 8, taper: 0.85).At(0, 2.1, 0),
        Band(0.36, 1.5, Charge(team), taper: 0.6).At(0, 2.25, 0).Glowing(),
        Many(4, i => Ring(0.52 - 0.06 * i, 0.15, Copper).At(0, 2.48 + 0.28 * i, 0)).Glowing(0.25),
        Lathe(Alloy, 10, (0.3, 3.5), (0.8, 3.58), (0.88, 3.72), (0.72, 3.86)),
        Livery(Prism(0.62, 0.03, Palette.Of(team), 10)).At(0, 3.86, 0),
        Ball(0.36, Charge(team).Lighter(0.6f), 8).Glowing().At(0, OrbHeight, 0),
    ];

    /// <summary>A banner of light that circles the coil.</summary>
    private static Shape Vane(Team team) =>
    [
        Extrude(Palette.Of(team), 0.06, (-0.3, 0.42), (0.3, 0.42), (0.3, -0.3), (0, -0.55), (-0.3, -0.3)).Glowing(0.7),
        Emblem(Color.White).Scaled(0.62).At(0, 0, 0.04).FrontAndBack(),
    ];
}
