/*
 * Builds one unit's look and the way it fights. Build dresses a figure for a given team, hands it
 * the rifle and gives it Sniping, a variant of the stock gun clips in which the figure kneels to
 * aim and fire. The projectile, trail, impact flash and sparks all share the Ember colour, so the
 * shot reads as one thing from muzzle to target.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>A sharpshooter in a spiked helmet, greatcoat and scarf, who drops to one knee behind a long scoped rifle.</summary>
internal static class Rifleman
{
    /// <summary>
    /// The tip is typed separately from Rifle. It lies at the gun's end, since 1.35 scaled by 1.25
    /// is about 1.69, and not at the point of the bayonet at 2.15.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Rifleman",
        Scale = 0.8f,
        Radius = 0.69f,
        Build = team => new Figure(team) { Sleeves = Palette.Of(team), Gloves = CastIron, Trousers = CastIron, Boots = CastIron }
            .Wearing(SpikedHelmet(team), Gear.Nape(Palette.DarkWood), Gear.Moustache(Palette.DarkWood), Greatcoat(team))
            .Holding(Rifle, tip: (0, 0.16, 1.7))
            .Attacking(Sniping),
        LaunchSound = WeaponSounds.RiflemanLaunch,
        HitSound = WeaponSounds.RiflemanHit,
        Projectile = new(Gem(0.11, 1, Ember).Centered().Turned(-90).Glowing(), Effects.Trail(Ember).Scaled(0.6)),
        Muzzle = Effects.MuzzleFlash().Scaled(0.85),
        Impact = Effects.Flash(Ember, 1.1) + Effects.Sparks(Ember, 9),
    };

    /// <summary>
    /// Kneeling is added to Aim and Attack alike, so the figure stays down between the two; Carry
    /// leaves it out, so the unit walks upright.
    /// </summary>
    private static AttackStyle Sniping => Clips.Gun with
    {
        Carry = Rest.RightArm(42, -12, tool: (-14, -55, 0)).LeftArm(55, -35),
        Aim = Clips.Gun.Aim + Kneeling,
        Attack = Clips.Gun.Attack + Kneeling,
    };

    /// <summary>
    /// The root sinks by 0.15 because legs spread by the stride reach less far down, and the feet
    /// would otherwise lift.
    /// </summary>
    private static Pose Kneeling => Rest.Stride(36).Move(Root, 0, -0.15, 0);

    private static Shape Rifle =>
    [
        Arms.LongGun(CastIron, Palette.Wood, 1.35).Scaled(1.1, 1.15, 1.25),
        Limb((0, 0.38, 0.3), (0, 0.38, 0.9), 0.08, 0.13, Brass, 5),
        Profile(Palette.Steel, 0.06, (1.45, 0.08), (2.15, 0.06), (1.6, -0.08)),
    ];

    /// <summary>
    /// Each piece ends with the same turn of -6 degrees except the badge, which has its own. The
    /// turn comes after the moves, so dome, band and spike tilt together about the head's origin
    /// and stay joined.
    /// </summary>
    private static Gear SpikedHelmet(Team team) => new()
    {
        Head =
        [
            Lathe(Palette.Of(team), 8, (0.64, 0.16), (0.47, 0.3), (0.42, 0.56), (0.14, 0.74)).Scaled(1, 1, 1.08).Turned(-6),
            Band(0.49, 0.1, Brass, taper: 0.97).At(0, 0.29, 0).Scaled(1, 1, 1.08).Turned(-6),
            Lathe(Brass, 4, (0.2, 0.7), (0.09, 0.82), (0, 1.25)).Turned(-6),
            Spot(0.13, Brass, 5).Turned(-18).At(0, 0.53, 0.41),
        ],
    };

    private static Gear Greatcoat(Team team) => new()
    {
        Body =
        [
            Band(0.48, 0.34, Palette.Of(team), taper: 0.76).Scaled(1, 1, 0.85).At(0, -0.26, 0),
            Band(0.38, 0.1, Palette.Ink).Scaled(1, 1, 0.82).At(0, 0.06, 0),
            Band(0.42, 0.16, Snow, 6).At(0, 0.44, 0),
            Decal(Snow, (0, 0), (0.2, 0), (0.42, -0.62), (0.18, -0.66)).TwoSided().Turned(35).At(0.1, 0.56, -0.36),
            Box(0.5, 0.36, 0.2, Palette.Leather).At(0, 0.02, -0.38),
        ],
    };
}
