using static Varnok.Content.Joints;
using static Varnok.Content.Pose;

namespace Varnok.Content;

// Clubs, blades and spears are modelled pointing up from the grip; guns and bows shoot forward from it.
public static partial class Clips
{
    /// <summary>A blow from above, for clubs, axes and hammers.</summary>
    public static AttackStyle Overarm => AttackStyle.Of(
        carry: Rest.RightArm(40, 25, tool: (14, 0, -24)).LeftArm(10),
        ready: Stance(14).RightArm(85, 35, tool: (-12, 0, -22)).LeftArm(50, 5),
        windUp: Stance(34, lean: -16).Move(Root, 0, 0.14, -0.1).RightArm(165, 0, tool: (-75, 0, -10)).LeftArm(80),
        strike: Stance(-24, lean: 24).Move(Root, 0, 0, 0.3).Squash(Root, 0.08).RightArm(88, 0, tool: (52, 12, 0)).LeftArm(-25),
        strikeTime: 0.34);

    /// <summary>A sweep from right to left, for swords.</summary>
    public static AttackStyle Swing => AttackStyle.Of(
        carry: Rest.RightArm(35, 22, tool: (28, 0, -20)).LeftArm(30, 10),
        ready: Stance(18).RightArm(65, 30, tool: (25, 10, -15)).LeftArm(65, -15),
        windUp: Stance(55, lean: -6).RightArm(105, 70, tool: (55, 105, 0)).LeftArm(70, -10),
        strike: Stance(-45, lean: 14).Move(Root, 0, 0, 0.3).RightArm(92, 15, tool: (70, 20, 0)).LeftArm(15, 30),
        strikeTime: 0.28);

    /// <summary>A lunge, for spears and anything else that pokes.</summary>
    public static AttackStyle Thrust => AttackStyle.Of(
        carry: Rest.RightArm(45, 25, tool: (12, 0, -8)).LeftArm(40, 5),
        ready: Stance(22).RightArm(25, 10, tool: (80, -24, 0)).LeftArm(70, -15),
        windUp: Stance(45, lean: -8).Move(Root, 0, 0, -0.15).RightArm(-30, 0, tool: (88, -47, 0)).LeftArm(80, -25),
        strike: Stance(-28, lean: 14).Move(Root, 0, 0, 0.35).Stride(14).RightArm(95, 20, tool: (72, 24, 0)).LeftArm(20, 20),
        strikeTime: 0.28);

    /// <summary>Whirls the weapon at arm's length while aiming, then lets fly.</summary>
    public static AttackStyle Whirl
    {
        get
        {
            var release = Stance(-28, lean: 18).Move(Root, 0, 0, 0.15).RightArm(95, 10, tool: (35, 25, 0)).LeftArm(-20);
            var follow = Motion.Keys((0, Whirling(300)), (0.09, release), (0.2, release), (0.45, Whirling(0)));
            return new AttackStyle(
                Rest.RightArm(55, 35, tool: (35, 0, -40)).LeftArm(10),
                Motion.Loop(0.5, t => Whirling(t.Degrees)),
                new Motion(0.72, time => time < 0.27 ? Whirling(time / 0.27 * 660) : follow.At(time - 0.27)),
                0.36);

            static Pose Whirling(double degrees) => Stance(10, lean: -5).RightArm(120, 70, tool: (degrees, 0, -22))
                .LeftArm(75, -10);
        }
    }

    /// <summary>The bow goes in the left hand.</summary>
    public static AttackStyle Bow => AttackStyle.Of(
        carry: Rest.LeftArm(45, 20, tool: (15, -20, 12)).RightArm(10),
        ready: Stance(50).LeftArm(88, 35, tool: (0, -50, 12)).RightArm(85, -65),
        windUp: Stance(62, lean: -9).LeftArm(100, 48, tool: (-8, -62, 12)).RightArm(95, 5),
        strike: Stance(56, lean: 3).LeftArm(92, 42, tool: (8, -56, 12)).RightArm(80, 70),
        strikeTime: 0.42,
        snap: 0.05);

    /// <summary>A long gun or a crossbow held in both hands, with a kick.</summary>
    public static AttackStyle Gun => Firearm(
        carry: Rest.RightArm(45, -5, tool: (-38, -28, 0)).LeftArm(65, -40),
        ready: Stance(28).RightArm(68, -30, tool: (0, -28, 0)).LeftArm(88, -35));

    /// <summary>A gun held out in one hand.</summary>
    public static AttackStyle Pistol => Firearm(
        carry: Rest.RightArm(45, 15, tool: (-35, 0, 0)).LeftArm(10),
        ready: Stance(-22).RightArm(88, 8, tool: (0, 22, 0)).LeftArm(-10));

    /// <summary>Points the way, for the crew of a mount or a machine.</summary>
    public static AttackStyle Command => AttackStyle.Of(
        carry: Rest.RightArm(55, 28, tool: (8, 0, -14)).LeftArm(55, -15),
        ready: Stance(8).RightArm(95, 35, tool: (10, 0, -14)).LeftArm(55, -15),
        windUp: Stance(15, lean: -14).RightArm(150, 10, tool: (-20, 0, -10)).LeftArm(80),
        strike: Stance(-15, lean: 18).RightArm(105, 25, tool: (32, 15, 0)).LeftArm(30),
        strikeTime: 0.4);

    /// <summary>Feet apart and shoulders turned to the right, with the eyes kept on the enemy.</summary>
    public static Pose Stance(double twist, double lean = 0) =>
        Rest.Stride(16).Turn(Body, 0, twist).Turn(Body, lean).Turn(Head, -lean / 2, -twist * 0.85);

    private static AttackStyle Firearm(Pose carry, Pose ready)
    {
        var kick = ready.Move(Root, 0, 0, -0.14).Turn(Body, -12).Turn(RightArm, -12).Turn(LeftArm, -10);
        return new AttackStyle(carry, Breathe + ready,
            Motion.Keys((0, ready), (0.08, ready.Turn(Body, 3)), (0.14, ready), (0.19, kick), (0.48, ready)), 0.14);
    }
}
