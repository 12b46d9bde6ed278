using static Varnok.Content.Joints;
using static Varnok.Content.Pose;

namespace Varnok.Content.SquadGame;

/// <summary>How fighters carry and fire their weapons. Every attack opens with the hand pointing straight ahead.</summary>
internal static class Holds
{
    /// <summary>The shot leaves along the weapon, so the kick waits this long.</summary>
    private const double Steady = 0.07;

    public static AttackStyle OneHand => Firing(
        carry: Rest.RightArm(55, 25, tool: (-45, 50, 0)).LeftArm(10),
        ready: Aside(-22).RightArm(88, 38, tool: (0, 22, 0)).LeftArm(-15, 20),
        kick: 0.8);

    public static AttackStyle TwoHands(double kick) => Firing(
        carry: Rest.RightArm(48, -20, tool: (-14, -68, 0)).LeftArm(62, -5),
        ready: Aside(28).RightArm(66, -8, tool: (0, -28, 0)).LeftArm(82, -62),
        kick);

    public static AttackStyle AtTheHip => Firing(
        carry: Rest.RightArm(38, -10, tool: (-6, -52, 0)).LeftArm(60, -15),
        ready: Aside(34).RightArm(42, -4, tool: (0, -34, 0)).LeftArm(66, -58),
        kick: 0.35);

    public static AttackStyle OnTheShoulder => Firing(
        carry: Rest.RightArm(70, 10, tool: (-28, 5, 0)).LeftArm(10),
        ready: Aside(12).RightArm(85, -4, tool: (0, -12, 0)).LeftArm(85, -50),
        kick: 1.6);

    /// <summary>Swings through to the ground, then heaves the hammer back overhead and waits there for the next blow.</summary>
    public static AttackStyle Hammer
    {
        get
        {
            var level = Clips.Stance(-24).RightArm(70, 0, tool: (0, 24, 0)).LeftArm(60, -30);
            var down = Clips.Stance(-24, lean: 10).Squash(Root, 0.1).RightArm(70, 0, tool: (14, 24, 0)).LeftArm(-25);
            var raised = Clips.Stance(15, lean: -10).RightArm(125, 45, tool: (-105, 0, -25)).LeftArm(60, 20);
            return new AttackStyle(
                Rest.RightArm(50, 35, tool: (-72, 60, 0)).LeftArm(10),
                Clips.Breathe + raised,
                Motion.Keys((0, level), (Steady, level), (0.14, down), (0.3, down), (0.85, raised)),
                StrikeTime: 0);
        }
    }

    /// <summary>The weapon must stay near the line of aim, so the body steps to the left to let it show past the head.</summary>
    private static Pose Aside(double twist) => Clips.Stance(twist).Move(Root, -0.19, 0, 0);

    private static AttackStyle Firing(Pose carry, Pose ready, double kick)
    {
        var kicked = ready.Move(Root, 0, 0, -0.12 * kick).Turn(Body, -9 * kick).Turn(RightArm, -10 * kick).Turn(LeftArm, -8 * kick);
        return new AttackStyle(
            carry, Clips.Breathe + ready, Motion.Keys((0, ready), (Steady, ready), (0.12, kicked), (0.4, ready)), StrikeTime: 0);
    }
}
