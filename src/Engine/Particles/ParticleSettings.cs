namespace Varnok.Engine;

/// <summary>A value drawn anew between two ends for each particle. Written as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);
}

/// <summary>Where particles appear and which way they leave, in the effect's own space.</summary>
public enum EmissionShape
{
    /// <summary>Anywhere in a ball, outward.</summary>
    Sphere,

    /// <summary>Anywhere in the upper half of a ball, outward.</summary>
    Dome,

    /// <summary>From a disc, along <see cref="ParticleSettings.Direction"/> give or take the spread.</summary>
    Cone,

    /// <summary>From the rim of a level circle, outward.</summary>
    Ring,

    /// <summary>Anywhere in a box, along <see cref="ParticleSettings.Direction"/> give or take the spread.</summary>
    Box,
}

/// <summary>How an effect emits its particles and how they move and look. Lengths grow with the effect's scale.</summary>
public sealed class ParticleSettings : Asset
{
    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds of emission; the length of one round when it loops.</summary>
    public float Duration { get; init; }

    public bool Loops { get; init; }

    /// <summary>Particles emitted at once as each round begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second during the emission.</summary>
    public float Rate { get; init; }

    public int MaxParticles { get; init; } = 256;

    public EmissionShape Shape { get; init; }

    public float Radius { get; init; }

    public Vector3 BoxSize { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Degrees from the middle of a cone to its side.</summary>
    public float Spread { get; init; } = 20;

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The width of a disc, or the scale of the mesh.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Degrees a second about a random axis. A particle that spins also starts at a random turn.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move along with the effect instead of staying behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour; the entries are spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Multiplies the size; the entries are spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>
    /// Drawn for each particle, its forward axis along the launch unless it spins; null for a soft disc facing the camera.
    /// </summary>
    public Mesh? Mesh { get; init; }

    public BlendMode Blend { get; init; } = BlendMode.Alpha;

    /// <summary>Whether a mesh shows its colours as they stand. Discs always do.</summary>
    public bool Unlit { get; init; }
}
