/*
 * Assembles a tower model for a team from primitive shapes measured in the keep's own space, with
 * y = 0 at the ground. Art's Build callback joins walls, corner turrets and watchtower into one
 * rig, then adds a waving pennant and four fires. Heights are matched by hand across the pieces,
 * so raising the walls means moving what stands on them too.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A battlemented keep with four roofed turrets, a watchtower and a portcullis at either end.</summary>
internal static class StoneKeep
{
    private static readonly Color Stone = Heraldry.Masonry;
    private static readonly Color Footing = Color.Hex(0xA9AEC4);
    private static readonly Color Dark = Color.Hex(0x2C2A44);

    public static TowerArt Art { get; } = new()
    {
        Name = "Stone Keep",
        Rubble = Stone,
        Build = team => Rig.Of([Walls(team), Turret(team).At(1.12, 0, 1.1).Mirrored().FrontAndBack(), Watchtower(team)])
            .Waving((0, 4.4, 0), Heraldry.Pennant(team).At(0, 4.42, 0), degrees: (0, 22, 3))
            .Emitting(Flame.At(0.78, 0, 1.72) + Flame.At(-0.78, 0, 1.72) + Flame.At(0.78, 0, -1.72) + Flame.At(-0.78, 0, -1.72)),
    };

    /// <summary>
    /// The lift to 1.05 belongs to the flame, so Art gives just x and z. Those repeat the outer end
    /// of Gate's iron limbs, (0.78, 1.02, 1.72), and must move with them.
    /// </summary>
    private static Effect Flame => Effects.Fire().Scaled(0.45).At(0, 1.05, 0);

    private static Shape Merlon => Box(0.3, 0.26, 0.2, Stone.Lighter(0.3f)).Bottomless();

    private static Shape Gate =>
    [
        Extrude(Stone.Lighter(0.3f), 0.4, Arch(1.3, 1.35)).At(0, 0, 1.4),
        Decal(Dark, Arch(0.95, 1.17)).At(0, 0, 1.61),
        Group(Plate(0.06, 0.62, Heraldry.Mail).Row(4, (0.2, 0, 0)), Plate(0.86, 0.06, Heraldry.Mail).Row(2, (0, 0.24, 0)))
            .At(0, 0.74, 1.62),
        Box(0.19, 0.07, 0.6, Heraldry.Timber).Bottomless().Row(5, (0.21, 0, 0)).Mottled(0.08).At(0, 0, 1.88),
        Limb((0.7, 0.65, 1.5), (0.78, 1.02, 1.72), 0.04, 0.1, Palette.Iron, 3).Mirrored(),
    ];

    /// <summary>
    /// The hangings are pushed out to z 1.41 before the quarter turn, which swings them onto the x
    /// sides and leaves the z sides to the gates.
    /// </summary>
    private static Shape Walls(Team team) =>
    [
        Box(2.7, 1.55, 2.7, Stone, taper: 0.96).Bottomless(),
        Box(2.75, 0.2, 2.75, Stone.Lighter(0.2f)).Topped(Heraldry.Timber).At(0, 1.5, 0),
        Merlon.Row(3, (0.44, 0, 0)).At(0, 1.7, 1.27).Around(4),
        (Gate + Heraldry.Shield(team).Scaled(0.72).At(0, 1.55, 1.62)).FrontAndBack(),
        Hanging(team).At(0, 1.68, 1.41).Turned(0, 90).FrontAndBack(),
    ];

    private static Shape Hanging(Team team) =>
    [
        Decal(Palette.Of(team), (-0.38, 0), (0.38, 0), (0.38, -0.95), (0, -1.25), (-0.38, -0.95)).Glowing(0.25),
        Heraldry.Chevron.At(0, -0.55, 0.01),
    ];

    private static Shape Turret(Team team) =>
    [
        Band(0.56, 0.3, Footing, taper: 0.9),
        Many(4, i => Band(0.5, 0.38, Stone).At(0, 0.25 + i * 0.38, 0)).Mottled(0.09),
        Band(0.5, 0.2, Stone.Lighter(0.3f), taper: 1.18).At(0, 1.68, 0),
        Lathe(Palette.Of(team), 8, (0.65, 1.86), (0.34, 2.25), (0, 2.85)).Mottled(0.05),
        Gem(0.08, 0.24, Palette.Gold, 3).At(0, 2.76, 0),
        Plate(0.13, 0.36, Dark).At(0, 1.25, 0.47).Around(4),
    ];

    /// <summary>
    /// Starts at 1.7, where the wall top ends (1.5 + 0.2). The platform spans 2.92 to 3.22, which
    /// is where the merlons stand, and the pole ends at 4.45, just above the pennant's pivot at
    /// 4.4.
    /// </summary>
    private static Shape Watchtower(Team team) =>
    [
        Many(4, i => Band(0.62, 0.33, Stone).At(0, 1.7 + i * 0.33, 0)).Mottled(0.09),
        Decal(Palette.Gold, Arch(0.26, 0.46)).Glowing().At(0, 2.3, 0.58).Around(4),
        Prism(0.62, 0.3, Palette.Of(team), 8, taper: 1.3).Topped(Footing).At(0, 2.92, 0),
        Merlon.At(0, 3.22, 0.65).Around(8),
        Band(0.06, 1.25, Palette.DarkWood, 4).At(0, 3.2, 0),
    ];
}
