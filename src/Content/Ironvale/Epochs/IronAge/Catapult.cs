/*
 * Builds a wheeled engine, its projectile and the figure that goes beside it. Art's Build lambda
 * makes a new rig for a team: Load hangs from Beam and Beam from Body, while the wheels are given
 * no parent, so the frame can bounce or kick with the wheels still on the ground. Moves poses
 * these joints by name, with Thrown supplying the poses after release and Collapse the two deaths.
 * Pitch is both the load on the arm and the projectile.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;

namespace Varnok.Content.TowerGame;

/// <summary>A timber engine that lobs burning pitch, with its master marching beside it.</summary>
internal static class Catapult
{
    private const string Beam = "Beam";
    private const string Load = "Load";
    /// <summary>
    /// StrikeTime and the release key share this value, and the later attack keys are offsets from
    /// it, up to 1.4 for Rest. It must stay above 0.14, or the key for the drawn arm would not come
    /// after zero.
    /// </summary>
    private const double ReleaseTime = 0.5;
    private const double WheelRadius = 0.42;

    /// <summary>
    /// Right and left must alternate, because Collapse throws the wheels at even indices towards
    /// positive x and the others the opposite way.
    /// </summary>
    private static readonly string[] Wheels = ["RightWheel", "LeftWheel", "RightHindWheel", "LeftHindWheel"];
    private static readonly Xyz Skein = (0, 0.62, 0.2);
    /// <summary>
    /// From Skein this lies 1.24 up and 1.22 back, about 45 degrees from upright, so the turn of 46
    /// at release stands the arm nearly vertical. The muzzle is fixed to Beam here and swings with
    /// it.
    /// </summary>
    private static readonly Xyz Cup = (0, 1.86, -1.02);

    public static UnitArt Art { get; } = new()
    {
        Name = "Catapult",
        Scale = 0.68f,
        Radius = 1.23f,
        Build = team => new Rig()
            .Joint(Body, (0, 0.45, 0), Frame(team))
            .Joint(Beam, Skein, ThrowingArm(team), Body)
            .Joint(Load, Cup, Pitch.At(Cup), Beam)
            .Pair("Wheel", (0.72, WheelRadius, 0.7), Wheel(team).At(0.72, WheelRadius, 0.7))
            .Pair("HindWheel", (0.72, WheelRadius, -0.7), Wheel(team).At(0.72, WheelRadius, -0.7))
            .Muzzle(Beam, Cup)
            .Moving(Moves)
            .Carrying(Master(team), Root, (1.16, 0, -0.1), scale: 0.74),
        LaunchSound = WeaponSounds.CatapultLaunch,
        HitSound = WeaponSounds.CatapultHit,
        DeathSounds = [DeathSounds.Wreck],
        Projectile = new(Pitch,
            Effects.Trail(Palette.Flame).Scaled(2.4) + Effects.Trail(Palette.Spark).Scaled(1.4).At(0, 0.2, 0)),
        Muzzle = Effects.Sparks(Palette.Flame),
        Impact = Effects.Stomp(Palette.Card, Palette.Iron) + Effects.Fireball(Palette.Flame).Scaled(0.8),
    };

    private static Shape Pitch =>
        Ball(0.38, Palette.Flame).Jittered(0.03).Painted(Palette.Gold, face => Noise.At(face, 1) > 0.2f).Glowing(0.8);

    /// <summary>
    /// Half a turn rolls a wheel by pi * 0.42, about 1.32 units, in a loop of about 0.66, which
    /// fits a ground speed of 2. The shivers use Times(5), a whole number, so that they join up
    /// where the loop repeats.
    /// </summary>
    private static Moves Moves => new()
    {
        Idle = Motion.Loop(2.6, t => Rest.Turn(Beam, t.Sin).Scale(Load, 1 + 0.05 * t.Times(5).Sin)),

        // Half a turn of the wheels, which look the same after it, so that the master's two steps fit the loop.
        Walk = Motion.Loop(Math.PI * WheelRadius / 2, t => Wheels.Aggregate(
            Rest.Move(Body, 0, 0.03 * t.Bounce, 0).Turn(Body, 0, 0, 1.5 * t.Sin).Turn(Beam, 3 * t.Cos),
            (pose, wheel) => pose.Turn(wheel, t.Degrees / 2))),
        Aim = Motion.Loop(1.6, t => Rest.Turn(Beam, 0.8 * t.Times(5).Sin)),
        Attack = Motion.Keys(
            (0, Rest),
            (ReleaseTime - 0.14, Rest.Turn(Beam, -28).Turn(Body, -3)),
            (ReleaseTime, Rest.Turn(Beam, 46)),
            (ReleaseTime + 0.03, Thrown(54, kick: 5)),
            (ReleaseTime + 0.14, Thrown(40, kick: 11)),
            (ReleaseTime + 0.3, Thrown(52, kick: 0)),
            (ReleaseTime + 0.75, Thrown(0, kick: 0)),
            (ReleaseTime + 0.9, Rest)),
        StrikeTime = ReleaseTime,
        Deaths = (Collapse(1), Collapse(-1)),
    };

    /// <summary>
    /// Load is scaled to nothing because the pitch is now in flight; the last attack key returns to
    /// Rest and so grows a new one. The kick also lifts the body by a seventieth of its angle, so
    /// 11 degrees give about 0.16.
    /// </summary>
    private static Pose Thrown(double beam, double kick) =>
        Rest.Turn(Beam, beam).Scale(Load, 0).Turn(Body, kick).Move(Body, 0, kick / 70, 0);

    /// <summary>The frame jumps, sheds its wheels and comes down askew.</summary>
    private static Motion Collapse(int side)
    {
        // Starts from the sunken, twisted frame and folds in one wheel after another. The drop of
        // 0.3 leaves a hub at 0.12, near the ground.
        var wreck = Wheels.Index().Aggregate(
            Rest.Move(Body, 0, -0.22, 0).Turn(Body, side * 7, side * 18, side * 16)
                .Turn(Beam, side * 42, side * 25).Scale(Load, 0),
            (pose, wheel) => Shed(pose, wheel.Item, outward: wheel.Index % 2 == 0 ? 1 : -1));
        // The first jump tilts against the side on which the frame will land. Its pose leaves the
        // wheels alone, so they come off only between 0.2 and 0.48.
        return Motion.Keys(
            (0, Rest),
            (0.2, Rest.Move(Body, 0, 0.5, 0).Turn(Body, -side * 12, 0, -side * 10).Turn(Beam, 50)),
            (0.48, wreck),
            (0.62, wreck.Move(Body, 0, 0.12, 0)),
            (0.8, wreck));

        static Pose Shed(Pose pose, string wheel, int outward) =>
            pose.Turn(wheel, 0, 0, outward * 82).Move(wheel, outward * 0.45, -0.3, 0);
    }

    private static Shape Wheel(Team team) =>
    [
        Prism(WheelRadius, 0.2, Palette.Iron, 8).At(0, -0.1, 0).Turned(0, 0, 90),
        Group(
            Spot(WheelRadius * 0.8, Heraldry.Timber, 8),
            Group(Plate(0.62, 0.14, Palette.Of(team)), Plate(0.14, 0.62, Palette.Of(team))).At(0, 0, 0.006),
            Band(0.12, 0.14, Heraldry.Plate, 4, taper: 0).Turned(90)).At(0, 0, 0.105).Turned(0, 90),
    ];

    private static Shape Frame(Team team) =>
    [
        Group(
            Box(0.24, 0.28, 2.2, Heraldry.Timber).At(0.48, 0.36, 0),
            Box(0.22, 0.95, 0.22, Heraldry.Timber).At(0.48, 0.6, 0.42),
            Limb((0.48, 0.6, 1), (0.48, 1.35, 0.45), 0.11, 0.11, Palette.Wood),
            Box(0.3, 0.34, 0.5, Palette.Of(team)).Row(2, (0, 0, 1.74)).At(0.48, 0.33, 0),
            Band(0.17, 0.22, Heraldry.Plate, 4, taper: 0).At(0.48, 1.55, 0.42)).Mirrored(),
        Limb((-0.4, 0.72, -0.6), (0.4, 0.72, -0.6), 0.16, 0.16, Palette.Leather, 6),
        Heraldry.Shield(team).Turned(-30, 180).Scaled(0.7).At(0, 0.6, -1.12),
        Box(0.8, 0.2, 0.24, Palette.Wood).Row(2, (0, 0, 1.8)).At(0, 0.4, 0),
        Box(0.8, 0.3, 0.3, Palette.Of(team)).At(0, 1.18, 0.45),
        Limb((-0.4, 0.62, 0.2), (0.4, 0.62, 0.2), 0.22, 0.22, Palette.Bone, 6),
        Heraldry.Shield(team).Scaled(0.95).Turned(-30).At(0, 0.85, 0.92),
    ];

    private static Shape ThrowingArm(Team team) =>
    [
        Limb(Skein, (0, 1.5, -1.02), 0.18, 0.14, Heraldry.Timber.Lighter(0.15f)),
        Prism(0.3, 0.32, Palette.Of(team), 7, taper: 1.7).Topped(Palette.Of(team).Darker(0.3f)).Turned(24).At(0, 1.46, -1.2),
    ];

    private static Gear Cap(Team team) => Gear.Helmet(Palette.Of(team)) + new Gear
    {
        Head = Tube(Palette.Of(team), 4, ((0, 0.4, -0.1), 0.3), ((0, 0.62, -0.45), 0.17), ((0, 0.3, -0.8), 0)),
    };

    private static Rig Master(Team team) => new Figure(team) { Face = Faces.Merry(Palette.DarkWood), Boots = Palette.Leather }
        .Wearing(Cap(team), Gear.Nape(Palette.Leather), Gear.Beard(Palette.Leather), Gear.Belt(Palette.Leather, Palette.Gold))
        .Holding([Band(0.06, 0.7, Palette.DarkWood, 3), Gem(0.2, 0.55, Palette.Flame).Glowing().At(0, 0.6, 0)])
        .Attacking(Clips.Command);
}
