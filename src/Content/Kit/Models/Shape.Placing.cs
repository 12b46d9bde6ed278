namespace Varnok.Content;

// Moving, turning and repeating. Turns and scales are about the origin, so they usually come before At.
public sealed partial class Shape
{
    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Xyz offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>In degrees: x tips the top forward, y turns the front to the right, z tips the top to the left.</summary>
    public Shape Turned(double x, double y = 0, double z = 0) => Turned(Rotations.Euler(new Xyz(x, y, z)));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Transformed(Matrix4x4.CreateScale(new Xyz(x, y, z)));

    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Its mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Itself and a copy turned to face backward.</summary>
    public Shape FrontAndBack() => Around(2);

    /// <summary>Copies turned about the vertical axis, evenly over the whole circle.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turned(0, 360.0 * i / count));

    /// <summary>Copies a step apart, the row's middle where the shape was.</summary>
    public Shape Row(int count, Xyz step) => Shapes.Many(count, i => At(step.Vector * (i - (count - 1) / 2f)));

    /// <summary>Every corner nudged by up to the amount, for things hewn or grown.</summary>
    public Shape Jittered(double amount, int seed = 0) => Warped(point =>
        point + new Vector3(Noise.At(point, seed), Noise.At(point, seed + 101), Noise.At(point, seed + 202)) * (float)amount);

    public Shape Warped(Func<Vector3, Vector3> move) => new(Array.ConvertAll(_points, point => move(point)), _faces);

    /// <summary>Seen from both sides, for leaves and cloth.</summary>
    public Shape TwoSided() => new(_points, [.. _faces, .. Reversed()]);

    /// <summary>Without the faces that look down, which nobody sees on something that stays on the ground.</summary>
    public Shape Bottomless() => new(_points, Array.FindAll(_faces, face => NormalOf(face).Y > -0.9f));

    public Shape Transformed(Matrix4x4 matrix) =>
        new(Array.ConvertAll(_points, point => Vector3.Transform(point, matrix)),
            matrix.GetDeterminant() < 0 ? Reversed() : _faces);

    private Face[] Reversed() => Array.ConvertAll(_faces, face => face with { B = face.C, C = face.B });
}
