namespace Varnok.Engine;

[Flags]
internal enum BoneChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>A bone's local values, or their departure from its rest pose.</summary>
internal record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Unchanged => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        Lerp(from, to, t, BoneChannels.Position | BoneChannels.Rotation | BoneChannels.Scale);

    /// <summary>Blends only the given channels, sparing the work on those that nobody shows; the rest are the end's.</summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t, BoneChannels channels) => new(
        (channels & BoneChannels.Position) != 0 ? Vector3.Lerp(from.Position, to.Position, t) : to.Position,
        (channels & BoneChannels.Rotation) != 0 ? Quaternion.Lerp(from.Rotation, to.Rotation, t) : to.Rotation,
        (channels & BoneChannels.Scale) != 0 ? Vector3.Lerp(from.Scale, to.Scale, t) : to.Scale);
}
