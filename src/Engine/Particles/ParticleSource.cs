/*
 * Draws the starting state of a particle. Launch picks a place and a unit heading in the effect's
 * own space, which Make carries into the world before it draws speed, spin, size and the rest. All
 * draws share one seeded stream, so adding or reordering one changes every particle made after it.
 */
namespace Varnok.Engine;

/// <summary>Makes new particles from a random stream of its own, so that no effect changes the course of a game.</summary>
internal sealed class ParticleSource(int seed)
{
    private readonly Random _random = new(~seed);

    public Particle Make(ParticleSettings settings, Transform emitter, float scale)
    {
        var (place, heading) = Launch(settings);
        heading = heading.Rotated(emitter.Rotation);
        var spin = Draw(settings.Spin) * Scalars.DegreesToRadians;
        return new Particle
        {
            Position = emitter.TransformPoint(place),
            Velocity = heading * Draw(settings.Speed) * scale,
            Rotation = Rotations.Look(spin == 0 ? heading : AnyDirection()),
            SpinAxis = AnyDirection(),
            RadiansPerSecond = spin,
            Lifetime = Draw(settings.Lifetime),
            StartSize = Draw(settings.Size) * scale,
            StartColor = settings.Colors[_random.Next(settings.Colors.Length)],
        };
    }

    private (Vector3 Place, Vector3 Heading) Launch(ParticleSettings settings)
    {
        switch (settings.Shape)
        {
            case EmissionShape.Cone:
                // The square root fills the disc evenly: a draw of 0.25 gives half the radius,
                // which encloses a quarter of the area.
                var onDisc = AroundForward(90) * settings.Radius * MathF.Sqrt(_random.NextSingle());
                return (onDisc.Rotated(Rotations.Look(settings.Direction)), WithinSpread(settings));
            case EmissionShape.Box:
                var inBox = new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
                return (inBox * settings.BoxSize, WithinSpread(settings));
            case EmissionShape.Ring:
                var level = Vector3.Forward.Rotated(Rotations.Euler(0, Draw((0, 360)), 0));
                return (level * settings.Radius, level);
            default:
                var outward = AnyDirection();
                if (settings.Shape == EmissionShape.Dome)
                    outward.Y = MathF.Abs(outward.Y);
                // The cube root does the same for a volume: a draw of 0.125 gives half the radius,
                // which encloses an eighth of the ball.
                return (outward * settings.Radius * MathF.Cbrt(_random.NextSingle()), outward);
        }
    }

    /// <summary>
    /// The square root keeps headings from crowding the middle: with a spread of 20, a draw of 0.25
    /// gives 10 degrees.
    /// </summary>
    private Vector3 WithinSpread(ParticleSettings settings) =>
        AroundForward(settings.Spread * MathF.Sqrt(_random.NextSingle())).Rotated(Rotations.Look(settings.Direction));

    /// <summary>
    /// Drawing the cosine evenly, not the angle, covers the sphere evenly instead of crowding its
    /// poles.
    /// </summary>
    private Vector3 AnyDirection() => AroundForward(MathF.Acos(Draw((-1, 1))) * Scalars.RadiansToDegrees);

    /// <summary>A random one of the directions that lie <paramref name="degrees"/> off the forward axis.</summary>
    private Vector3 AroundForward(float degrees)
    {
        var (across, along) = MathF.SinCos(degrees * Scalars.DegreesToRadians);
        var (sin, cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
        return new Vector3(cos * across, sin * across, along);
    }

    private float Draw(Between range) => float.Lerp(range.Min, range.Max, _random.NextSingle());
}
