namespace Varnok.Engine;

/// <summary>A circle that a walker's centre must keep out of, placed relative to that walker.</summary>
internal readonly record struct Blocker(Vector2 Offset, float Radius, Walker? Walker = null)
{
    /// <summary>How far the walker gets along a unit direction; infinity when it passes by.</summary>
    public float DistanceAlong(Vector2 direction)
    {
        var ahead = Vector2.Dot(Offset, direction);
        var halfChordSquared = Radius * Radius - (Offset.LengthSquared() - ahead * ahead);
        return ahead <= 0 || halfChordSquared <= 0 ? float.PositiveInfinity : ahead - MathF.Sqrt(halfChordSquared);
    }

    /// <summary>The direction that just clears it, on the left for a <paramref name="side"/> of 1 and the right for -1.</summary>
    public Vector2 Tangent(int side)
    {
        const float Margin = 0.04f;
        var distance = Offset.Length();
        var towards = Offset / distance;
        var sine = MathF.Min(Radius / distance, 1);
        var grazing = towards * MathF.Sqrt(1 - sine * sine) + towards.Leftward() * (side * sine);
        return Vector2.Normalize(grazing + grazing.Leftward() * (side * Margin));
    }
}
