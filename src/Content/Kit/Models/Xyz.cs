namespace Varnok.Content;

/// <summary>A point or three angles that a model may write as a bare tuple: <c>(0, 1.2, 0.5)</c>.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public Xyz(double x, double y, double z) : this(new Vector3((float)x, (float)y, (float)z))
    {
    }

    public static implicit operator Xyz((double X, double Y, double Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}
