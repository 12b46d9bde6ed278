/*
 * Builds one unit's look and its attack. Build dresses the Workman figure for a given team, puts
 * the hammer in one hand and the spanner in the other, and attaches Hammering. That style takes
 * the stock thrust and adds a second motion on top: between 0.45 and 0.8 of the phase, body and
 * head shake with a sine and cosine at ten times the pace, and outside that window it adds only
 * the rest pose, leaving the thrust as it is.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;
using static Varnok.Content.Shapes;
using static Varnok.Content.TowerGame.Ironworks;

namespace Varnok.Content.TowerGame;

/// <summary>A goggled fitter with a boiler on his back, a steam hammer in one fist and a spanner in the other.</summary>
internal static class Riveter
{
    private static readonly Color Ginger = Color.Hex(0xD9772E);

    /// <summary>
    /// The hammer is scaled here and not in Hammer, so the tip is given in scaled units: the gem
    /// spans about 1.17 to 1.66 after scaling, and 1.45 falls inside it.
    /// </summary>
    public static UnitArt Art { get; } = new()
    {
        Name = "Riveter",
        Scale = 0.8f,
        Radius = 0.97f,
        Build = team => Workman(team)
            .Wearing(FlatCap(team), Gear.Nape(Ginger.Darker(0.2f)), Gear.Moustache(Ginger), Boiler(team))
            .Holding(Hammer.Scaled(1.15), tip: (0, 1.45, 0))
            .HoldingLeft(Spanner)
            .Attacking(Hammering),
        LaunchSound = WeaponSounds.RiveterLaunch,
        HitSound = WeaponSounds.RiveterHit,
        Muzzle = Effects.Dust(Color.White).Scaled(0.8).At(0, 0.2, -0.7),
        Impact = Effects.Impact(Palette.Flame) + Effects.Debris(Ember, 5).Scaled(0.6),
    };

    /// <summary>A lunge, after which the hammer shakes its owner.</summary>
    private static AttackStyle Hammering => Clips.Thrust with
    {
        Attack = Clips.Thrust.Attack + Motion.Loop(1, t => t.Phase is > 0.45 and < 0.8
            ? Rest.Move(Body, 0, 0, 0.07 * t.Times(10).Sin).Turn(Head, 6 * t.Times(10).Cos)
            : Rest),
    };

    private static Shape Hammer =>
    [
        Lathe(Brass, 6, (0.12, 0.05), (0.28, 0.2), (0.28, 0.72), (0.1, 0.85)),
        Band(0.3, 0.16, CastIron, 6).At(0, 0.38, 0),
        Band(0.08, 0.3, Palette.Steel, 4).At(0, 0.82, 0),
        Gem(0.17, 0.42, Ember).Glowing().At(0, 1.02, 0),
    ];

    /// <summary>
    /// The points walk once round the outline, and each has a partner with the opposite x, so move
    /// them in pairs. The gap between x -0.11 and 0.11 above y 0.62 is the open jaw.
    /// </summary>
    private static Shape Spanner => Extrude(Palette.Steel, 0.1,
            (-0.07, -0.15), (0.07, -0.15), (0.07, 0.42), (0.27, 0.6), (0.2, 0.92), (0.11, 0.9), (0.11, 0.62), (-0.11, 0.62), (-0.11, 0.9),
            (-0.2, 0.92), (-0.27, 0.6), (-0.07, 0.42))
        .Scaled(1.15).Turned(0, 0, 28);

    private static Figure Workman(Team team) =>
        new(team) { Face = Faces.Fierce(Ginger), Gloves = Palette.Leather, Trousers = Palette.Of(team), Boots = CastIron };

    /// <summary>
    /// The goggles are tilted back before they are moved and mirrored, so each lens turns about its
    /// own centre.
    /// </summary>
    private static Gear FlatCap(Team team) => new()
    {
        Head =
        [
            Lathe(Palette.Of(team), 8, (0.46, 0.2), (0.58, 0.4), (0, 0.56)).Bottomless(),
            Box(0.6, 0.06, 0.3, Palette.Of(team).Darker(0.2f)).At(0, 0.18, 0.46),
            Porthole(0.17, Color.Hex(0xA8F0F0)).Turned(-30).At(0.19, 0.4, 0.47).Mirrored(),
        ],
    };

    /// <summary>
    /// The tank, hoops and funnel sit behind the body at negative z, and the leather plate at 0.28
    /// is the apron in front. Row centres the hoops on 0.2, putting them at 0 and 0.4. The funnel
    /// leans about its foot because it is turned before it is moved.
    /// </summary>
    private static Gear Boiler(Team team) => new()
    {
        Body =
        [
            Lathe(Palette.Of(team), 6, (0.34, -0.05), (0.34, 0.5), (0, 0.7)).At(0, 0, -0.55),
            Band(0.36, 0.09, Brass, 6).Row(2, (0, 0.4, 0)).At(0, 0.2, -0.55),
            Funnel(0.09, 0.8, 4).Turned(-10, 0, 22).At(-0.16, 0.5, -0.62),
            Plate(0.36, 0.44, Palette.Leather).At(0, 0.14, 0.28),
        ],
    };
}
