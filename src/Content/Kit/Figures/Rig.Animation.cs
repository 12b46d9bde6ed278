namespace Varnok.Content;

// Turning motions into clips, and the details that move by themselves whatever the model is doing.
public sealed partial class Rig
{
    private const int Samples = 40;
    private const double DetailLoop = 4;

    private Motion? _details;
    private AnimationClip? _detailClip;
    private Effect? _emissions;

    /// <summary>A rig that only stands there, to add moving details to: a tower, a windmill.</summary>
    public static Rig Of(Shape shape) => new Rig().Joint(Joints.Body, default, shape);

    /// <summary>Swings to and fro about the pivot by these angles: a flag, a sign, a tail.</summary>
    public Rig Waving(Xyz pivot, Shape shape, Xyz degrees, int swings = 3, string parent = Joints.Root) =>
        Detail(pivot, shape, parent, (joint, t) =>
            Pose.Rest.Turn(joint, Rotations.Euler(degrees.Vector * (float)t.Times(swings).Late(pivot.Vector.X * 0.37).Sin)));

    /// <summary>Turns about an axis through the pivot, so many times in four seconds: sails, a cog, an orbiting crystal.</summary>
    public Rig Spinning(Xyz pivot, Shape shape, Xyz axis, int turns = 1, string parent = Joints.Root) =>
        Detail(pivot, shape, parent, (joint, t) => Pose.Rest.Turn(joint, Rotations.AngleAxis((float)t.Degrees * turns, axis)));

    /// <summary>An endless effect, already moved to its place: a fire, a chimney's plume.</summary>
    public Rig Emitting(Effect effect)
    {
        _emissions = _emissions is null ? effect : _emissions + effect;
        return this;
    }

    /// <summary>A new tree at rest with its details running, and an animator on its top object when a graph is given.</summary>
    public SceneObject ToObject(string name, AnimatorGraph? graph = null)
    {
        var model = Posed(Pose.Rest, name);
        if (graph is not null)
            model.Add(new Animator { Graph = graph });
        if (_details is not null)
            model.Add(new ClipPlayer { Clip = _detailClip ??= Bake(_details, loops: true) });
        if (_emissions is not null)
            model.Transform.Children[0].SceneObject.AddChild(_emissions.Create("Emissions", playOnWake: true).SceneObject);
        return model;
    }

    /// <summary>The motion as a clip for this rig's joints, leaving out whatever it does not move.</summary>
    public AnimationClip Bake(Motion motion, bool loops)
    {
        var clip = loops ? AnimationClip.Loop((float)motion.Length) : AnimationClip.Once((float)motion.Length);
        var poses = Enumerable.Range(0, Samples + 1).Select(i => motion.At(motion.Length * i / Samples)).ToArray();
        foreach (var joint in _pieces.Select(piece => piece.Name))
        {
            var track = Array.ConvertAll(poses, pose => pose[joint]);
            if (Array.Exists(track, pose => !pose.Rotation.IsIdentity))
                clip.Rotate(joint, at => Sample(track, at).Rotation.ToEuler());
            if (Array.Exists(track, pose => pose.Offset != Vector3.Zero))
                clip.Move(joint, at => Sample(track, at).Offset);
            if (Array.Exists(track, pose => pose.Scale != Vector3.One))
                clip.Scale(joint, at => Sample(track, at).Scale);
        }

        return clip;
    }

    private static JointPose Sample(JointPose[] track, float at)
    {
        var index = Math.Min((int)(at * Samples), Samples - 1);
        return JointPose.Lerp(track[index], track[index + 1], at * Samples - index);
    }

    private Rig Detail(Xyz pivot, Shape shape, string parent, Func<string, Cycle, Pose> pose)
    {
        var joint = $"Detail{_pieces.Count}";
        var motion = Motion.Loop(DetailLoop, t => pose(joint, t));
        _details = _details is null ? motion : _details + motion;
        return Joint(joint, pivot, shape, parent);
    }
}
