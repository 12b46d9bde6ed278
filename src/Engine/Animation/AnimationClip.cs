namespace Varnok.Engine;

/// <summary>
/// A motion of named bones, each relative to its rest pose, so that one clip fits every figure with those bones.
/// The name "" is the animated object itself; a bone that a figure lacks is passed over. Motions on one bone add up.
/// A clip is complete before it is first played or put in a state.
/// </summary>
/// <example><code>
/// AnimationClip.Loop(0.8f)
///     .Rotate("LeftLeg", (0, -30, 0, 0), (0.5f, 30, 0, 0))
///     .Move("Hips", t => Vector3.Up * 0.05f * MathF.Abs(MathF.Sin(t * MathF.Tau)));
/// </code></example>
public sealed class AnimationClip : Asset
{
    private const int SamplesPerSecond = 60;
    private const int FewestSamples = 40;

    private readonly List<BoneTrack> _tracks = [];

    private AnimationClip(float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
        Loops = loops;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal IReadOnlyList<BoneTrack> Tracks => _tracks;

    /// <summary>A clip that repeats. Its last key leads back to its first.</summary>
    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that ends, and then holds its last pose.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Turns a bone by Euler degrees about its own axes.</summary>
    public AnimationClip Rotate(string bone, params Key[] keys) => Rotate(bone, Through(keys));

    /// <param name="bone">The bone's name.</param>
    /// <param name="degreesAt">The turn at each fraction of the clip, from 0 to 1.</param>
    public AnimationClip Rotate(string bone, Func<float, Vector3> degreesAt) => Add(bone, BoneChannels.Rotation, degreesAt);

    /// <summary>Keeps a bone turned for the whole clip.</summary>
    public AnimationClip Hold(string bone, float x, float y = 0, float z = 0) => Rotate(bone, _ => new Vector3(x, y, z));

    /// <summary>Shifts a bone along its parent's axes.</summary>
    public AnimationClip Move(string bone, params Key[] keys) => Move(bone, Through(keys));

    public AnimationClip Move(string bone, Func<float, Vector3> offsetAt) => Add(bone, BoneChannels.Position, offsetAt);

    /// <summary>Multiplies a bone's scale.</summary>
    public AnimationClip Scale(string bone, params Key[] keys) => Scale(bone, Through(keys));

    public AnimationClip Scale(string bone, Func<float, Vector3> factorAt) => Add(bone, BoneChannels.Scale, factorAt);

    /// <summary>Lays the whole of another clip over this one, stretched to this one's length.</summary>
    public AnimationClip With(AnimationClip other)
    {
        foreach (var track in other._tracks)
        {
            if (track.Channels.HasFlag(BoneChannels.Position))
                Move(track.Bone, at => track.Sample(at).Position);
            if (track.Channels.HasFlag(BoneChannels.Rotation))
                Rotate(track.Bone, at => track.Sample(at).Rotation.ToEuler());
            if (track.Channels.HasFlag(BoneChannels.Scale))
                Scale(track.Bone, at => track.Sample(at).Scale);
        }

        return this;
    }

    /// <summary>Puts a tree that stands at rest into the pose at a fraction of the clip, as for a portrait. Needs no world.</summary>
    public void Pose(Transform root, float fraction)
    {
        var layout = new BoneLayout([this]);
        new Skeleton(layout, root).Show(layout.TracksOf(0), FractionAt(fraction));
    }

    /// <summary>Where in the clip a normalized time lies, once looping or holding is applied.</summary>
    internal float FractionAt(double normalizedTime) =>
        Scalars.Clamp01((float)(Loops ? normalizedTime - Math.Floor(normalizedTime) : normalizedTime));

    private AnimationClip Add(string bone, BoneChannels channel, Func<float, Vector3> valueAt)
    {
        var track = _tracks.Find(track => track.Bone == bone);
        if (track is null)
            _tracks.Add(track = new BoneTrack(bone, Math.Max(FewestSamples, (int)(Length * SamplesPerSecond))));
        track.Add(channel, valueAt);
        return this;
    }

    private Func<float, Vector3> Through(Key[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
            throw new ArgumentException("A motion needs keys in rising order of time.", nameof(keys));

        Key[] path = Loops ? [keys[^1] with { At = keys[^1].At - 1 }, .. keys, keys[0] with { At = keys[0].At + 1 }] : keys;
        return at =>
        {
            var next = Array.FindIndex(path, key => key.At > at);
            if (next <= 0)
                return path[next == 0 ? 0 : ^1].Value;

            var (from, to) = (path[next - 1], path[next]);
            return Vector3.Lerp(from.Value, to.Value, to.Ease.Evaluate((at - from.At) / (to.At - from.At)));
        };
    }
}
