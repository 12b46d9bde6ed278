namespace Varnok.Content;

/// <summary>How a figure carries, aims and uses one kind of weapon. <see cref="Clips"/> has the usual ones.</summary>
public sealed record AttackStyle(Pose Carry, Motion Aim, Motion Attack, double StrikeTime)
{
    /// <summary>From the ready pose through the wind-up to the strike, held for a moment, and back.</summary>
    public static AttackStyle Of(Pose carry, Pose ready, Pose windUp, Pose strike, double strikeTime, double snap = 0.1) => new(
        carry,
        Clips.Breathe + ready,
        Motion.Keys((0, ready), (strikeTime - snap, windUp), (strikeTime, strike), (strikeTime + 0.1, strike),
            (strikeTime + 0.38, ready)),
        strikeTime);

    public Moves OnFoot() => new()
    {
        Idle = Clips.LookAbout + Carry,
        Walk = Clips.March + Carry,
        Aim = Aim,
        Attack = Attack,
        StrikeTime = StrikeTime,
        Deaths = (Clips.FallBack, Clips.SpinAndDrop),
    };

    /// <summary>For a rider or a driver: the legs keep the given pose and the figure keeps its place.</summary>
    public Moves Aboard(Pose legs) => new()
    {
        Idle = Clips.LookAbout + Carry + legs,
        Walk = Clips.Jolt + Carry + legs,
        Aim = AboveTheWaist(Aim) + legs,
        Attack = AboveTheWaist(Attack) + legs,
        StrikeTime = StrikeTime,
        Deaths = (Clips.Flail + legs, Clips.Flail + legs),
    };

    private static Motion AboveTheWaist(Motion motion) =>
        motion with { At = time => motion.At(time).Without(Joints.Root, Joints.LeftLeg, Joints.RightLeg) };
}
