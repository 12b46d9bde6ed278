/*
 * Builds motions from Rest, either as loops over a Cycle or as keys eased one into the next.
 * AttackStyle adds a carry pose to the idle and walk loops, and for riders a pose for the legs
 * too. The loops repeat their waves a whole number of times, so the end meets the start.
 */
using static Varnok.Content.Joints;
using static Varnok.Content.Pose;

namespace Varnok.Content;

/// <summary>The motions that all figures share.</summary>
public static partial class Clips
{
    public static Pose Astride => Rest.Turn(LeftLeg, -65, -30).Turn(RightLeg, -65, 30);

    /// <summary>
    /// Added to the ready pose while aiming. The attack starts from that pose without it, so the
    /// blend into the attack takes up the head's tilt of 5 to 9 degrees.
    /// </summary>
    public static Motion Breathe => Motion.Loop(1.1, t => Rest.Squash(Body, 0.025 * t.Sin).Turn(Head, -7 + 2 * t.Cos));

    public static Motion LookAbout => Motion.Loop(2.6, t => Rest
        .Squash(Body, 0.025 * t.Times(2).Sin)
        .Turn(Body, 0, 4 * t.Sin)
        .Turn(Head, -8, 16 * t.Sin, 3 * t.Times(2).Sin));

    /// <summary>A bouncing waddle that leaves the arms to whatever they carry.</summary>
    public static Motion March => Motion.Loop(0.62, t => Rest
        .Stride(42 * t.Sin)
        .Move(Root, 0, 0.11 * t.Bounce, 0)
        .Turn(Root, 0, 0, 4 * t.Cos)
        .Turn(Body, 5, 9 * t.Sin)
        .Turn(Head, -13 + 3 * t.Times(2).Sin, -7 * t.Sin)
        .Turn(LeftArm, 20 * t.Sin)
        .Turn(RightArm, -12 * t.Sin));

    /// <summary>
    /// Leaves the root and the legs alone, so a rider stays in the seat. The head rolls against the
    /// body and so stays about level.
    /// </summary>
    public static Motion Jolt =>
        Motion.Loop(0.62, t => Rest.Turn(Body, 4 * t.Times(2).Sin, 0, 4 * t.Cos).Turn(Head, -8, 0, -4 * t.Cos));

    /// <summary>
    /// The root turns about a point on the ground, so lying flat needs the lift of 0.28, or half
    /// the body's depth would sink in. The last key must be the resting pose, as a death holds it.
    /// </summary>
    public static Motion FallBack => Motion.Keys(
        (0, Rest),
        (0.16, Sprawl.Turn(Root, -42).Move(Root, 0, 0.5, -0.25).Stride(35)),
        (0.36, Sprawl.Turn(Root, -90).Move(Root, 0, 0.28, -0.45).Turn(LeftLeg, -65).Turn(RightLeg, -50)),
        (0.48, Sprawl.Turn(Root, -82).Move(Root, 0, 0.42, -0.52).Turn(LeftLeg, -80).Turn(RightLeg, -70)),
        (0.7, Sprawl.Turn(Root, -88).Move(Root, 0, 0.28, -0.55).Turn(Head, 0, 30)));

    public static Motion SpinAndDrop => Motion.Keys(
        (0, Rest),
        (0.15, Sprawl.Turn(Root, -10, 130).Move(Root, 0, 0.3, -0.1)),
        (0.32, Sprawl.Turn(Root, 20, 250).Move(Root, 0, 0.2, -0.2).Stride(30)),
        (0.52, Sprawl.Turn(Root, 90, 290).Move(Root, 0, 0.28, -0.2).Turn(LeftLeg, 60).Turn(RightLeg, 45)),
        (0.75, Sprawl.Turn(Root, 86, 290).Move(Root, 0, 0.28, -0.2)));

    /// <summary>
    /// Serves as both deaths of a rider: the hop of 0.5 is gone by the last key, which ends in the
    /// seat, bent back.
    /// </summary>
    public static Motion Flail =>
        Motion.Keys((0, Rest), (0.2, Sprawl.Turn(Body, -25).Move(Root, 0, 0.5, 0)), (0.7, Sprawl.Turn(Body, -50)));

    public static Motion Dance => Motion.Loop(0.9, t => ToolsOutward
        .Move(Root, 0.1 * t.Sin, 0.2 * t.Bounce, 0)
        .Turn(Root, 0, 22 * t.Sin)
        .Turn(Body, 0, 0, 10 * t.Sin)
        .Turn(Head, -12, 0, -12 * t.Sin)
        .Turn(LeftArm, 0, 0, -80 + 30 * t.Sin)
        .Turn(RightArm, 0, 0, 80 + 30 * t.Sin)
        .Stride(25 * t.Sin));

    /// <summary>A jump for joy with a full turn.</summary>
    public static Motion Cheer => Motion.Keys(
            (0, Rest),
            (0.14, Rest.Squash(Root, 0.22)),
            (0.4, Sprawl.Move(Root, 0, 0.7, 0).Squash(Root, -0.1).Stride(30)),
            (0.64, Rest.Squash(Root, 0.18)),
            (0.9, Rest))
        + Motion.Loop(1, t => Rest.Turn(Root, 0, 360 * Noise.Step(0.15f, 0.7f, (float)t.Phase)));

    /// <summary>
    /// A tool pointing up would tip 70 degrees inwards with the arm; the hand's 115 the other way
    /// leaves it 45 outwards.
    /// </summary>
    private static Pose Sprawl => ToolsOutward.Turn(LeftArm, 0, 0, -70).Turn(RightArm, 0, 0, 70);

    /// <summary>With the arms spread, this keeps what the hands hold out of the head.</summary>
    private static Pose ToolsOutward => Rest.Turn(LeftHand, 0, 0, 115).Turn(RightHand, 0, 0, -115);
}
