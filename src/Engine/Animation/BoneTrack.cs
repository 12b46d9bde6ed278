namespace Varnok.Engine;

/// <summary>What one clip does to one bone, baked into even samples so that playing it needs no search and no easing.</summary>
internal sealed class BoneTrack(string bone, int intervals)
{
    private readonly BonePose[] _samples = [.. Enumerable.Repeat(BonePose.Unchanged, intervals + 1)];

    public string Bone => bone;

    public BoneChannels Channels { get; private set; }

    /// <summary>Lays a motion over whatever the channel holds already.</summary>
    public void Add(BoneChannels channel, Func<float, Vector3> valueAt)
    {
        Channels |= channel;
        for (var i = 0; i <= intervals; i++)
        {
            var value = valueAt((float)i / intervals);
            ref var sample = ref _samples[i];
            switch (channel)
            {
                case BoneChannels.Position: sample.Position += value; break;
                case BoneChannels.Rotation: sample.Rotation *= Rotations.Euler(value); break;
                default: sample.Scale *= value; break;
            }
        }
    }

    public BonePose Sample(float fraction) => Sample(fraction, Channels);

    /// <summary>Works out only the channels given; the others are left unchanged.</summary>
    public BonePose Sample(float fraction, BoneChannels channels)
    {
        var place = fraction * intervals;
        var index = Math.Min((int)place, intervals - 1);
        return BonePose.Lerp(_samples[index], _samples[index + 1], place - index, channels);
    }
}
