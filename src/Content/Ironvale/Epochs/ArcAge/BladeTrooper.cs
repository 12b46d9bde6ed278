/*
 * Describes a melee unit as data: a figure built for each team, with helm, armour, blade and
 * shield, plus the sounds and the impact of its blow. It has no projectile, so its table row must
 * give no flight, and AttackTemplate then makes an attack that stays where it is. Team colours
 * enter only through the private shapes, while the impact has one colour for both teams.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>A masked duellist under a tall crest, with a blade of lightning and a six-sided shield.</summary>
internal static class BladeTrooper
{
    /// <summary>
    /// Must stay above Art, whose initializer reads it for the impact.
    /// </summary>
    private static readonly Color Slash = Color.Hex(0x2EF0C0);

    /// <summary>
    /// With no muzzle either, UnitTemplate leaves the shoot effect unset. The radius of 0.81 means
    /// that the row's range must exceed 0.91.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Blade Trooper",
        Scale = 0.8f,
        Radius = 0.81f,
        Build = team => (Trooper(team) with { Skin = Alloy, Face = [] })
            .Wearing(Helm(team), Armour(team))
            .Holding(Blade(team), tip: (0, 1.15, 0))
            .HoldingLeft(Shield(team).Turned(0, -25).At(-0.08, 0.05, 0.16))
            .Attacking(Clips.Swing),
        LaunchSound = WeaponSounds.BladeTrooperLaunch,
        HitSound = WeaponSounds.BladeTrooperHit,
        Impact = Effects.Impact(Slash).Scaled(0.7) + Lightning.Discharge(Slash, 0.9, 3),
    };

    /// <summary>
    /// The white core is narrower than the coloured blade but thicker, 0.13 against 0.1, so it
    /// stands out on both faces; made thinner, it would vanish inside.
    /// </summary>
    private static Shape Blade(Team team) =>
    [
        Band(0.08, 0.4, Graphite, 4).At(0, -0.24, 0),
        Livery(Extrude(Copper, 0.18, (0, 0.1), (0.24, 0.16), (0.32, 0.4), (0, 0.26), (-0.32, 0.4), (-0.24, 0.16))),
        Extrude(Charge(team), 0.1, (-0.13, 0.2), (0.13, 0.2), (0.24, 1.15), (0.1, 1.7), (-0.2, 1.3)).Glowing(),
        Extrude(Color.White, 0.13, (0, 0.25), (0.1, 1.12), (0.06, 1.45), (-0.08, 1.2)).Glowing(),
    ];

    /// <summary>
    /// The layers lie just in front of one another, the disc at 0.095 and the emblem at 0.1, so
    /// that no two share a plane. The emblem is scaled before it is moved, which leaves its offset
    /// at full size.
    /// </summary>
    private static Shape Shield(Team team) =>
    [
        Prism(0.46, 0.09, Charge(team)).Turned(90).Glowing(),
        Livery(Spot(0.37, Palette.Of(team))).At(0, 0, 0.095),
        Emblem(Color.White).Scaled(0.52).At(0, 0, 0.1),
    ];

    /// <summary>
    /// The dark mask is 0.16 deep around z 0.38, so its front is at 0.46 and the glowing eyes at
    /// 0.465 lie just ahead of it. Moving the mask means moving the eyes too.
    /// </summary>
    private static Gear Helm(Team team) => new()
    {
        Head =
        [
            Livery(Gear.Helmet(Palette.Of(team)).Head + Gear.Nape(Palette.Of(team)).Head),
            Livery(Profile(Alloy, 0.13, (0.46, 0.18), (0.36, 0.62), (-0.62, 0.95), (-0.38, 0.3))),
            Extrude(Palette.Ink, 0.16, (-0.41, 0.18), (0.41, 0.18), (0.38, -0.08), (0, -0.22), (-0.38, -0.08)).At(0, 0, 0.38),
            Decal(Charge(team), (0.05, 0.02), (0.33, 0.12), (0.29, -0.03), (0.07, -0.09)).Glowing().At(0, 0, 0.465).Mirrored(),
            Limb((0.42, 0, 0.1), (0.62, 0.55, -0.4), 0.15, 0, Charge(team), 3).Glowing().Mirrored(),
        ],
    };

    /// <summary>
    /// The chest mark is pushed out to 0.29 before it is copied to the back, so each copy lies on
    /// its own side of the body.
    /// </summary>
    private static Gear Armour(Team team) => new()
    {
        Body =
        [
            Band(0.39, 0.1, Charge(team)).Scaled(1, 1, 0.8).At(0, 0.04, 0).Glowing(),
            Decal(Alloy, (-0.22, 0.44), (0.22, 0.44), (0, 0.14)).At(0, 0, 0.29).FrontAndBack(),
        ],
        Arms = Limb((-0.04, -0.04, 0), (0.36, 0.2, 0), 0.24, 0.06, Alloy),
    };
}
