using static Varnok.Content.Joints;
using static Varnok.Content.Pose;

namespace Varnok.Content;

/// <summary>The motions that mounts and machines share. They move the root, the body, the head, legs and wheels.</summary>
public static class Gaits
{
    public static Motion Graze =>
        Motion.Loop(2.6, t => Rest.Squash(Body, 0.015 * t.Times(2).Sin).Turn(Head, 3 * t.Times(2).Sin, 8 * t.Sin));

    /// <summary>An engine ticking over.</summary>
    public static Motion Rumble =>
        Motion.Loop(1.2, t => Rest.Move(Body, 0, 0.015 * t.Times(5).Sin, 0).Turn(Body, 0, 0, 0.8 * t.Sin));

    public static Motion Hover =>
        Motion.Loop(1.8, t => Rest.Move(Body, 0, 0.1 * t.Sin, 0).Turn(Body, 1.5 * t.Cos, 0, 2 * t.Late(0.4).Sin));

    /// <summary>Two legs or four, the diagonal pairs together; <paramref name="length"/> is the seconds for two steps.</summary>
    public static Motion Tread(double length, double swing = 26) => Motion.Loop(length, t => Rest
        .Stride(swing * t.Sin)
        .Turn(LeftHindLeg, swing * t.Sin)
        .Turn(RightHindLeg, -swing * t.Sin)
        .Move(Root, 0, 0.07 * t.Bounce, 0)
        .Turn(Body, 1.5 * t.Times(2).Sin, 0, 3.5 * t.Cos)
        .Turn(Head, 4 * t.Times(2).Late(0.2).Sin, 4 * t.Sin));

    /// <summary>One turn of the wheels, as long as wheels of that radius take at the usual walking speed.</summary>
    public static Motion Roll(double radius, params string[] wheels) => Motion.Loop(Math.Tau * radius / 2, t => wheels.Aggregate(
        Rest.Move(Body, 0, 0.03 * t.Times(2).Bounce, 0).Turn(Body, 1.2 * t.Times(3).Sin, 0, 1.5 * t.Times(2).Sin),
        (pose, wheel) => pose.Turn(wheel, t.Degrees)));

    /// <summary>The barrel swells, slams back by the distance at the strike, and the whole machine rocks.</summary>
    public static Motion Recoil(string barrel, double strikeTime, double distance = 0.35) => Motion.Keys(
        (0, Rest),
        (strikeTime, Rest.Scale(barrel, 1.1).Turn(Body, 2)),
        (strikeTime + 0.07, Rest.Move(barrel, 0, 0, -distance).Turn(Body, -9).Move(Root, 0, 0.06, -distance * 0.6)),
        (strikeTime + 0.28, Rest.Move(barrel, 0, 0, -distance / 3).Turn(Body, 2).Move(Root, 0, 0, -distance * 0.6)),
        (strikeTime + 0.65, Rest));

    /// <summary>Keels over to the left or to the right, coming to rest on a flank that far from the middle.</summary>
    public static (Motion, Motion) Topple(double halfWidth) => (Keel(1, halfWidth), Keel(-1, halfWidth));

    private static Motion Keel(int side, double halfWidth) => Motion.Keys(
        (0, Rest),
        (0.2, Rest.Turn(Root, -14, 0, -side * 8).Move(Root, 0, 0.35, -0.1).Turn(Head, -20)),
        (0.55, Rest.Turn(Root, 0, side * 12, side * 88).Move(Root, side * halfWidth, halfWidth * 0.9, 0).Stride(25)),
        (0.7, Rest.Turn(Root, 0, side * 12, side * 76).Move(Root, side * halfWidth, halfWidth, 0).Stride(-15)),
        (0.9, Rest.Turn(Root, 0, side * 12, side * 86).Move(Root, side * halfWidth, halfWidth * 0.9, 0).Turn(Head, 15)));
}
