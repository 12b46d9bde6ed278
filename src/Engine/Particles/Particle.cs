/*
 * Carries one particle through a step. Velocity takes the fall, then the damping, and only then
 * moves the position; size and colour are worked out afresh from their values at birth. Age is
 * only read here, so the effect must advance it first.
 */
namespace Varnok.Engine;

/// <summary>One live particle, as it is to be drawn in the world.</summary>
public struct Particle
{
    public Vector3 Position;
    public Quaternion Rotation;
    public float Size;
    public Color Color;

    internal Vector3 Velocity;
    internal Vector3 SpinAxis;
    internal float RadiansPerSecond;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal Color StartColor;

    internal void Advance(ParticleSettings settings, float seconds, Vector3 fall, float damping)
    {
        Velocity = (Velocity + fall) * damping;
        Position += Velocity * seconds;
        if (RadiansPerSecond != 0)
            Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(SpinAxis, RadiansPerSecond * seconds) * Rotation);

        var (from, to, t) = StopsAround(settings.SizeOverLife);
        Size = StartSize * Scalars.Lerp(from, to, t);
        (var fromColor, var toColor, t) = StopsAround(settings.ColorOverLife);
        Color = StartColor * Color.Lerp(fromColor, toColor, t);
    }

    /// <summary>
    /// With three stops and 0.75 of life gone, place is 1.5: halfway from stop 1 to stop 2. At the
    /// end of life both are the last stop.
    /// </summary>
    private readonly (T From, T To, float Between) StopsAround<T>(T[] stops)
    {
        var place = Scalars.Clamp01(Age / Lifetime) * (stops.Length - 1);
        var index = (int)place;
        return (stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
