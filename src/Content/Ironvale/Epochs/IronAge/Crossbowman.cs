/*
 * Builds the art of a figure with a crossbow. Art's Build lambda dresses a new Figure in the
 * team's hat and back shield, gives it the Crossbow and takes over the gun clips with only the
 * Carry pose replaced. Bolt is the projectile in flight, modelled apart from the one lying on the
 * weapon.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A marksman under a broad kettle hat, with a tall shield slung on his back.</summary>
internal static class Crossbowman
{
    private static readonly Color Whiskers = Color.Hex(0xA85A28);

    public static UnitArt Art { get; } = new()
    {
        Name = "Crossbowman",
        Scale = 0.8f,
        Radius = 0.79f,
        Build = team => new Figure(team)
        {
            Face = Faces.Keen(Whiskers),
            Sleeves = Palette.Card,
            Trousers = Palette.Iron,
            Boots = Palette.Leather,
        }
            .Wearing(KettleHat(team), Gear.Moustache(Whiskers), Gear.Belt(Palette.Leather, Palette.Gold), Pavise(team))
            .Holding(Crossbow, tip: (0, 0.16, 1.15))
            .Attacking(Clips.Gun with { Carry = Pose.Rest.RightArm(52, 10, tool: (0, -42, -32)).LeftArm(55, -35) }),
        LaunchSound = WeaponSounds.CrossbowmanLaunch,
        HitSound = WeaponSounds.CrossbowmanHit,
        Projectile = new(Bolt, Effects.Trail(Palette.Spark).Scaled(0.6)),
        Muzzle = Effects.Sparks(Palette.Card, 4).Scaled(0.5),
        Impact = Effects.Impact(Palette.Gold).Scaled(0.8) + Effects.Debris(Heraldry.Timber, 4).Scaled(0.6),
    };

    private static Shape Bolt => Arms.Arrow(Heraldry.Plate, Palette.Gold).Scaled(1.3, 1.3, 0.7);

    /// <summary>
    /// The string must end where the bow does: both reach about x = 0.7 at z = 0.58. The string's
    /// middle lies back at z = 0.2, so the weapon looks drawn.
    /// </summary>
    private static Shape Crossbow =>
    [
        Box(0.17, 0.17, 1.3, Palette.Leather).At(0, 0, 0.35),
        Tube(Palette.Iron.Lighter(0.15f), 3, ((0, 0.12, 0.95), 0.11), ((0.42, 0.12, 0.86), 0.1), ((0.72, 0.12, 0.58), 0.05)).Mirrored(),
        Limb((0, 0.17, 0.2), (0.7, 0.12, 0.58), 0.03, 0.03, Palette.Bone, 3).Mirrored(),
        Gem(0.12, 0.42, Heraldry.Plate, 3).Turned(90).At(0, 0.2, 0.85),
    ];

    private static Gear KettleHat(Team team) => Gear.Nape(Heraldry.Mail) + new Gear
    {
        Head = Group(
                Lathe(Heraldry.Mail, 8, (0.72, 0), (0.5, 0.13)),
                Lathe(Palette.Of(team), 8, (0.55, 0.1), (0.44, 0.36), (0, 0.54)).Bottomless(),
                Lathe(Color.White, 3, (0, 0), (0.17, 0.45), (0, 0.8)).Turned(-42, 0, 14).At(-0.36, 0.2, -0.05))
            .Turned(-14).At(0, 0.19, -0.02),
    };

    /// <summary>
    /// The chevron sits at 0.046, just clear of the half thickness of 0.04. The half turn comes
    /// after it, so that it faces backwards.
    /// </summary>
    private static Gear Pavise(Team team) => new()
    {
        Body = Group(Box(0.74, 0.86, 0.08, Palette.Of(team)).Centered(), Heraldry.Chevron.Scaled(1.15).At(0, -0.08, 0.046))
            .Turned(-14, 180).At(0, 0.1, -0.46),
    };
}
