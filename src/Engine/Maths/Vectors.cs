namespace Varnok.Engine;

/// <summary>The world's axes (x right, y up, z forward) and what <see cref="System.Numerics"/> lacks.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };
        public Vector3 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => vector with { Z = z };

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        public Vector3 MovedTowards(Vector3 target, float maxDistance)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= maxDistance || distance == 0 ? target : vector + (target - vector) / distance * maxDistance;
        }
    }

    /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;

    /// <summary>Turned by a quarter turn, from x towards y.</summary>
    public static Vector2 Leftward(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Shortened to <paramref name="maxLength"/> when it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector * (maxLength / vector.Length()) : vector;
}
