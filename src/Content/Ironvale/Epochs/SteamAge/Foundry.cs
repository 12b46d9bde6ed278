/*
 * Assembles a tower from a static body and a few moving parts. Build joins the hall, gables,
 * chimneys and boiler into one Rig for the given team, then adds the spinning cogs, the waving
 * pennant and the smoke and steam. The moving parts and plumes are not attached to the masonry:
 * their pivots and positions repeat its coordinates as plain numbers, so moving a chimney, the
 * boiler or the mast means changing Art as well. Colours, cogs, brickwork and grates come from
 * Ironworks.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>A brick casting hall with a furnace mouth and a turning cog in either gable, between a chimney and a boiler.</summary>
internal static class Foundry
{
    private static readonly Color Dressing = Color.Hex(0xEBDCC6);

    /// <summary>
    /// One spin about the z axis through y 2.1 turns both cogs in place, because each is centred on
    /// that axis; change the cog's height and the pivot must follow. The plumes sit on their
    /// outlets: the large chimney ends at 3.96, the small one at 3.96 * 0.85 = 3.37, and the
    /// boiler's funnel at 1.9 + 0.55 = 2.45.
    /// </summary>
    public static TowerArt Art { get; } = new()
    {
        Name = "Foundry",
        Rubble = Brick,
        Build = team => Rig.Of([Hall(team), Gable.FrontAndBack(), Chimneys(team), Boiler(team)])
            .Spinning((0, 2.1, 0), Cog(0.55, Brass).Glowing(0.25).At(0, 2.1, 1.82).FrontAndBack(), axis: (0, 0, 1))
            .Waving((0, 4.4, 0), Pennant(team).At(0, 4.4, 0), degrees: (0, 18, 0))
            .Emitting(Soot.At(-1.55, 4, 0.75) + Soot.Scaled(0.8).At(-1.5, 3.4, -0.45))
            .Emitting(Steam.Scaled(0.5).At(1.65, 2.5, 0.5)),
    };

    /// <summary>
    /// The rivets are set 0.69 above the origin, turned by -80, -40, 0, 40 and 80 degrees, and only
    /// then raised by 0.7, which fans them round the curve of the arch. The arch is 0.4 deep about
    /// z 1.6, so its face is at 1.8 and the rivets and grate at 1.81 clear it.
    /// </summary>
    private static Shape Gable =>
    [
        Extrude(CastIron, 0.4, Arch(1.6, 1.5)).At(0, 0, 1.6),
        Brickwork(2, 1.7).At(0, 0.3, 1.56),
        Grate(1.2, 1.2).At(0, 0.08, 1.81),
        Many(5, i => Spot(0.055, Brass, 4).At(0, 0.69, 1.81).Turned(0, 0, (i - 2) * 40).At(0, 0.7, 0)),
        Box(0.34, 1.65, 0.34, Dressing).Bottomless().At(1.15, 0, 1.5).Mirrored(),
        Box(1.7, 0.1, 0.5, Ember).Bottomless().Glowing(0.6).At(0, 0, 1.95),
    ];

    /// <summary>
    /// The roof panels turn by 35 degrees to match the gable, which rises 0.85 over a half width of
    /// 1.2; a new gable outline needs a new angle. Their centres lie at z -1.26, -0.42, 0.42 and
    /// 1.26, leaving gaps of 0.04. Windows are laid out along x and then turned 90 degrees onto the
    /// side wall, so their z of 1.21 becomes a distance from the centre, just outside the wall at
    /// 1.2.
    /// </summary>
    private static Shape Hall(Team team) =>
    [
        Box(2.75, 0.3, 3.45, CastIron).Bottomless(),
        Extrude(Brick, 3.1, (-1.2, 0), (1.2, 0), (1.2, 1.65), (0, 2.5), (-1.2, 1.65)),
        Many(4, i => Box(1.75, 0.14, 0.8, Palette.Of(team).Darker(i % 2 * 0.1f)).Turned(0, 0, -35).At(0.68, 2, (i - 1.5) * 0.84))
            .Glowing(0.2).Mirrored(),
        Box(0.8, 0.5, 1.9, CastIron).At(0, 2.3, 0),
        Plate(0.4, 0.24, Ember).Glowing().Row(3, (0.56, 0, 0)).At(0, 2.62, 0.41).Turned(0, 90).Mirrored(),
        Wedge(1.1, 0.32, 2.1, Palette.Of(team)).Topped(Snow).At(0, 2.8, 0),
        Box(0.26, 0.16, 3.45, Snow, bevel: 0.05).Jittered(0.02).Turned(0, 0, -35).At(1.33, 1.68, 0).Mirrored(),
        Decal(Ember, Arch(0.4, 0.75)).Glowing().Row(4, (0.68, 0, 0)).At(0, 0.65, 1.21).Turned(0, 90).Mirrored(),
        Band(0.05, 1.5, CastIron, 4).At(0, 3, 0),
    ];

    private static Shape Chimneys(Team team) => [Chimney(team).At(-1.55, 0, 0.75), Chimney(team).Scaled(0.85).At(-1.5, 0, -0.45)];

    private static Shape Chimney(Team team) =>
    [
        Box(0.95, 0.9, 0.95, Brick).Bottomless(),
        Box(1.05, 0.16, 1.05, Dressing).Topped(Snow).At(0, 0.88, 0),
        Brickwork(0.8, 0.7).At(0, 0.1, 0.48).Around(4),
        Lathe(Brick, 8, (0.43, 1), (0.38, 1.9), (0.32, 2.8), (0.3, 3.7)).Mottled(0.08),
        Band(0.35, 0.42, Palette.Of(team), taper: 0.96).At(0, 2.9, 0),
        Band(0.41, 0.1, Dressing).At(0, 1.8, 0),
        Prism(0.32, 0.3, CastIron, 8, taper: 1.35).At(0, 3.65, 0),
        Spot(0.3, Palette.Flame, 8).Glowing().Turned(-90).At(0, 3.96, 0),
    ];

    /// <summary>
    /// Everything is modelled about the origin and the closing At moves the whole group, so the
    /// pipe's far end at z -1.4 lands at -0.9 in the tower.
    /// </summary>
    private static Shape Boiler(Team team) => Group(
            Lathe(Copper, 8, (0.55, 0), (0.55, 1.5), (0.38, 1.85), (0, 1.98)).Bottomless().Mottled(),
            Band(0.58, 0.12, Brass).Row(2, (0, 1.1, 0)).At(0, 0.82, 0),
            Band(0.57, 0.3, Palette.Of(team)).At(0, 0.72, 0),
            Funnel(0.09, 0.55).At(0, 1.9, 0),
            Porthole(0.22, Snow).At(0, 1.15, 0.5).Around(4),
            Tube(Brass, 5, ((0, 1.6, -0.3), 0.12), ((0, 1.6, -1.15), 0.12), ((0, 1.3, -1.4), 0.12), ((0, 0, -1.4), 0.12)))
        .At(1.65, 0, 0.5);

    /// <summary>
    /// The badge is copied to both faces while still centred and shifted afterwards, so both copies
    /// get the same shift along the cloth.
    /// </summary>
    private static Shape Pennant(Team team) =>
    [
        Extrude(Palette.Of(team), 0.05, (0, 0.05), (1.25, 0), (0.9, -0.3), (1.25, -0.6), (0, -0.65)).Glowing(0.4),
        Spot(0.17, Brass).At(0, 0, 0.035).FrontAndBack().At(0.42, -0.3, 0),
    ];
}
