/*
 * Builds the model of a tower from plain shapes, tinted for a given team. Art holds a build
 * function that joins the base, the gates, the buttresses and the coil into one rig, then adds
 * three banners that spin about the upright axis and a light effect around the ball. The part
 * methods share one set of coordinates with the ground at height 0, so a part's offsets have to
 * agree with the heights of those beneath it.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>A buttressed dynamo under a copper coil, with ball lightning caught in the claws at its top.</summary>
internal static class CoilSpire
{
    /// <summary>
    /// Used both for the ball in Coil and for the crackle and halo in Art, which keeps the light
    /// centred on the ball. The four prongs around it have heights of their own, up to 4.5, and do
    /// not follow a change here.
    /// </summary>
    private const double OrbHeight = 4.15;

    public static TowerArt Art { get; } = new()
    {
        Name = "Coil Spire",
        Rubble = Alloy,
        Build = team => Rig.Of([Dynamo(team), Gate(team).FrontAndBack(), Buttress(team).Turned(0, 45).Around(4), Coil(team)])
            .Spinning((0, 2.8, 0), Vane(team).At(0, 2.85, 1.15).Around(3), axis: (0, 1, 0))
            .Emitting((Lightning.Crackle(Charge(team), 1.6) + Effects.Halo(Palette.Of(team), 2.4, 0.25)).At(0, OrbHeight, 0)),
    };

    /// <summary>
    /// The grilles are turned a quarter to the sides, since Art sets the gates at the front and
    /// back.
    /// </summary>
    private static Shape Dynamo(Team team) =>
    [
        Prism(2.1, 0.22, Graphite, 8, taper: 0.95).Bottomless(),
        Band(1.6, 0.9, Alloy, taper: 0.94).Glowing(0.2).At(0, 0.2, 0),
        Band(1.52, 0.16, Charge(team)).At(0, 1.08, 0).Glowing(),
        Livery(Lathe(Palette.Of(team), 8, (1.66, 1.22), (1.62, 1.36), (1.25, 1.58), (0.7, 1.68))).Mottled(0.04),
        Group(Plate(0.8, 0.7, Graphite), Plate(0.62, 0.09, Charge(team)).Row(3, (0, 0.19, 0)).At(0, 0, 0.01).Glowing())
            .Turned(-5).At(0, 0.66, 1.46).Turned(0, 90).FrontAndBack(),
    ];

    /// <summary>
    /// The frame is 0.9 deep about 1.45, so its face lies at 1.9. The decals sit at 1.905, 1.915
    /// and 1.925: surfaces that shared a plane would flicker.
    /// </summary>
    private static Shape Gate(Team team) =>
    [
        Extrude(Alloy, 0.9, Hatch(1.55, 1.6)).At(0, 0, 1.45).Glowing(0.2),
        Decal(Charge(team), Hatch(1.22, 1.42)).At(0, 0, 1.905).Glowing(),
        Decal(Palette.Panel, Hatch(1, 1.3)).At(0, 0, 1.915),
        Emblem(Charge(team)).Scaled(0.85).At(0, 0.7, 1.925),
        Livery(Box(0.5, 0.06, 0.9, Palette.Of(team))).At(0, 1.6, 1.46),
    ];

    /// <summary>
    /// The sides rise upright to 72% of the height, then slant in to a top 56% as wide as the foot.
    /// Hatch(1.55, 1.6) turns at 1.152 and ends 0.868 wide.
    /// </summary>
    private static (double X, double Y)[] Hatch(double width, double height) =>
    [
        (-width / 2, 0), (width / 2, 0), (width / 2, height * 0.72), (width * 0.28, height), (-width * 0.28, height),
        (-width / 2, height * 0.72),
    ];

    private static Shape Buttress(Team team) =>
    [
        Profile(Alloy, 0.42, (1.3, 0.1), (2.15, 0.1), (2.05, 0.6), (1.9, 1.3), (1.3, 1.3)),
        Group(
            Band(0.11, 0.6, Graphite, 5),
            Prism(0.24, 0.09, Copper).Row(2, (0, 0.19, 0)).At(0, 0.19, 0),
            Ball(0.21, Charge(team)).Glowing().At(0, 0.68, 0)).At(0, 1.3, 1.68),
    ];

    /// <summary>
    /// The rings shrink as they climb to follow the tapering core: the first has radius 0.56 at
    /// 1.98, the fifth 0.26 at 3.26. Even ones are copper and odd ones take the team's charge
    /// colour.
    /// </summary>
    private static Shape Coil(Team team) =>
    [
        Prism(0.85, 0.16, Alloy, 8, taper: 0.85).At(0, 1.62, 0),
        Band(0.42, 2, Graphite, taper: 0.35).At(0, 1.75, 0),
        Many(5, i => Ring(0.56 - 0.075 * i, 0.13, i % 2 == 0 ? Copper : Charge(team), 10).At(0, 1.98 + 0.32 * i, 0))
            .Glowing(0.6),
        Ring(0.55, 0.2, Alloy, 10).At(0, 3.7, 0).Glowing(0.3),
        Livery(Tube(Palette.Of(team), 4, ((0, 3.4, 0.12), 0.09), ((0, 3.85, 0.72), 0.13), ((0, 4.5, 0.56), 0)))
            .Turned(0, 45).Around(4),
        Ball(0.35, Charge(team).Lighter(0.35f), 8).Mottled(0.2).Glowing().At(0, OrbHeight, 0),
    ];

    /// <summary>A banner of light that circles the coil.</summary>
    private static Shape Vane(Team team) =>
    [
        Extrude(Palette.Of(team), 0.06, (-0.3, 0.42), (0.3, 0.42), (0.3, -0.3), (0, -0.55), (-0.3, -0.3)).Glowing(0.7),
        Emblem(Color.White).Scaled(0.62).At(0, 0, 0.04).FrontAndBack(),
    ];
}
