namespace Varnok.Engine;

/// <summary>A bone layout bound to one tree, whose pose at that moment is taken as its rest pose.</summary>
internal sealed class Skeleton
{
    private readonly Bone[] _bones;

    public Skeleton(BoneLayout layout, Transform root)
    {
        _bones = new Bone[layout.Names.Length];
        for (var i = 0; i < _bones.Length; i++)
        {
            if ((layout.Names[i].Length == 0 ? root : root.Find(layout.Names[i])) is { } node)
                _bones[i] = new Bone
                {
                    Node = node,
                    Channels = layout.Channels[i],
                    Rest = BonePose.Of(node),
                    Shown = BonePose.Unchanged,
                };
        }
    }

    /// <summary>Keeps the pose on show as the one to fade from. A fade that interrupts another thus never jumps.</summary>
    public void BeginFade()
    {
        foreach (ref var bone in _bones.AsSpan())
            bone.FadingFrom = bone.Shown;
    }

    public void Show(BoneTrack?[] tracks, float fraction, float weight = 1)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            ref var bone = ref _bones[i];
            if (bone.Node is null)
                continue;

            // Only the channels that some clip moves are shown, and so only they are worked out.
            var pose = tracks[i]?.Sample(fraction, bone.Channels) ?? BonePose.Unchanged;
            bone.Shown = pose = weight < 1 ? BonePose.Lerp(bone.FadingFrom, pose, weight, bone.Channels) : pose;
            if ((bone.Channels & BoneChannels.Position) != 0)
                bone.Node.LocalPosition = bone.Rest.Position + pose.Position;
            if ((bone.Channels & BoneChannels.Rotation) != 0)
                bone.Node.LocalRotation = bone.Rest.Rotation * pose.Rotation;
            if ((bone.Channels & BoneChannels.Scale) != 0)
                bone.Node.LocalScale = bone.Rest.Scale * pose.Scale;
        }
    }

    private struct Bone
    {
        public Transform? Node;
        public BoneChannels Channels;
        public BonePose Rest;
        public BonePose Shown;
        public BonePose FadingFrom;
    }
}
