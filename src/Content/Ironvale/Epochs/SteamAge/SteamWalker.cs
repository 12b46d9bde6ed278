/*
 * Builds the steam walker's art: a jointed rig, its motions, its projectile and its effects. The
 * shape methods model the parts, Art hangs them on named joints, and Moves turns the same joints
 * by name. Apart from the gun and the shell, parts are modelled where they stand on the finished
 * walker, so a joint's pivot and its shape must be moved together.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>A boiler on two stamping legs, with a mortar for one arm, a claw for the other and a gentleman at the hatch.</summary>
internal static class SteamWalker
{
    private const string Mortar = "Mortar";
    private const string Claw = "Claw";
    /// <summary>
    /// Times both the mortar's recoil and the strike, so that the shot and the kick stay together.
    /// </summary>
    private const double FireTime = 0.4;

    /// <summary>
    /// The muzzle and the steam are placed by hand at points worked out from the shapes. The gun's
    /// mouth is 1.28 up the barrel; turned by 82 degrees and moved to the shoulder, it comes to
    /// about y 1.75 + 0.18 = 1.93 and z 1.27. The steam sits likewise at the top of the funnel on
    /// the +x side. Move or tilt either part and its point must follow.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Steam Walker",
        Scale = 0.6f,
        Radius = 1.11f,
        Build = team => new Rig()
            .Joint(Body, (0, 1.25, 0), Boiler(team))
            .Joint(Mortar, (1, 1.8, 0), Gun(team).Turned(82).At(1.08, 1.75, 0), Body)
            .Joint(Claw, (-0.8, 1.85, 0), Pincer(team), Body)
            .Pair("Leg", (0.5, 1.25, 0), Leg(team))
            .Muzzle(Mortar, (1.08, 1.93, 1.3))
            .Moving(Moves)
            .Carrying(Driver(team), Body, (0, 1.76, 0.1), scale: 0.8)
            .Emitting(Steam.Scaled(0.6).At(0.75, 2.95, -0.67)),
        LaunchSound = WeaponSounds.SteamWalkerLaunch,
        HitSound = WeaponSounds.SteamWalkerHit,
        DeathSounds = [DeathSounds.Machine],
        Projectile = new(Shell, Effects.Trail(Ember).Scaled(1.3)),
        Muzzle = Effects.MuzzleFlash().Scaled(1.3) + Effects.Dust(Color.White).At(0.2, 0, -1.7),
        Impact = Effects.Blast(Ember) + Effects.Debris(Brass, 5),
    };

    /// <summary>
    /// Aim and Attack add the same stride, so the legs keep their stance when a shot begins. In the
    /// walk the claw and the mortar turn with opposite signs, which swings the arms against each
    /// other.
    /// </summary>
    private static Moves Moves => new()
    {
        Idle = Gaits.Rumble + Flexing,
        Walk = Gaits.Tread(1.1, swing: 22)
            + Motion.Loop(1, t => Rest.Turn(Body, 0, 7 * t.Sin, 3 * t.Cos).Turn(Claw, 18 * t.Sin).Turn(Mortar, -6 * t.Sin)),
        WalkSpeed = 1.6,
        Aim = Gaits.Rumble + Flexing + Rest.Stride(12),
        Attack = Gaits.Recoil(Mortar, FireTime, 0.45) + Rest.Stride(12),
        StrikeTime = FireTime,
        Deaths = Gaits.Topple(0.95),
    };

    private static Motion Flexing => Motion.Loop(1, t => Rest.Turn(Claw, 5 * t.Sin));

    /// <summary>
    /// Faces above 0.1 are the nose cone and turn to iron, while the casing below stays brass. The
    /// paint goes by height, so it must come before the turn that lays the shell flat.
    /// </summary>
    private static Shape Shell =>
        Lathe(Brass, 6, (0.22, -0.3), (0.22, 0.1), (0, 0.45)).Painted(CastIron, face => face.Y > 0.1).Turned(90);

    /// <summary>
    /// The last limb is an axle at hip height that runs out past both leg joints at x 0.5, so the
    /// legs do not seem to hang loose.
    /// </summary>
    private static Shape Boiler(Team team) =>
    [
        Lathe(Palette.Of(team), 8, (0.55, 1.1), (0.82, 1.35), (0.82, 2.05), (0.5, 2.38)).Mottled(0.04),
        Band(0.85, 0.12, Brass).Row(2, (0, 0.66, 0)).At(0, 1.65, 0),
        Band(0.52, 0.12, Brass).At(0, 2.33, 0),
        Box(0.72, 0.56, 0.3, CastIron).At(0, 1.18, 0.72),
        Grate(0.56, 0.44).At(0, 1.24, 0.88),
        Porthole(0.2, Palette.Spark).Turned(0, 18).At(0.3, 1.98, 0.72).Mirrored(),
        Funnel(0.15, 1.1).Turned(-10, 0, -14).At(0.48, 1.9, -0.48).Mirrored(),
        Cog(0.36, Brass).At(0, 1.7, -0.83),
        Limb((-0.6, 1.2, 0), (0.6, 1.2, 0), 0.22, 0.22, CastIron),
    ];

    /// <summary>Standing on end, about the shoulder.</summary>
    private static Shape Gun(Team team) =>
    [
        Lathe(CastIron, 6, (0.2, -0.6), (0.36, -0.4), (0.36, 0.45), (0.24, 0.55), (0.24, 0.95)),
        Band(0.38, 0.5, Palette.Of(team), 6).At(0, -0.22, 0),
        Prism(0.28, 0.35, Brass, taper: 1.4).At(0, 0.92, 0),
        Spot(0.28, Palette.Ink).Turned(-90).At(0, 1.28, 0),
    ];

    /// <summary>
    /// The outline is cut in to 0.25 between two tips at 0.7, which makes the jaws. It starts at z
    /// 0.55, inside the arm that ends at 0.65, to hide the seam.
    /// </summary>
    private static Shape Pincer(Team team) =>
    [
        Ball(0.34, Palette.Of(team), 6, 3).At(-0.98, 1.88, 0),
        Tube(CastIron, 4, ((-1.05, 1.8, 0), 0.16), ((-1.2, 1.3, 0.1), 0.16), ((-1.15, 1.3, 0.65), 0.22)),
        Profile(Brass, 0.22, (0, 0), (0.15, 0.34), (0.7, 0.12), (0.25, 0.1), (0.25, -0.1), (0.7, -0.12), (0.15, -0.34))
            .At(-1.15, 1.3, 0.55),
    ];

    /// <summary>
    /// Modelled once, for the +x side, and doubled by Pair. Thigh and shin share the knee point
    /// behind the hip, and the foot's sole lies at y 0.
    /// </summary>
    private static Shape Leg(Team team) =>
    [
        Limb((0.52, 1.25, 0), (0.6, 0.72, -0.42), 0.24, 0.17, CastIron),
        Limb((0.6, 0.72, -0.42), (0.6, 0.15, 0.05), 0.13, 0.13, Palette.Steel),
        Limb((0.4, 0.72, -0.42), (0.8, 0.72, -0.42), 0.21, 0.21, Brass, 6),
        Profile(Palette.Of(team), 0.56, (-0.35, 0), (0.65, 0), (0.6, 0.14), (0.15, 0.34), (-0.25, 0.3)).At(0.6, 0, 0),
    ];

    /// <summary>
    /// The hat's brim is 0.06 thick from 0.24, so the crown starts at 0.3, right on top of it, and
    /// needs no bottom.
    /// </summary>
    private static Rig Driver(Team team) => new Figure(team) { Shirt = CastIron, Sleeves = CastIron, Gloves = Snow }
        .Wearing(Gear.Nape(Palette.Steel), Gear.Moustache(Snow), new Gear
        {
            Head =
            [
                Prism(0.64, 0.06, Palette.Of(team), 8).At(0, 0.24, 0),
                Prism(0.38, 0.6, Palette.Of(team), 8, taper: 1.15).Bottomless().At(0, 0.3, 0),
                Band(0.41, 0.2, Brass, taper: 1.05).At(0, 0.3, 0),
            ],
        })
        .Riding(Clips.Command, seated: false);
}
