/*
 * Describes a melee unit: a figure for the given team is dressed, armed and given a swing, and
 * sounds and impact effects are listed beside it. The gear helpers return separate pieces that
 * Wearing combines on the figure.
 */
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A knight in a winged great helm, with a broadsword and a pointed shield.</summary>
internal static class Swordsman
{
    /// <summary>
    /// Face is an empty shape because GreatHelm supplies its own glowing eyes. The with expression
    /// copies the shared swing clip and replaces its Carry pose, leaving Clips.Swing unchanged for
    /// other users.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Swordsman",
        Scale = 0.8f,
        Radius = 0.91f,
        Build = team => new Figure(team)
        {
            Skin = Heraldry.Mail,
            Boots = Palette.Iron,
            Face = [],
            Sleeves = Heraldry.Mail,
            Trousers = Heraldry.Mail,
        }
            .Wearing(GreatHelm(team), Gear.ShoulderPads(Heraldry.Plate), Cape(team))
            .Holding(Broadsword, tip: (0, 1.2, 0))
            .HoldingLeft(Heraldry.Shield(team).Scaled(1.1).At(0, 0.05, 0.18))
            .Attacking(Clips.Swing with { Carry = Pose.Rest.RightArm(40, 50, tool: (6, 0, -26)).LeftArm(30, 10) }),
        LaunchSound = WeaponSounds.SwordsmanLaunch,
        HitSound = WeaponSounds.SwordsmanHit,
        Impact = Effects.Impact(Color.White) + Effects.Sparks(Palette.Flame, 5).Scaled(0.7),
    };

    private static Shape Broadsword =>
        Arms.Sword(Color.Hex(0xD6EAFF), Palette.Gold, 1.2).Scaled(1.5, 1.2, 1.25).Glowing(0.3).Turned(0, 60);

    /// <summary>
    /// The chevron is lowered first, then tilted and turned to face backwards, and last moved to
    /// the shoulders, so its drop follows the slope of the cloth.
    /// </summary>
    private static Gear Cape(Team team) =>
        Gear.Cape(Palette.Of(team))
        + new Gear { Body = Heraldry.Chevron.At(0, -0.48, 0.032).Turned(-18, 180).At(0, 0.56, -0.27) };

    /// <summary>
    /// The face plates share one group at z 0.462 and are layered by tiny steps: gold at 0, ink at
    /// 0.005, eyes at 0.01, nose bar at 0.012. Equal depths would make them flicker through one
    /// another.
    /// </summary>
    private static Gear GreatHelm(Team team) => new()
    {
        Head =
        [
            Gear.Crown(Heraldry.Plate, (1.14, -0.36), (1.14, 0.24)),
            Gear.Crown(Palette.Of(team), (1.2, 0.22), (1.12, 0.4), (0.6, 0.52)),
            Group(
                Plate(0.66, 0.3, Palette.Gold).At(0, 0.04, 0),
                Plate(0.58, 0.2, Palette.Ink).At(0, 0.04, 0.005),
                Decal(Color.White, (0.09, -0.03), (0.23, -0.02), (0.23, 0.11), (0.09, 0.06)).Glowing().At(0, 0, 0.01).Mirrored(),
                Plate(0.1, 0.56, Palette.Gold).At(0, -0.07, 0.012),
                Plate(0.05, 0.13, Palette.Iron).Row(2, (0.1, 0, 0)).At(0.19, -0.23, 0).Mirrored()).At(0, 0, 0.462),
            Profile(Color.White, 0.08, (0.16, 0), (0.12, 0.5), (-0.28, 0.86), (-0.2, 0.52), (-0.46, 0.52), (-0.26, 0.28),
                (-0.4, 0.2), (-0.14, 0))
                .Glowing(0.3).Scaled(0.9).Turned(0, -55).Turned(0, 0, -8).At(0.46, 0.26, 0).Mirrored(),
        ],
    };
}
