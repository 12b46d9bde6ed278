/*
 * Describes a shooting unit as data: a figure built for each team, plus the sounds, missile and
 * effects of its attack. The figure is assembled from the private shapes and gear below, which are
 * made anew at each call of Build. The missile and the effects are made once and have the same
 * colour for both teams.
 */
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Corps;

namespace Varnok.Content.TowerGame;

/// <summary>A marksman with an aerial and a green eyepiece, whose coil rifle feeds from two cells on his back.</summary>
internal static class BeamTrooper
{
    /// <summary>
    /// Must stay above Art: static initializers run in textual order, and Art's effects read this
    /// colour while it is being built.
    /// </summary>
    private static readonly Color Beam = Color.Hex(0x6BF03A);

    /// <summary>
    /// Having a projectile obliges the unit's table row to give a flight. The tip's height of 0.16
    /// repeats the lift that Rifle applies to the whole gun, so the two must change together.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Beam Trooper",
        Scale = 0.8f,
        Radius = 0.72f,
        Build = team => (Trooper(team) with { Skin = Color.Hex(0xE0A070), Gloves = Palette.Of(team) })
            .Wearing(Headset(team), Cells(team), Gear.Belt(Alloy, Beam))
            .Holding(Rifle(team), tip: (0, 0.16, 1.35))
            .Attacking(Clips.Gun with { Carry = AtTheHip }),
        LaunchSound = WeaponSounds.BeamTrooperLaunch,
        HitSound = WeaponSounds.BeamTrooperHit,
        Projectile = new(Ray, Effects.Trail(Beam).Scaled(0.7)),
        Muzzle = Effects.Flash(Beam, 1.1) + Effects.Sparks(Beam, 4).Scaled(0.6),
        Impact = Effects.Impact(Beam).Scaled(0.75),
    };

    /// <summary>Held low, as the rifle would otherwise hide the face.</summary>
    private static Pose AtTheHip => Pose.Rest.RightArm(22, 8, tool: (-10, -38, 0)).LeftArm(50, -15);

    /// <summary>
    /// Drawn upright along Y and laid along Z by the turn. The paint comes before the turn, while Y
    /// still runs along the ray, so the front part turns white and the tail keeps the beam's
    /// colour.
    /// </summary>
    private static Shape Ray =>
        Lathe(Beam, 4, (0, -1.3), (0.13, -0.1), (0.17, 0.2), (0, 0.5)).Painted(Color.White, face => face.Y > -0.1).Turned(90)
            .Glowing();

    /// <summary>
    /// The parts are placed around a barrel that runs from 0.5 to 1.4 along Z, with both copper
    /// rings and the team's cone on it. The last shift lifts them all by 0.16.
    /// </summary>
    private static Shape Rifle(Team team) => Group(
        Profile(Alloy, 0.22, (-0.35, -0.14), (0.5, -0.1), (0.5, 0.12), (-0.1, 0.16), (-0.35, 0.06)),
        Limb((0, 0, 0.5), (0, 0, 1.4), 0.11, 0.07, Beam, 3).Glowing(),
        Prism(0.22, 0.08, Copper, 5).Turned(90).At(0, 0, 0.6),
        Prism(0.19, 0.08, Copper, 5).Turned(90).At(0, 0, 0.82),
        Livery(Cone(0.26, 0.24, Palette.Of(team))).Turned(-90).At(0, 0, 1.22)).At(0, 0.16, 0);

    /// <summary>
    /// The ear pieces are mirrored into a pair, while the aerial, its gem and the eyepiece are left
    /// on one side. The eyepiece's bright spot lies 0.005 in front of the dark one, as two faces in
    /// one plane would flicker.
    /// </summary>
    private static Gear Headset(Team team) => new()
    {
        Head =
        [
            Livery(Lathe(Palette.Of(team), 8, (0.54, 0.24), (0.46, 0.46), (0.2, 0.6))),
            Livery(Lathe(Alloy, 8, (0.5, 0.17), (0.68, 0.2), (0.5, 0.3))),
            Cone(0.17, 0.1, Charge(team), 8).Glowing().At(0, 0.6, 0),
            Gear.Nape(Graphite).Head,
            Prism(0.21, 0.14, Alloy, 5).Turned(0, 0, -90).At(0.4, 0, 0).Mirrored(),
            Limb((-0.5, 0.1, 0), (-0.64, 0.85, -0.1), 0.06, 0.04, Graphite, 3),
            Gem(0.15, 0.26, Beam, 3).Glowing().At(-0.64, 0.8, -0.1),
            Group(Spot(0.18, Graphite), Spot(0.125, Beam).Glowing().At(0, 0, 0.005)).At(0.18, 0.02, 0.4),
        ],
    };

    /// <summary>
    /// One cell is built, tilted and moved to x 0.21 behind the back, then mirrored. The mirroring
    /// must come last, or the move would shift both copies to the same side.
    /// </summary>
    private static Gear Cells(Team team) => new()
    {
        Body = Group(
                Band(0.16, 0.4, Beam, 5).Mottled(0.2).Glowing(),
                Livery(Cone(0.21, 0.22, Palette.Of(team), 5)).At(0, 0.4, 0),
                Band(0.1, 0.14, Graphite, 5, taper: 2).At(0, -0.14, 0))
            .Turned(-14).At(0.21, 0.2, -0.46).Mirrored(),
    };
}
