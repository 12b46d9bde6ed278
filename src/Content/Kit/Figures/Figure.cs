using static Varnok.Content.Shapes;

namespace Varnok.Content;

/// <summary>
/// The toy soldier, about 1.75 tall and 250 triangles before its gear. From above the head hides much of the body, and the
/// player's are seen from behind: put the team's colour on the headgear and on the back.
/// </summary>
public sealed record Figure(Team Team)
{
    private static readonly Xyz Hips = (0, 0.5, 0);
    private static readonly Xyz Neck = (0, 1.08, 0);
    private static readonly Xyz HeadCenter = (0, 1.41, 0.02);
    private static readonly Xyz Shoulder = (0.34, 0.97, 0);
    private static readonly Xyz Hand = (0.52, 0.54, 0);
    private static readonly Xyz Foot = (0.18, 0, 0);

    public Color Skin { get; init; } = Palette.Skin;

    public Color Shirt { get; init; } = Palette.Of(Team);

    /// <summary>Bare when null, like the gloves, the trousers and the boots.</summary>
    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    public Color? Trousers { get; init; }

    public Color? Boots { get; init; }

    /// <summary>One of <see cref="Faces"/>, or nothing behind a visor.</summary>
    public Shape Face { get; init; } = Faces.Keen(Palette.DarkWood);

    private Gear Outfit { get; init; } = new();

    private Shape RightTool { get; init; } = [];

    private Shape LeftTool { get; init; } = [];

    private (bool IsLeft, Vector3 Point) Tip { get; init; }

    public Figure Wearing(params Gear[] gear) => this with { Outfit = gear.Aggregate(Outfit, (worn, more) => worn + more) };

    /// <summary>A weapon modelled with its grip on the origin; <paramref name="tip"/> is where it hits or shoots from.</summary>
    public Figure Holding(Shape weapon, Xyz tip = default) => this with { RightTool = weapon, Tip = (false, tip) };

    /// <summary>A shield, or with a <paramref name="tip"/> the weapon itself, such as a bow.</summary>
    public Figure HoldingLeft(Shape thing, Xyz? tip = null) =>
        this with { LeftTool = thing, Tip = tip is { } point ? (true, point) : Tip };

    public Rig Attacking(AttackStyle style) => Build().Moving(style.OnFoot());

    /// <summary>To be carried by a mount. Seated, its seat is 0.42 above its origin.</summary>
    public Rig Riding(AttackStyle style, bool seated = true) => Build().Moving(style.Aboard(seated ? Clips.Astride : Pose.Rest));

    private Rig Build()
    {
        Shape torso = [Lathe(Shirt, 8, (0.37, -0.08), (0.36, 0.42), (0.22, 0.6)).Scaled(1, 1, 0.8), Outfit.Body];
        Shape head =
        [
            Box(0.8, 0.68, 0.72, Skin, bevel: 0.13).Centered(),
            Gem(0.1, 0.13, Skin.Darker(0.06f), 3).Turned(0, 0, -90).At(0.36, -0.05, 0).Mirrored(),
            Limb((0, -0.07, 0.35), (0, -0.09, 0.45), 0.085, 0.05, Color.Lerp(Skin, Palette.Enemy, 0.2f)),
            Face.At(0, 0, 0.365),
            Outfit.Head,
        ];
        Shape arm = [Limb(Shoulder, Hand, 0.14, 0.11, Sleeves ?? Skin), Outfit.Arms.At(Shoulder)];
        var fist = Ball(0.15, Gloves ?? Skin, 5, 3);
        Shape leg =
        [
            Band(0.13, 0.42, Trousers ?? Skin, 4, taper: 1.35).At(0, 0.1, 0),
            Box(0.26, 0.17, 0.4, Boots ?? Skin, taper: 0.8).At(0, 0, 0.06),
            Outfit.Legs,
        ];
        var leftHand = Hand.Vector.WithX(-Hand.Vector.X);

        // A weapon goes on a joint of its own, held by the hand, so that it can be told from the body; a shield is worn.
        Shape none = [];
        var (leftWeapon, shield) = Tip.IsLeft ? (LeftTool, none) : (none, LeftTool);
        var rig = new Rig()
            .Joint(Joints.Body, Hips, torso.At(Hips))
            .Joint(Joints.Head, Neck, head.At(HeadCenter), Joints.Body)
            .Pair("Arm", Shoulder, arm, Joints.Body)
            .Joint(Joints.RightHand, Hand, fist.At(Hand), Joints.RightArm)
            .Joint(Joints.LeftHand, leftHand, (fist + shield).At(leftHand), Joints.LeftArm)
            .Pair("Leg", Foot.Vector + Hips, leg.At(Foot))
            .Muzzle(Tip.IsLeft ? Joints.LeftHand : Joints.RightHand, Tip.Point + (Tip.IsLeft ? leftHand : Hand));
        if (RightTool.PointCount > 0)
            rig.Joint(Joints.RightWeapon, Hand, RightTool.At(Hand), Joints.RightHand);
        if (leftWeapon.PointCount > 0)
            rig.Joint(Joints.LeftWeapon, leftHand, leftWeapon.At(leftHand), Joints.LeftHand);
        return rig;
    }
}
