namespace Varnok.Content;

/// <summary>How one joint departs from the way it was modelled.</summary>
public readonly record struct JointPose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static JointPose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static JointPose Lerp(JointPose a, JointPose b, float t) =>
        new(Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Offset, b.Offset, t), Vector3.Lerp(a.Scale, b.Scale, t));
}

/// <summary>A stance, as departures from rest. Poses never change, and <c>a + b</c> does both at once.</summary>
public sealed class Pose
{
    private readonly Dictionary<string, JointPose> _joints;

    private Pose(Dictionary<string, JointPose> joints) => _joints = joints;

    public static Pose Rest { get; } = new([]);

    public JointPose this[string joint] => _joints.GetValueOrDefault(joint, JointPose.Rest);

    public static Pose operator +(Pose a, Pose b) => Combine(a, b, Add);

    public static Pose Lerp(Pose from, Pose to, float t) => Combine(from, to, (a, b) => JointPose.Lerp(a, b, t));

    /// <summary>In degrees: x tips the top forward (so a leg swings back), y turns to the right, z tips the top to the left.</summary>
    public Pose Turn(string joint, double x, double y = 0, double z = 0) => Turn(joint, Rotations.Euler(new Xyz(x, y, z)));

    public Pose Turn(string joint, Quaternion rotation) => With(joint, JointPose.Rest with { Rotation = rotation });

    public Pose Move(string joint, double x, double y, double z) => With(joint, JointPose.Rest with { Offset = new Xyz(x, y, z) });

    /// <summary>0 hides the joint, such as a stone that has just been thrown.</summary>
    public Pose Scale(string joint, double factor) =>
        With(joint, JointPose.Rest with { Scale = new Vector3(MathF.Max((float)factor, 0.001f)) });

    /// <summary>Flatter and wider by the amount; taller and thinner when it is negative.</summary>
    public Pose Squash(string joint, double amount) =>
        With(joint, JointPose.Rest with { Scale = new Xyz(1 + amount / 2, 1 - amount, 1 + amount / 2) });

    /// <summary>Raises the arm forward, swings it outward, and holds its tool at the given angles to the body.</summary>
    public Pose RightArm(double raise, double outward = 0, Xyz tool = default) =>
        Arm(Joints.RightArm, Joints.RightHand, Rotations.Euler(new Xyz(-raise, outward, 0)), tool);

    public Pose LeftArm(double raise, double outward = 0, Xyz tool = default) =>
        Arm(Joints.LeftArm, Joints.LeftHand, Rotations.Euler(new Xyz(-raise, -outward, 0)), tool);

    /// <summary>The left leg forward and the right one back by so many degrees.</summary>
    public Pose Stride(double degrees) => Turn(Joints.LeftLeg, -degrees).Turn(Joints.RightLeg, degrees);

    public Pose Without(params string[] joints) => new(_joints.ExceptBy(joints, joint => joint.Key).ToDictionary());

    internal Pose Renamed(Func<string, string> rename) =>
        new(_joints.ToDictionary(joint => rename(joint.Key), joint => joint.Value));

    private static JointPose Add(JointPose a, JointPose b) => new(b.Rotation * a.Rotation, a.Offset + b.Offset, a.Scale * b.Scale);

    private static Pose Combine(Pose a, Pose b, Func<JointPose, JointPose, JointPose> combine) =>
        new(a._joints.Keys.Union(b._joints.Keys).ToDictionary(joint => joint, joint => combine(a[joint], b[joint])));

    private Pose Arm(string arm, string hand, Quaternion rotation, Xyz tool) =>
        Turn(arm, rotation).Turn(hand, Quaternion.Conjugate(rotation) * Rotations.Euler(tool));

    private Pose With(string joint, JointPose change) => new(new(_joints) { [joint] = Add(this[joint], change) });
}
